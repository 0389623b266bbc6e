namespace Zentoro.Farmobile;

/// <summary>The bolt that flies over the HUD to something on the farm, following it as the camera moves.</summary>
public sealed class LightningFlyEffect : Component
{
    public float flyDuration = 0.5f;
    public Ease ease = Ease.InSine;

    private Vector3 initPos;
    private Vector3 endPos;
    private float flyTimer;
    private Transform? targetTf;
    private Action? callback;

    /// <summary>Flies a pooled bolt from the HUD's lightning counter, and gives it back on arrival.</summary>
    public static void Launch(IPool<SceneObject> pool, Transform target, Action arrived)
    {
        var bolt = pool.GetInstance();
        bolt.SetActive(false);
        var counter = NewEffectCreator.Ins!.GetLightningUITransform();

        // Beside the counter and not under it: the counter may be hidden, and the plot waits for this flight.
        bolt.Transform.SetParent(counter.Parent, keepWorldPose: false);
        bolt.Transform.Position = counter.Child("LightingPosition").Position;
        bolt.SetActive(true);
        bolt.Require<LightningFlyEffect>().Fly(target, () =>
        {
            bolt.SetActive(false);
            pool.ReturnInstance(bolt);
            arrived();
        });
    }

    public void Fly(Transform flyTargetTf, Action arrived)
    {
        initPos = endPos = Transform.Position;
        (flyTimer, targetTf, callback) = (0, flyTargetTf, arrived);
    }

    /// <summary>The point of the HUD that lies over something on the farm.</summary>
    public Vector3 GetTargetUIPos(Transform target)
    {
        var view = Camera.Main!.WorldToViewportPoint(target.Position);
        return ((view.X - 0.5f) * Screen.Width, (view.Y - 0.5f) * Screen.Height, Transform.Position.Z);
    }

    protected override void OnUpdate()
    {
        if (callback is not { } arrived)
            return;

        if (targetTf != null)
            endPos = GetTargetUIPos(targetTf);

        flyTimer += Time.Delta;
        Transform.Position = Vector3.Lerp(initPos, endPos, ease.Evaluate(Math.Min(flyTimer / flyDuration, 1)));
        if (flyTimer > flyDuration)
        {
            callback = null;
            arrived();
        }
    }
}
