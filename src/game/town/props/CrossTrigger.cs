namespace Zentoro.Farmobile;

/// <summary>A crossing made of two cubes on the road. The one that the truck meets second tells in from out.</summary>
public sealed class CrossTrigger : TownFixture<CrossTrigger>
{
    public PathPoint _exitPathPoint = null!;
    public List<PathPoint> _enterPathPoint = [];

    private bool _first;

    public void Init() => _first = false;

    public void CarEnterTrigger(string triggerType)
    {
        if (_first && triggerType == "出")
            Exit();
        else if (_first)
            Enter();
        _first = !_first;
    }

    public void Exit()
    {
        if (_exitPathPoint.SceneObject.Name == "路径0")
            Scenes.Load("Test");
    }

    /// <summary>The way on, by the side of the road that the truck keeps to.</summary>
    public PathPoint Enter() => _enterPathPoint[DriveCar.Ins._playerOffset < 0 ? 0 : 1];
}

/// <summary>One cube of a <see cref="CrossTrigger"/>, which only the truck's front sets off.</summary>
public sealed class CubeTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == "车头")
            Transform.Parent!.Require<CrossTrigger>().CarEnterTrigger(SceneObject.Name);
    }
}

/// <summary>Holds all <see cref="CrossTrigger"/>s, and shows or hides their cubes.</summary>
public sealed class CrossTriggerManager : SceneSingleton<CrossTriggerManager>
{
    public void Show(bool show) => SceneObject.GetAllInChildren<MeshRenderer>().ForEach(cube => cube.Enabled = show);

    protected override void OnStart() =>
        SceneObject.GetAllInChildren<CrossTrigger>().ForEach(static crossing => crossing.Init());
}
