/*
 * Turns the item picker's press, drag and release callbacks into placements. An ornament is tested
 * against the grid while it is dragged and, if it fits on release, goes through Land to the
 * yes-or-no dialog. A fence instead cuts the camera to the nearest stretch, steps along the
 * stretches near the screen's sides, and is tried on the stretch where it is dropped.
 * DecorateCheck holds the drop until the mediator gets its answer.
 */
namespace Zentoro.Farmobile;

/// <summary>What dragging an ornament or a fence out of the item picker does.</summary>
public sealed class DecorateChoseBox(DecorateMediator mediator, DecorateView view, DecorateCheck check)
    : IConcreteChoseBox
{
    /// <summary>A fence dragged beyond these shares of the screen takes the camera to the next stretch.</summary>
    private const float LeftAnchor = 0.4f;
    private const float RightAnchor = 0.6f;
    private const float FocusSeconds = 0.5f;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly SoundLogic _sounds = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly ChoseBoxHidePanelSignal _hidePanel = null!;
    [Inject] private readonly ChoseBoxShowPanelSignal _showPanel = null!;
    [Inject] private readonly FocusDecorateSignal _focus = null!;

    private bool _isPanelHidden;
    private bool _isStepping;

    /// <summary>The step among the stretches of fence that a pointer position asks for: 1, -1 or none.</summary>
    public static int StepFor(Vector2 pointer)
    {
        // On a 1000 by 500 screen the anchors are (400, 200) and (600, 300). Pointer (300, 250)
        // gives 1, (700, 250) gives -1 and (500, 250) gives 0. A pointer whose two offsets share a
        // sign at both anchors also gives 0, as (300, 100) does.
        var (left, right) = (pointer - Screen.Size * LeftAnchor, pointer - Screen.Size * RightAnchor);
        if (left.X * left.Y > 0 && right.X * right.Y > 0)
            return 0;
        return left.X <= 0 ? 1 : right.X >= 0 ? -1 : 0;
    }

    public void Init() => _isStepping = false;

    public void ShowEnd()
    {
    }

    public void ChoseBoxAnyDown()
    {
        FarmCameraView.Instance.DragCamera.Enabled = false;
        // A new press counts as dropping the open question: the dialog closes and an unanswered
        // ornament or fence is taken back.
        mediator.HideChose();
        _isPanelHidden = false;
    }

    public void ChoseBoxAnyUp()
    {
        if (!_guide.IsGuiding)
            FarmCameraView.Instance.DragCamera.Enabled = true;
        // Up is false for a fence too, because Checking never saw it. After a fitting ornament the
        // panel stays hidden until the answer.
        if (check.Up())
            Land(check.WaitAffirmDecorate!);
        else if (_isPanelHidden)
            _showPanel.Dispatch();
    }

    public void ChoseBoxLeavePanel(SceneObject obj)
    {
        if (_guide.IsGuiding)
            _sounds.PlayDecorateTipVoice();
        if (obj.Transform.Find("ADLock") is { SceneObject.ActiveSelf: true })
            return;

        var isAffordable = _wallet.Num >= mediator.PriceOf(obj.Name);
        // Runs before the price check, so an unaffordable fence still moves the camera. It also
        // sets the stretch that later camera steps count from.
        if (IsFence(obj))
            view.LookAtNearestFence(isAffordable || GlobalData.ADLockItemsNames.Contains(obj.Name));
        if (!isAffordable)
            return;

        _isPanelHidden = true;
        _hidePanel.Dispatch();
    }

    public void ChoseBoxDraging(SceneObject obj)
    {
        if (IsFence(obj))
            CheckBorder(Input.PointerPosition);
        else
            check.Checking(obj);
    }

    public void ChoseBoxDragEnd(SceneObject obj)
    {
        if (!IsFence(obj))
            return;

        if (check.Check(obj, view.FenceHits) is { Transform: var hit })
        {
            // The object hit is one style of a stretch: its parent is the stretch, its sibling
            // index the style to restore on a no. Item 围栏02 dropped on child 0 tries style 2 and
            // remembers 0.
            view.ShowFence(hit.Parent!, check.WaitAffirmFenceID, hit.SiblingIndex);
            mediator.ShowSureCancel(hit.Parent!, Screen.Height / 15);
        }

        view.EndFenceDrag();
        // EndFenceDrag stops the routine that would have announced the end of the step, so the
        // lock has to be released by hand.
        _isStepping = false;
    }

    public void ChoseBoxUp(SceneObject obj)
    {
    }

    public void HideChoseBox()
    {
    }

    /// <summary>
    /// The value becomes the lock itself: false lets CheckBorder step again, true holds it back.
    /// </summary>
    public void SetMoveNext(bool canMove) => _isStepping = canMove;

    private static bool IsFence(SceneObject item) => item.Name.Contains(DecorateView.FenceItem);

    private void CheckBorder(Vector2 pointer)
    {
        // One step at a time: without the lock, each drag callback near a side would start another
        // camera cut.
        if (_isStepping || StepFor(pointer) is not (not 0 and var step))
            return;

        Log.Info(step > 0 ? "向左移动" : "向右移动");
        view.CameraMove(step);
        _isStepping = true;
    }

    private void Land(SceneObject ornament)
    {
        view.PutEffect.Transform.Position = ornament.Transform.Position;
        view.PutEffect.SetActive(true);
        view.PutEffect.PlayEffect();
        if (check.IsInLimit)
        {
            mediator.ShowSureCancel(ornament.Transform);
        }
        else
        {
            _buttonEffect.State = true;
            _focus.Dispatch(ornament.Transform);
            mediator.InvokeWaitForSeconds(AskOnArrival, FocusSeconds);
        }

        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01014);
        if (ornament.Name.EndsWith(DecorateCheck.Windmill))
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01015);

        void AskOnArrival()
        {
            _buttonEffect.State = false;
            // The drop may have been taken back during the half second of camera movement, and
            // then there is nothing left to ask about.
            if (check.WaitAffirmDecorate == ornament)
                mediator.ShowSureCancel(ornament.Transform);
        }
    }
}
