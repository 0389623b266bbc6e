namespace Zentoro.Olvo;

/// <summary>The guard for an interface element. Beside a button it follows the button, whatever its mode.</summary>
public sealed class AntiSpamClicker : AntiSpamClickerBase, IPointerDownHandler, IPointerClickHandler
{
    private Button? button;

    public void OnPointerDown(PointerEvent pointer) => Hear(AntiSpamClickMode.MouseDown);

    public void OnPointerClick(PointerEvent pointer) => Hear(AntiSpamClickMode.MouseClick);

    protected override void OnWake()
    {
        button = Get<Button>();
        button?.Clicked += Accept;
    }

    private void Hear(AntiSpamClickMode happened)
    {
        if (button is null && happened == clickMode)
            Accept();
    }
}
