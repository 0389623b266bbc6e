namespace Zentoro.Farmobile;

/// <summary>The way home, which is open once the truck has been about in town for a while.</summary>
public sealed class EndAndBack : TownFixture<EndAndBack>
{
    private const float ShortestStay = 30;
    private const int FewestPasses = 2;

    private float time;

    public bool IsTimeUp { get; private set; }

    protected override void OnUpdate() =>
        IsTimeUp = IsTimeUp || ((time += Time.Delta) >= ShortestStay && GameController.instance.count >= FewestPasses);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTimeUp)
            LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading), nameof(SceneName.FMBFarm));
    }
}

/// <summary>Takes down the arrows to the second service station, and opens the northern loop again.</summary>
public sealed class HideArrows : Component
{
    public SceneObject effect1 = null!;
    public SceneObject effect2 = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        effect1.SetActive(false);
        effect2.SetActive(false);
        JudgePointsTwolve.instance.obstacle.Enabled = false;
    }
}

/// <summary>Locks the gear lever of a truck that is waiting for service.</summary>
public sealed class CloseGear : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!DriveCar.Ins.IsCanMaintain)
            return;

        Log.Info("关闭遥感");
        GearsLight.instance.Require<BoxCollider>().Enabled = false;
    }
}

/// <summary>Hides its first child when the truck drives in.</summary>
public sealed class OffTheEffect : Component
{
    protected override void OnTriggerEnter(Collider other) => Transform.Child(0).SetActive(false);
}
