namespace Zentoro.Farmobile;

/// <summary>The parts of a send-goods panel, with no behaviour. The farm uses <see cref="SendProductByAD"/>.</summary>
public sealed class ShowADView : View
{
    public SceneObject? _sendProductPanel;
    public List<SceneObject> _sendNormalBtns = [];
    public List<SceneObject> _sendADViewBtns = [];

    public Action? sendProductAction { get; set; }

    [Inject] public ShowADCommond ShowADCommond { get; } = null!;
}

/// <summary>Gives such a panel the signals that would open and close it.</summary>
public sealed class ShowADViewMedeator : Mediator<ShowADView>
{
    [Inject] public ShowADPanelSignal ShowADPanelSignal { get; } = null!;
    [Inject] public BackSignal BackSignal { get; } = null!;
}
