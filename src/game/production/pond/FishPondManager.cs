using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Walks the farmer out to the fishing point, and hands over the fish picker, the spoon or the net.</summary>
[Singleton]
public sealed partial class FishPondManager
{
    private const float WalkingSpeed = 3;
    private const float ArrivalDistance = 0.2f;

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
        (agent.Enabled, agent.Speed) = (true, WalkingSpeed);
        agent.SetDestination(Target.Position);
        if (IsAtTarget)
            Arrive();
        else
            _routines.StartCoroutine(Walk());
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
}
