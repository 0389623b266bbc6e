namespace Zentoro.Farmobile;

// The pulses that point at the goods which the orders need, or at the page that they are on.
public sealed partial class WarehouseView
{
    public static readonly Vector3 NextButtonScale = (-1, 1, 1);

    /// <summary>Shows a new player the way from the goods to the box.</summary>
    public Transform Hand { get; set; } = null!;

    /// <summary>False while another panel covers the warehouse.</summary>
    public bool canPlayVoice { get; set; } = true;

    private WarehouseHints Hints => field ??= Injected(new WarehouseHints(this));

    private bool IsFirstOrders => !_guide.GuideData.NewGuideEnd;

    /// <param name="time">Seconds until the first pulse, or 0 for the usual time.</param>
    public void OpenTip(float time) => Hints.OpenTip(time);

    public void CloseTip() => Hints.CloseTip();

    public void SwitchPageButtonTip(Transform switchButton, Vector3 scale) =>
        Hints.SwitchPageButtonTip(switchButton, scale);

    public void ClosePageButtonTip() => Hints.ClosePageButtonTip();

    public void ExplainPacking() => Hints.ExplainPacking();
}
