namespace Zentoro.Farmobile;

/// <summary>Passes the picker bar's events to the one chooser that is using it.</summary>
[Singleton]
public sealed class ChoseBoxDispose
{
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private IConcreteChoseBox? _concreteChoseBox;

    /// <summary>Gives the bar to a chooser until it is next hidden.</summary>
    public void Dispose(IConcreteChoseBox concreteChoseBox)
    {
        _concreteChoseBox = concreteChoseBox;
        concreteChoseBox.Init();
    }

    [Listens<ChoseBoxShowEndSignal>]
    private void ShowEnd() => _concreteChoseBox?.ShowEnd();

    [Listens<ChoseBoxAnyDownSignal>]
    private void ChoseBoxAnyDown() => BlockButtons(true)?.ChoseBoxAnyDown();

    [Listens<ChoseBoxAnyUpSignal>]
    private void ChoseBoxAnyUp() => BlockButtons(false)?.ChoseBoxAnyUp();

    [Listens<ChoseBoxLeavePanelSignal>]
    private void ChoseBoxLeavePanel(SceneObject cell) => _concreteChoseBox?.ChoseBoxLeavePanel(cell);

    [Listens<ChoseBoxDragingSignal>]
    private void ChoseBoxDraging(SceneObject carried) => _concreteChoseBox?.ChoseBoxDraging(carried);

    [Listens<ChoseBoxDragEndSignal>]
    private void ChoseBoxDragEnd(SceneObject carried) => _concreteChoseBox?.ChoseBoxDragEnd(carried);

    [Listens<ChoseBoxUpSignal>]
    private void ChoseBoxUp(SceneObject cell) => _concreteChoseBox?.ChoseBoxUp(cell);

    [Listens<ChoseBoxSetMoveStateSignal>]
    private void SetMoveState(bool canMove) => _concreteChoseBox?.SetMoveNext(canMove);

    [Listens<ChoseBoxHideSignal>]
    private void HideChoseBox()
    {
        var leaving = _concreteChoseBox;
        _concreteChoseBox = null;
        leaving?.HideChoseBox();
    }

    /// <summary>The HUD's buttons ignore presses while a finger is on the bar.</summary>
    private IConcreteChoseBox? BlockButtons(bool isBlocked)
    {
        if (_concreteChoseBox is not null)
            _buttonEffect.State = isBlocked;
        return _concreteChoseBox;
    }
}
