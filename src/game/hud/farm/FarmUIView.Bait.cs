namespace Zentoro.Farmobile;

// The spoon with which the child feeds the fish. The HUD says where its tip is; the pond says whether a piece landed.
public sealed partial class FarmUIView
{
    public const int FullSpoon = 3;
    public const string SpoonAway = "外";
    public const string SpoonHeld = "拿起";
    public const string SpoonTipped = "倒";

    private const string SpoonResting = InformationBase.Initial;
    private const float TipSeconds = 0.15f;
    private const float ReturnSeconds = 0.3f;
    private const int GuidedPieces = 3;

    /// <summary>The bowl that slides in and out with the spoon in it.</summary>
    public SceneObject _baitButton = null!;

    public Transform BaitSpoon = null!;

    /// <summary>Its children are the pieces on the spoon.</summary>
    public SceneObject Bait = null!;

    /// <summary>Where the spoon is refilled. Its collider is on only while the spoon is held.</summary>
    public SceneObject BaitHit = null!;

    public Transform HitLandCheckPoint = null!;

    [Inject] private readonly DemandShowLogic _pondNeeds = null!;
    [Inject] private readonly FishPondShowDemandSignal _showPondNeeds = null!;

    private DragGestures3D? _baitSpoonDragGestures3D;
    private int _successTimes;

    /// <summary>A refill has played, and no piece has been dropped since.</summary>
    private bool _playing;

    public Signal<Vector2> BaitSpoonMoveSignal { get; } = new();

    public Signal BaitSpoonDownSignal { get; } = new();

    public Signal BaitSpoonUpSignal { get; } = new();

    public Signal GetBaitSignal { get; } = new();

    public void BaitButtonIn() => _baitButton.Transform.MoveY(SpoonResting, ReadySpoon);

    public void BaitButtonOut(bool animation)
    {
        PoseSpoon(SpoonResting);
        _baitButton.Transform.KillTweens();
        if (animation)
            _baitButton.Transform.MoveY(SpoonAway);
        else
            _baitButton.Transform.SetPosition(SpoonAway);

        _baitSpoonDragGestures3D?.Enabled = false;
    }

    public void DropBait()
    {
        _successTimes++;
        _playing = false;
        BaitSpoon.CompleteTweens();
        TipSpoon(then: ShowPieces);
    }

    private void ReadySpoon()
    {
        // In front of the whole HUD, so that nothing covers the spoon.
        _baitSpoonDragGestures3D ??= BaitSpoon.SceneObject.Add<DragGestures3D>()
            .SetCamera(UICamera, default, BaitSpoon.Position + Vector3.Back * 1000)
            .SetAction(
                onDrag: (pointer, _, _) => DragSpoon(pointer),
                onEndDrag: (_, _, _) => ReturnSpoon(),
                onDownBefore: (_, _, _) => PickUpSpoon())
            .SetLimitPosition(30);
        ButtonEffect.State = false;
        _baitSpoonDragGestures3D.Enabled = true;
    }

    private void PickUpSpoon()
    {
        PoseSpoon(SpoonHeld);
        BaitHit.Require<BoxCollider>().Enabled = ButtonEffect.State = true;
        BaitSpoonDownSignal.Dispatch();
    }

    private void DragSpoon(PointerEvent pointer)
    {
        BaitSpoonMoveSignal.Dispatch(UICamera.WorldToScreenPoint(HitLandCheckPoint.Position));
        if (_playing || RoleModel.BaitCount == FullSpoon || !BaitHit.IsRayHitScreenPosition(pointer.Position, UICamera))
            return;

        _playing = true;
        TipSpoon(then: Refill);
    }

    private void TipSpoon(Action then)
    {
        BaitSpoon.TweenLocalRotate(BaitSpoon.GetLocalEulerAngles(SpoonTipped), TipSeconds)
            .WithLoops(2, LoopMode.Yoyo).OnComplete(() => BaitSpoon.SetLocalEulerAngles(SpoonHeld));
        this.InvokeWaitForSeconds(then, TipSeconds);
    }

    private void ReturnSpoon()
    {
        BaitSpoonUpSignal.Dispatch();
        _baitSpoonDragGestures3D!.Enabled = false;
        BaitSpoon.KillTweens();
        BaitSpoon.TweenLocalMove(BaitSpoon.GetLocalPosition(SpoonResting), ReturnSeconds);
        BaitSpoon.TweenLocalRotate(BaitSpoon.GetLocalEulerAngles(SpoonResting), ReturnSeconds);
        BaitSpoon.TweenScale(BaitSpoon.GetScale(SpoonResting), ReturnSeconds).OnComplete(SpoonReturned);
    }

    private void SpoonReturned()
    {
        BaitHit.Require<BoxCollider>().Enabled = ButtonEffect.State = false;
        PoseSpoon(SpoonResting);
        Refill();
        if (GuideModel.IsGuiding ? _successTimes != GuidedPieces : _pondNeeds.IsFishPondHasDemand(DemandType.鱼食))
        {
            _baitSpoonDragGestures3D!.Enabled = true;
            return;
        }

        if (!GuideModel.IsGuiding)
            _showPondNeeds.Dispatch();

        BaitButtonOut(true);
    }

    private void Refill()
    {
        GetBaitSignal.Dispatch();
        ShowPieces();
    }

    private void ShowPieces()
    {
        foreach (var piece in Bait.Transform)
            piece.SetActive(piece.SiblingIndex < RoleModel.BaitCount);
    }

    private void PoseSpoon(string preset)
    {
        BaitSpoon.SetLocalPosition(preset);
        BaitSpoon.SetLocalEulerAngles(preset);
        BaitSpoon.SetScale(preset);
    }
}
