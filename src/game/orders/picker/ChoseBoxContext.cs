/*
 * Binds each signal as a single instance that spans contexts, so a dispatch in one scene's context
 * reaches listeners in another. All the work happens in mapBindings, and postBindings has nothing
 * to add.
 */
namespace Zentoro.Farmobile;

/// <summary>Shares the item picker's signals, so that a bar in the town reaches the service station.</summary>
public sealed class ChoseBoxContext : ContextModuleBase
{
    public override void mapBindings()
    {
        Share<ChoseBoxDragingSignal>();
        Share<ChoseBoxDragEndSignal>();
        Share<ChoseBoxAnyDownSignal>();
        Share<ChoseBoxAnyUpSignal>();
        Share<ChoseBoxUpSignal>();
        Share<ChoseBoxDownSignal>();
        Share<ChoseBoxLeavePanelSignal>();
        Share<ChoseBoxShowEndSignal>();
        Share<ChoseBoxHideSignal>();
        Share<ChoseBoxHideEndSignal>();
        Share<ChoseBoxSetLastPositionSignal>();
        Share<ChoseBoxHidePanelSignal>();
        Share<ChoseBoxShowPanelSignal>();
        Share<ChoseBoxSetMoveStateSignal>();
    }

    public override void postBindings()
    {
    }

    /// <summary>
    /// A signal bound without the cross-context flag would stay within its own context.
    /// </summary>
    private void Share<T>() where T : SignalBase, new() => injectionBinder.BindSingleton<T>(crossContext: true);
}
