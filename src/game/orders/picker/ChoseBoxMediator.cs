/*
 * Links the view and the scene's signals in both directions. OnRegister forwards the view's own
 * signals outwards, where ChoseBoxDispose hands them to the current chooser, and the listening
 * methods turn scene signals into calls on the view. It keeps no state of its own.
 */
namespace Zentoro.Farmobile;

/// <summary>Fills a picker bar, and repeats its events to the whole scene.</summary>
public sealed class ChoseBoxMediator : Mediator<ChoseBoxView>
{
    [Inject] private readonly ChoseBoxAnyDownSignal _anyDown = null!;
    [Inject] private readonly ChoseBoxAnyUpSignal _anyUp = null!;
    [Inject] private readonly ChoseBoxDragingSignal _dragging = null!;
    [Inject] private readonly ChoseBoxDragEndSignal _dragEnd = null!;
    [Inject] private readonly ChoseBoxLeavePanelSignal _leftPanel = null!;
    [Inject] private readonly ChoseBoxShowEndSignal _shown = null!;
    [Inject] private readonly ChoseBoxUpSignal _up = null!;
    [Inject] private readonly BackSignal _back = null!;

    protected override void OnRegister()
    {
        View.Init();
        // The order of events comes from the bar: one release gives AnyUp, then Up if a cell was
        // chosen, then DragEnd if a carried object is still alive.
        View.AnyDownSignal.AddListener(_anyDown.Dispatch);
        View.AnyUpSignal.AddListener(_anyUp.Dispatch);
        View.DragingSignal.AddListener(_dragging.Dispatch);
        View.DragEndSignal.AddListener(_dragEnd.Dispatch);
        View.LeavePanelSignal.AddListener(_leftPanel.Dispatch);
        View.ShowEndSignal.AddListener(_shown.Dispatch);
        View.UpSignal.AddListener(_up.Dispatch);
        // Needs a lambda, because the back signal takes arguments that the view's signal does not
        // supply.
        View.DownExitSignal.AddListener(() => _back.Dispatch(false, 1));
    }

    [Listens<CreateChoseBoxSignal>]
    private void CreateChoseBox(ChoseBoxData data) => View.Create(data);

    [Listens<CreateChoseBoxSignal2>]
    private void CreateChoseBoxs(ChoseBoxData[] tabs) => View.CreateBoxs(tabs);

    /// <summary>
    /// ChoseBoxDispose listens to the same signal and lets go of its chooser, so one dispatch ends
    /// both.
    /// </summary>
    [Listens<ChoseBoxHideSignal>]
    private void HideChoseBox() => View.Hide();

    [Listens<ChoseBoxSetLastPositionSignal>]
    private void ChoseBoxSetLastPosition() => View.SetToLastPosition();

    [Listens<ChoseBoxHidePanelSignal>]
    private void ChoseBoxHidePanel() => View.OnlyHidePanel();

    [Listens<ChoseBoxShowPanelSignal>]
    private void ChoseBoxShowPanel() => View.OnlyShowPanel();
}
