using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Walks the farmer out to the fishing point, and hands over the fish picker, the spoon or the net.</summary>
[Singleton]
public sealed class FishPondManager
{
    private const float WalkingSpeed = 3;
    private const float ArrivalDistance = 0.2f;

    /// <summary>
    /// The seconds that the walk to the jetty may take; a longer way is hurried. Walk, camera and throw hold every
    /// button, and from the far bank, 26 m round the water, a walk at <see cref="WalkingSpeed"/> took 8.5 s of them.
    /// </summary>
    private const float LongestWalk = 4;

    /// <summary>Its state is the lock on all buttons, raised while the farmer walks or the net is held.</summary>
    [Inject] private readonly IButtonEffect _buttons = null!;

    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly BaitShowSignal _baitShow = null!;
    [Inject] private readonly ChoseBoxSignal _choseBox = null!;
    [Inject] private readonly ChoseAnimalSignal _choseAnimal = null!;

    public FishView FishView { get; set; } = null!;

    public FishMediator FishMediator { get; set; } = null!;

    /// <summary>The pond's need that is being worked; <see cref="DemandType.Null"/> when none is.</summary>
    public DemandType CurrentDemandType { get; private set; }

    /// <summary>The farmer stands at the fishing point, and the camera looks at the pond.</summary>
    public bool IsArrive { get; private set; }

    private RoleView _roleView => field ??= _binder.GetInstance<RoleView>(RoleView.BindingName);

    private RoleMediator _roleMediator => _roleView.Require<RoleMediator>();

    private Transform Target => FishView.Positions[0];

    private bool IsAtTarget => Vector3.Distance(_roleView.Transform.Position, Target.Position) <= ArrivalDistance;

    /// <summary>Takes up a need. Away from the fishing point, the walk begins once the farmer is on foot.</summary>
    public void Enter(DemandType demandType)
    {
        if (demandType is not (DemandType.渔网 or DemandType.Fish or DemandType.鱼食))
            return;

        CurrentDemandType = demandType;
        if (IsArrive)
            In();
    }

    /// <summary>The farmer is on foot.</summary>
    public void ChangeEnd()
    {
        // At the fishing point there is no walk whose end would lower the lock again.
        if (CurrentDemandType == DemandType.Null || IsArrive)
            return;

        _buttons.State = true;
        _roleMediator.DriveClose();
        var agent = _roleMediator.NavMeshAgent;
        agent.Enabled = true;
        agent.Speed = agent.CalculatePath(Target.Position, _walk)
            ? Math.Max(WalkingSpeed, LengthOf(_walk) / LongestWalk)
            : WalkingSpeed;
        agent.SetDestination(Target.Position);
        if (IsAtTarget)
            Arrive();
        else
            _routines.StartCoroutine(Walk());
    }

    private readonly NavPath _walk = new();

    private static float LengthOf(NavPath path)
    {
        var length = 0f;
        for (var i = 1; i < path.Corners.Count; i++)
            length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);
        return length;
    }

    [Listens<FishEndSignal>]
    public void FishEnd()
    {
        (IsArrive, CurrentDemandType) = (false, DemandType.Null);
        HideFishNet();
    }

    private IEnumerator Walk()
    {
        _roleView.PlayAnimator(FarmobileState.移动);
        while (!IsAtTarget)
            yield return Wait.EndOfFrame;

        _roleView.Transform.TweenRotate(Target.EulerAngles, 0.3f).OnComplete(Arrive);
    }

    private void Arrive()
    {
        _roleMediator.NavMeshAgent.Enabled = false;
        (_roleView.Transform.Position, _roleView.Transform.Rotation) = (Target.Position, Target.Rotation);
        _roleView.PlayAnimator(FarmobileState.待机);
        FarmCameraView.Instance.EnterFish(Target.Name, In);
    }

    private void In()
    {
        FishView.Demand.InFishLookAtCamera();
        IsArrive = true;
        if (CurrentDemandType == DemandType.渔网)
        {
            CastFishNet(false);
            return;
        }

        HideFishNet();
        if (CurrentDemandType == DemandType.鱼食)
        {
            _baitShow.Dispatch();
            _buttons.State = false;
        }
        else
        {
            _choseBox.Dispatch(ItemType.Fish);
            _choseAnimal.Dispatch(AreaType.鱼塘);
        }
    }

    public const int PlacesUnderNet = 4;
    public const string InHand = "Pipo手上";
    public const string Thrown = "抛出去";
    public const string Throwing = "抛渔网";
    public const string Hauling = "捕鱼";

    private const float NetReach = 3;
    private const float NetScale = 1.7f;
    private const float HeldNetScale = 2;
    private const float WindUp = 0.8f;
    private const float FlightSeconds = 0.3f;
    private const float HaulSeconds = 0.5f;
    private const int GuidedCatch = 3;

    /// <summary>The near right place of each block of two by two that the net can cover.</summary>
    public static readonly IReadOnlyList<int> NetCorners = [6, 11, 16, 9, 14, 19];

    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly DemandShowLogic _demandShow = null!;
    [Inject] private readonly HarvestEffect _harvestEffect = null!;
    [Inject] private readonly FishDownSignal _fishDown = null!;
    [Inject] private readonly FishUpSignal _fishUp = null!;
    [Inject] private readonly FishPondShowDemandSignal _showPondNeeds = null!;

    /// <summary>The places under the net.</summary>
    private readonly List<int> _landIndexs = [];

    private int _netTimes;

    /// <summary>The net's drag. The net lives until a catch carries it off.</summary>
    public DragGestures3D? Net { get; private set; }

    public static int[] BlockOf(int corner) =>
        [corner, corner - 1, corner - FishView.RowLength, corner - FishView.RowLength - 1];

    private Transform Place(int index) => FishView.AllLandTransforms[index];

    private void HideFishNet()
    {
        if (Net == null)
            return;

        Net.Transform.KillTweens();
        Net.Enabled = Net.Require<Animator>().Enabled = false;
        Net.SetActive(false);
    }

    /// <param name="end">The last net has gone off with its catch.</param>
    private void CastFishNet(bool end)
    {
        if (Net == null || end)
            Net = MakeNet();

        Net.Require<Animator>().Enabled = true;
        _roleView.PP.Require<Animator>().Play(Throwing);
        Net.SceneObject.SetLayer(FarmLayers.Default);
        Net.Transform.TweenMove(Net.Transform.GetPosition(Thrown), FlightSeconds)
            .WithDelay(WindUp).OnComplete(FishNetArrive);
    }

    private DragGestures3D MakeNet()
    {
        var net = FishView.FishNet.Instantiate(FishView.Transform);
        net.SetActive(false);
        return net.Add(new DragGestures3D { Enabled = false })
            .SetAction((_, _, _) => FishNetOnDown(), (_, _, _) => FishNetOnDrag(), (_, _, _) => FishNetOnEndDrag())
            .SetLimitPosition(30)
            .SetCamera(FarmCameraView.Instance.MainCamera, Vector3.Up, net.Transform.GetPosition(Thrown));
    }

    private void FishNetArrive()
    {
        var net = Net!.Transform;
        net.SetPosition(InHand);
        net.LocalScale = Vector3.Zero;
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb04004);
        net.SetActive(true);
        net.Require<Animator>().Play(Throwing, 0);
        net.TweenMove(net.GetPosition(Thrown), FlightSeconds);
        net.SceneObject.SetLayer(HarvestEffect.FlightLayer);
        net.TweenScale(NetScale, FlightSeconds);
        (_buttons.State, Net.Enabled) = (false, true);
    }

    private void FishNetOnDown()
    {
        _fishDown.Dispatch();
        Net!.Transform.LocalScale = Vector3.One * HeldNetScale;
        _buttons.State = true;
    }

    private void FishNetOnDrag()
    {
        FishMediator.HideFishNetTip();
        _landIndexs.Clear();
        var hit = Net!.Transform.Child("Hit").Position;
        var corner = NetCorners.MinBy(index => Vector3.Distance(Place(index).Position, hit));
        if (Vector3.Distance(Place(corner).Position, hit) > NetReach)
            return;

        _landIndexs.AddRange(BlockOf(corner));
        for (var i = 0; i < PlacesUnderNet; i++)
            FishMediator.YellowTips[i].ShowAt(Place(_landIndexs[i]).Position);
    }

    private void FishNetOnEndDrag()
    {
        var (needs, caught, middle) = (FishView.Demand, new List<SceneObject>(), Vector3.Zero);
        foreach (var index in _landIndexs)
        {
            middle += Place(index).Position / PlacesUnderNet;
            if (needs.IsDispose(AreaType.鱼塘, index) && !needs.IsFull(Place(index), AreaType.鱼塘, index)
                && needs.Dispose(AreaType.鱼塘, index) != -1)
            {
                caught.Add(FishView.ModelOn(Place(index))!.SceneObject);
            }
        }

        _landIndexs.Clear();
        if (caught.Count > 0)
        {
            Success(middle, caught);
            return;
        }

        _buttons.State = false;
        Net!.Transform.LocalScale = Vector3.One * NetScale;
        _fishUp.Dispatch();
    }

    private void Success(Vector3 position, List<SceneObject> models)
    {
        var net = Net!.SceneObject;
        Net.Enabled = false;
        net.SetLayer(FarmLayers.Default);
        net.Transform.TweenMove(position, HaulSeconds);
        net.Require<Animator>().Play(Hauling);
        _netTimes += models.Count;
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb04003);
        _routines.Host.InvokeWaitForSeconds(() => Haul(net, models), HaulSeconds);
    }

    private void Haul(SceneObject net, List<SceneObject> models)
    {
        _harvestEffect.NetPlay(models, net);
        Net = null;
        if (_guide.IsGuiding ? _netTimes != GuidedCatch : _demandShow.IsFishPondHasDemand(DemandType.渔网))
        {
            CastFishNet(true);
        }
        else
        {
            _buttons.State = false;
            if (_guide.IsGuiding)
                _guide.IsGuiding = false;
            else
                _showPondNeeds.Dispatch();
        }

        _fishUp.Dispatch();
    }
}
