/*
 * Moves the feeding spoon through a cycle of gestures. BaitButtonIn slides the bowl in, and
 * ReadySpoon arms the drag once it arrives; a press then leads to PickUpSpoon, movement to
 * DragSpoon and release to ReturnSpoon. When the flight home ends, SpoonReturned either arms the
 * spoon again or sends the bowl away. DropBait is the entry from outside for each dropped piece,
 * and shares _playing and _successTimes with that cycle.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The spoon with which the child feeds the fish: it is picked up from its bowl, refilled over the bag and tipped
/// over the pond.
/// </summary>
internal sealed class FeedingSpoon(FarmUIView view)
{
    [Inject] private readonly DemandShowLogic pondNeeds = null!;
    [Inject] private readonly FishPondShowDemandSignal showPondNeeds = null!;

    private const string SpoonResting = InformationBase.Initial;
    private const float TipSeconds = 0.15f;
    private const float ReturnSeconds = 0.3f;
    private const int GuidedPieces = 3;

    /// <summary>
    /// Null until the first ReadySpoon, so BaitButtonOut must allow for null; ReturnSpoon need not,
    /// since only the gesture itself calls it.
    /// </summary>
    private DragGestures3D? _baitSpoonDragGestures3D;
    private int _successTimes;

    /// <summary>A refill has played, and no piece has been dropped since.</summary>
    private bool _playing;

    private Transform Spoon => view.BaitSpoon;

    public void BaitButtonIn() => view._baitButton.Transform.MoveY(SpoonResting, ReadySpoon);

    public void BaitButtonOut(bool animation)
    {
        PoseSpoon(SpoonResting);
        var bowl = view._baitButton.Transform;
        // A slide in that is still running would fight for the same height and end by arming the
        // spoon.
        bowl.KillTweens();
        if (animation)
            bowl.MoveY(FarmUIView.SpoonAway);
        else
            bowl.SetPosition(FarmUIView.SpoonAway);

        _baitSpoonDragGestures3D?.Enabled = false;
    }

    public void DropBait()
    {
        _successTimes++;
        _playing = false;
        // Finishes a tip in progress, so that the new one starts from the held pose and not from a
        // half-tilted angle.
        Spoon.CompleteTweens();
        TipSpoon(then: ShowPieces);
    }

    private void ReadySpoon()
    {
        // In front of the whole HUD, so that nothing covers the spoon.
        _baitSpoonDragGestures3D ??= Spoon.SceneObject.Add<DragGestures3D>()
            .SetCamera(view.UICamera, default, Spoon.Position + Vector3.Back * 1000)
            .SetAction(
                onDrag: (pointer, _, _) => DragSpoon(pointer),
                onEndDrag: (_, _, _) => ReturnSpoon(),
                onDownBefore: (_, _, _) => PickUpSpoon())
            .SetLimitPosition(30);
        view.ButtonEffect.State = false;
        _baitSpoonDragGestures3D.Enabled = true;
    }

    private void PickUpSpoon()
    {
        PoseSpoon(FarmUIView.SpoonHeld);
        view.BaitHit.Require<BoxCollider>().Enabled = view.ButtonEffect.State = true;
        view.BaitSpoonDownSignal.Dispatch();
    }

    private void DragSpoon(PointerEvent pointer)
    {
        view.BaitSpoonMoveSignal.Dispatch(view.UICamera.WorldToScreenPoint(view.HitLandCheckPoint.Position));
        // Drag events keep coming while the finger is over the bag, so _playing limits it to one
        // refill until the next DropBait.
        if (_playing || view.RoleModel.BaitCount == FarmUIView.FullSpoon
            || !view.BaitHit.IsRayHitScreenPosition(pointer.Position, view.UICamera))
            return;

        _playing = true;
        TipSpoon(then: Refill);
    }

    /// <summary>
    /// The tilt goes there and back in 2 × 0.15 s; the callback comes after 0.15 s, at the deepest
    /// tilt, so pieces change there.
    /// </summary>
    private void TipSpoon(Action then)
    {
        Spoon.TweenLocalRotate(Spoon.GetLocalEulerAngles(FarmUIView.SpoonTipped), TipSeconds)
            .WithLoops(2, LoopMode.Yoyo).OnComplete(() => Spoon.SetLocalEulerAngles(FarmUIView.SpoonHeld));
        view.InvokeWaitForSeconds(then, TipSeconds);
    }

    private void ReturnSpoon()
    {
        view.BaitSpoonUpSignal.Dispatch();
        // Keeps the spoon from being grabbed in flight; SpoonReturned or ReadySpoon arms it again.
        _baitSpoonDragGestures3D!.Enabled = false;
        Spoon.KillTweens();
        Spoon.TweenLocalMove(Spoon.GetLocalPosition(SpoonResting), ReturnSeconds);
        Spoon.TweenLocalRotate(Spoon.GetLocalEulerAngles(SpoonResting), ReturnSeconds);
        Spoon.TweenScale(Spoon.GetScale(SpoonResting), ReturnSeconds).OnComplete(SpoonReturned);
    }

    private void SpoonReturned()
    {
        view.BaitHit.Require<BoxCollider>().Enabled = view.ButtonEffect.State = false;
        PoseSpoon(SpoonResting);
        Refill();
        var guide = view.GuideModel;
        // In a guide only a count of exactly 3 sends the bowl away: after 2 drops the spoon is
        // armed again. Otherwise it stays while the pond wants 鱼食.
        if (guide.IsGuiding ? _successTimes != GuidedPieces : pondNeeds.IsFishPondHasDemand(DemandType.鱼食))
        {
            _baitSpoonDragGestures3D!.Enabled = true;
            return;
        }

        if (!guide.IsGuiding)
            showPondNeeds.Dispatch();

        BaitButtonOut(true);
    }

    private void Refill()
    {
        // Must precede ShowPieces, which draws whatever BaitCount holds at that moment.
        view.GetBaitSignal.Dispatch();
        ShowPieces();
    }

    private void ShowPieces()
    {
        // With a count of 2, children 0 and 1 are shown; with 0, none.
        foreach (var piece in view.Bait.Transform)
            piece.SetActive(piece.SiblingIndex < view.RoleModel.BaitCount);
    }

    private void PoseSpoon(string preset)
    {
        Spoon.SetLocalPosition(preset);
        Spoon.SetLocalEulerAngles(preset);
        Spoon.SetScale(preset);
    }
}
