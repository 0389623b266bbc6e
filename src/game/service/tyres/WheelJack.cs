namespace Zentoro.Farmobile;

/// <summary>
/// The hands-on part of a tyre change: pump the jack, undo the screw, choose a tyre, fasten it. It begins when the
/// jack's object is shown.
/// </summary>
/// <param name="wheel">From 1.</param>
public abstract partial class WheelJack(int wheel) : Behaviour
{
    public const string LiftShape = "bld_001";
    public const string ConfirmButton = "Confirm";

    /// <summary>How far along its z the jack rolls up and away.</summary>
    public const float RollLength = 0.9f;

    private const int Strokes = 3;
    private const float RockDelay = 0.45f;
    private const float OverheadY = 2;

    /// <summary>The part that rises.</summary>
    public MeshRenderer jackUpGo = null!;

    /// <summary>The end of the handle.</summary>
    public Transform Grip = null!;

    public Transform screw = null!;

    /// <summary>The wheel. The old one flies off, and comes back unseen to wear the new tyre.</summary>
    public MeshRenderer showWheel = null!;

    /// <summary>What a tyre must be dropped on.</summary>
    public SceneObject WheelCollider = null!;

    /// <summary>By tyre number, what greets it on the hub.</summary>
    public List<SceneObject> effectGoList = [];

    private Animator animator = null!;
    private Vector3 hubPlace;

    public WheelPlan Plan => WheelPlan.All[wheel - 1];

    /// <summary>The height of the jack, as the weight of its blend shape.</summary>
    public int num { get; private set; }

    /// <summary>Asks whether to keep the tyre on the hub.</summary>
    public SceneObject Panel => GameController.instance.WheelPanel(wheel);

    private static ChangeStart Game => ChangeStart.instance;

    private static MaintainMediator Service => MaintainMediator.instance;

    private static StationCoach Coach => StationCoach.instance;

    private static SoundManager Sounds => SoundManager.Instance;

    /// <summary>The handle has finished a stroke.</summary>
    public void SetFlase() => animator.SetBool("IsPlay", false);

    /// <summary>Shows a dropped tyre on the hub, and asks whether to keep it.</summary>
    public void RightWheel(SceneObject go)
    {
        showWheel.Transform.KillTweens();
        showWheel.Transform.LocalPosition = hubPlace;
        showWheel.SetActive(true);
        showWheel.SetBlendShapeWeightToName(Plan.FlatShape, 0);
        showWheel.SharedMaterial = go.Require<Renderer>().SharedMaterial;
        go.Destroy();
        Panel.SetActive(true);
        Coach.Tap(AudioKeys.voice.KeepTyre, Panel.Transform.Child(ConfirmButton));
    }

    public void FalseChose()
    {
        showWheel.SetActive(false);
        Panel.SetActive(false);
        AskForTyre();
    }

    public void TrueChose()
    {
        if (!Game.BuyTyre(Plan))
        {
            FalseChose();
            return;
        }

        Panel.SetActive(false);
        WheelCollider.SetActive(false);
        Service.HideChoseBoxSignal.Dispatch();
        BeginFastening();
    }

    /// <summary>Lets the truck down, and rolls the jack away.</summary>
    public void StateRerction1()
    {
        jackUpGo.SetBlendShapeWeightToName(LiftShape, 0);
        Game.goodsVan.Transform.TweenLocalRotate((0, ServiceLift.TruckYaw, 0), 0.5f);
        Transform.TweenMove(Transform.Position + Transform.Forward * RollLength, Plan.JackTimes.Leaving);
        Transform.TweenScale(0, Plan.JackTimes.Leaving).WithEase(Ease.InBack).OnComplete(() => SetActive(false));
    }

    protected override void OnWake()
    {
        RotateUI = SceneObject.Find("TownUIRoot")!.Transform.Child($"WheelUI/{Plan.Name}");
        (animator, hubPlace) = (Require<Animator>(), showWheel.Transform.LocalPosition);
        SceneObject.Add(new SlideGestures { _disY = Screen.Height / 30 }).SetAction(onComplete1);
        this.InvokeWaitForSeconds(() => MoveHandle(1.5f), 0.5f);
        MaintainController.instance.ChangedWheel = Plan;
        Coach.Swipe(AudioKeys.voice.PumpJack, Grip, (0, -120));
    }

    protected override void OnDestroy()
    {
        // These are on the HUD, which outlives the station.
        RotateUI.OrNull()?.SetActive(false);
        if (GameController.instance != null)
            Panel.OrNull()?.SetActive(false);
    }

    private static void Rock(Vector2 tilt) =>
        Game.goodsVan.Transform.TweenLocalRotate((tilt.X, ServiceLift.TruckYaw, tilt.Y), 0.2f);

    private void After(float seconds, Action step) => this.InvokeWaitForSeconds(step, seconds);

    private void MoveHandle(float speed)
    {
        animator.SetBool("IsPlay", true);
        animator.SetBool("IsOut", num < Strokes * Plan.LiftStep);
        animator.Speed = speed;
    }

    private void onComplete1(SlideGestures.Direction direction, PointerEvent _, SceneObject jack, SlideGestures swipes)
    {
        if (direction != SlideGestures.Direction.从上到下)
            return;

        num += Plan.LiftStep;
        var stroke = num / Plan.LiftStep;
        MoveHandle(1);
        After(0.5f, () => jackUpGo.SetBlendShapeWeightToName(LiftShape, num));
        Sounds.PlaySound(stroke < Strokes ? StationSounds.JackStroke : StationSounds.JackUp);
        if (stroke > 1)
            After(RockDelay, () => Rock(stroke < Strokes ? Plan.Rocks.Second : Plan.Rocks.Third));
        if (stroke < Strokes)
            return;

        swipes.Destroy();
        Require<BoxCollider>().Destroy();
        BeginUndoing();
    }

    private void TakeWheelOff()
    {
        var old = showWheel.Transform;
        After(1, () =>
        {
            Spanner.TweenMoveY(OverheadY, 1);
            screw.TweenMoveY(OverheadY, 1);
        });
        After(1.2f, () => old.TweenLocalMoveX(Plan.IsLeft ? -1 : 1, 0.5f));
        After(1.7f, () =>
        {
            old.TweenLocalMoveY(OverheadY, 1);
            Sounds.PlaySound(StationSounds.TyreOff);
        });
        After(2, () =>
        {
            Spanner.SetActive(false);
            screw.SetActive(false);
            Service.ChoseBoxSignal.Dispatch(ItemType.Trye);
            if (wheel > 1)
                Service.GetChoseBoxSetLastPositionSignal.Dispatch();
        });
        After(2.4f, () =>
        {
            old.SetActive(false);
            WheelCollider.SetActive(true);
            AskForTyre();
        });
    }

    private void AskForTyre() =>
        Coach.Drag(AudioKeys.voice.PickTyre, Coach.Picker.ItemList[0].Transform, WheelCollider.Transform);
}
