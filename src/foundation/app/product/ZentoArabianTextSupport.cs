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
    // Hebrew and the Arabic blocks, as the label itself reckons them.
    private const char FirstRightToLeftLetter = '\u0590';
    private const char LastRightToLeftLetter = '\u08FF';

    private Text label = null!;
    private string? cachedStr;
    private bool keepsToTheRight;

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
        if (string.IsNullOrEmpty(str))
            return;

        label.Value = str;
        KeepToTheRight();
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

        (label.Wraps, label.ShrinksToFit) = (true, false);
        keepsToTheRight = label.Alignment.X != Anchor.Center.X;
        KeepToTheRight();
        RefreshLayout();
    }

    protected override void OnUpdate() => RefreshLayout();

    /// <summary>Puts a label that was set to either side on the right, where Arabic starts.</summary>
    /// <remarks>
    /// A wrapping label counts its alignment from where its lines start: on the right when its first letter is
    /// Arabic, on the left when it is Latin or when there is none, as in a sum.
    /// </remarks>
    private void KeepToTheRight()
    {
        if (keepsToTheRight)
        {
            var side = StartsFromTheRight(label.Value) ? Anchor.Left : Anchor.Right;
            label.Alignment = label.Alignment with { X = side.X };
        }
    }

    private static bool StartsFromTheRight(string value) =>
        value.FirstOrDefault(char.IsLetter) is >= FirstRightToLeftLetter and <= LastRightToLeftLetter;
}
