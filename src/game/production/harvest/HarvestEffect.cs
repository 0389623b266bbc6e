namespace Zentoro.Farmobile;

/// <summary>Stocks what is harvested, and flies its model to the warehouse button. The stock comes first.</summary>
[Singleton]
public sealed class HarvestEffect
{
    /// <summary>Drawn over the farm, so that nothing hides a flight.</summary>
    public const int FlightLayer = FarmLayers.Props;

    /// <summary>The layer of the surface before the camera on which flights end.</summary>
    public const int LandingLayer = FarmLayers.TouchGround;

    private const float LandingReach = 300f;
    private const float Gravity = -100f;
    private const float FlightTime = 0.35f;

    /// <summary>These come as models of one, two or three: "鸡蛋2" is stocked as "鸡蛋".</summary>
    private static readonly string[] Bundled = ["鸡蛋", "羊排", "牛奶"];

    [Inject(MyPoolType.Model)] private readonly IMyPool _models = null!;
    [Inject] private readonly ProductModel _stock = null!;
    [Inject] private readonly WarehouseHarvestSignal _landed = null!;

    private readonly List<Drop> _used = [];
    private readonly Stack<Drop> _pool = [];

    public HarvestEffect() => UpdateActionManager.Instance.AddAction(Tick);

    // Not the main camera, of which there is none if the warehouse opens while a harvest is still bouncing.
    private Camera Eye => field ??= FarmCameraView.Instance.Require<Camera>();

    private Transform Target => field ??= new SceneObject("target", Eye.Transform).Transform;

    /// <summary>A plot's harvest, which is stocked even if the warehouse is full.</summary>
    public void Play(string modelName, Transform landTransform, int num)
    {
        _stock.Add(Array.Find(Bundled, modelName.Contains) ?? modelName, num);
        var model = Take(modelName, scale: 1.3f);
        model.Position = landTransform.Position;
        Bounce(model, moveCoefficient: 0);
    }

    /// <summary>Goods that a caught thief lets fall.</summary>
    public void ThiefDropModel(string modelName, Vector3 position, int num, float moveCoefficient)
    {
        if (!_stock.IsFull(modelName, false, false))
            _stock.Add(modelName, num);

        var model = Take(modelName, scale: 1.2f);
        model.Position = position;
        Bounce(model, moveCoefficient);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01042);
    }

    /// <summary>A net with its catch. Both are destroyed on arrival.</summary>
    public void NetPlay(IReadOnlyList<SceneObject> models, SceneObject fishNet)
    {
        var places = fishNet.Transform.Child("FishPoint");
        foreach (var (index, fish) in models.Index())
        {
            _stock.Add(fish.Name);
            fish.Transform.SetParent(places.Child(index % places.ChildCount));
            (fish.Transform.LocalPosition, fish.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
        }

        fishNet.SetLayer(FlightLayer);
        Fly(fishNet.Transform, FlightTime, shrinkTo: 0.1f, shrinkTime: 3f, () => fishNet.Destroy());
    }

    /// <summary>A machine's product. The object is only hidden on arrival, for the machine to use again.</summary>
    public void PlayFactoryHarvest(Transform tf, int num)
    {
        _stock.Add(tf.Name, num);
        Fly(tf, time: 0.5f, shrinkTo: 0.4f, shrinkTime: 0.3f, () => tf.SetActive(false));
    }

    private void Tick(float dt)
    {
        foreach (var drop in _used)
            drop.Update();
    }

    private Transform Take(string modelName, float scale)
    {
        var model = _models.GetInstance(modelName);
        model.Name = modelName;
        model.SetLayer(FlightLayer);
        (model.Transform.LocalScale, model.Transform.Rotation) = (Vector3.One * scale, Quaternion.Identity);
        model.SetActive(true);
        return model.Transform;
    }

    private void Bounce(Transform model, float moveCoefficient)
    {
        var drop = _pool.TryPop(out var spare) ? spare : new Drop(Complete);
        _used.Add(drop);
        drop.Init(model, jumpTime: 0.3f, height: 0.5f, count: 3, moveCoefficient, moveCoefficient != 0);
    }

    private void Complete(Transform model, Drop drop) => Fly(model, FlightTime, shrinkTo: 0.6f, FlightTime, () =>
    {
        _used.Remove(drop);
        _pool.Push(drop);
        model.Rotation = Quaternion.Identity;
        _models.ReturnInstance(model.Name, model.SceneObject);
    });

    private void Fly(Transform cargo, float time, float shrinkTo, float shrinkTime, Action arrived)
    {
        InitPosition();

        // Carried by the camera, it still meets the button while the vehicle drives on.
        cargo.SetParent(Eye.Transform);
        cargo.TweenScale(cargo.LocalScale * shrinkTo, shrinkTime).WithEase(Ease.Linear);
        cargo.SceneObject.Add<ParabolaMove>().StartMove(Target.Position, time, Land, Space.World, Gravity);

        void Land(ParabolaMove mover)
        {
            mover.DestroyNow();
            cargo.KillTweens();
            _landed.Dispatch();
            arrived();
        }
    }

    private void InitPosition()
    {
        var button = FarmUIView.Instance.UICamera.WorldToScreenPoint(FarmUIView.WarehouseButton.Position);
        if (Physics.Raycast(Eye.ScreenPointToRay(button), out var hit, LandingReach, 1 << LandingLayer))
            Target.Position = hit.Point;
    }
}
