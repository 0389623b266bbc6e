namespace Zentoro.Product;

/// <summary>
/// In Arabic, takes over the label beside it, which then reads from the right and breaks its lines at its own width.
/// In any other language it removes itself.
/// </summary>
/// <remarks>
/// The engine joins and orders Arabic letters as it draws, and measures its lines the same way. The text therefore
/// stays in reading order here: shaping or reversing it beforehand would turn it round twice.
/// </remarks>
public sealed class ZentoArabianTextSupport : Behaviour
{
    private Text label = null!;
    private string? cachedStr;

    /// <summary>The text to show; the label follows in the next frame.</summary>
    public string? text { get; set; }

    public void RefreshLayout()
    {
        if (text == cachedStr)
            return;

        cachedStr = text;
        SplitStringToMultiLine(text);
    }

    /// <summary>Lays a text out on the label. An empty one leaves the label as it is.</summary>
    public void SplitStringToMultiLine(string? str)
    {
        if (!string.IsNullOrEmpty(str))
            label.Value = str;
    }

    protected override void OnWake()
    {
        label = Require<Text>();
        if (BasicEntry.Ins.GetLanguage() != "ar")
        {
            Enabled = false;
            Destroy();
            return;
        }

        // A wrapping label counts its alignment from where its lines start, which in Arabic is on the right.
        (label.Wraps, label.ShrinksToFit) = (true, false);
        if (label.Alignment.X == Anchor.Right.X)
            label.Alignment = label.Alignment with { X = Anchor.Left.X };
        RefreshLayout();
    }

    protected override void OnUpdate() => RefreshLayout();
}
