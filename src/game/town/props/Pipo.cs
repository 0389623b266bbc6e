namespace Zentoro.Farmobile;

/// <summary>The driver in the delivery scenes, who carries a box to the customer.</summary>
public sealed class Pipo : Behaviour
{
    private const int Boxes = 5;

    private static readonly Vector3 CarryPosition = (-0.146f, 0.11f, 0.216f);
    private static readonly Vector3 CarryAngles = (-136.7f, -236.9f, 191.98f);

    /// <summary>What the box is carried in.</summary>
    public Transform arms = null!;

    /// <summary>Five boxes, hidden until one is picked.</summary>
    public List<SceneObject> boxList = [];

    /// <summary>What the map may hide after a hand-over.</summary>
    public SceneObject? Custom;

    /// <summary>The pose that he turns to for talking.</summary>
    public string posName = "";

    static Pipo() => World.OnReset(() => intance = null);

    public static Pipo? intance { get; private set; }

    /// <summary>The box that was picked.</summary>
    public int index { get; private set; }

    public void SetIsTalkTrue()
    {
        Set("IsTalk", true);
        Later(3, SetIsTalkFalse);
    }

    public void SetIsTalkFalse() => Set("IsTalk", false);

    public void SetGiveTrue() => Set("IsGive", true);

    public void SetGiveFalse() => Set("IsGive", false);

    public void SetTakeTure() => Set("IsTake", true);

    public void SetTakeFalse() => Set("IsTake", false);

    public void SetIsWalkTure()
    {
        index = Rng.Range(0, Boxes);
        Set("IsWalk", true);
        this.InvokeWaitForSeconds(PickUpBox, 1);
    }

    public void SetIsWalkFalse() => Set("IsWalk", false);

    public void DestroyBox() => boxList[index].SetActive(false);

    public void PipoTalk()
    {
        SceneObject.Require<PositionEulerAngles>().Rotate(posName, 0.5f);
        Later(1, SetIsTalkTrue);
        Later(2, SetTakeFalse);
    }

    protected override void OnStart() => intance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(intance, this))
            intance = null;
    }

    private void Set(string flag, bool value) => SceneObject.Require<Animator>().SetBool(flag, value);

    private void Later(float realSeconds, Action action) => Tweens.DelayedCall(realSeconds, action).WithTarget(this);

    private void PickUpBox()
    {
        var box = boxList[index].Transform;
        box.SetActive(true);
        box.SetParent(arms);
        (box.LocalPosition, box.LocalEulerAngles) = (CarryPosition, CarryAngles);
    }
}
