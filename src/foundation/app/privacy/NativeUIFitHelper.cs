namespace Zentoro.Product;

/// <summary>Turns a rectangle of the agreement window into the margins of the host's web view.</summary>
public sealed class NativeUIFitHelper : Component
{
    private const float LayoutHeight = 768;

    /// <summary>The page's area in each frame. Both are centred on the screen, apart from a shift up or down.</summary>
    public RectTransform firstRead = null!;

    public RectTransform secondRead = null!;

    public RectTransform GetCurrentRectTransform(bool isFirstRead)
    {
        Log.Info("------ KeepData  isFirstRead" + isFirstRead);
        return isFirstRead ? firstRead : secondRead;
    }

    /// <summary>The page's distances from the screen's edges, in pixels.</summary>
    public (float Left, float Top, float Right, float Bottom) GetNativeUIFit(bool isFirstRead)
    {
        var page = GetCurrentRectTransform(isFirstRead);
        var scale = Screen.Height / LayoutHeight;
        var spare = (Screen.Size - page.Rect.Size * scale) / 2;
        var raised = page.AnchoredPosition.Y * scale;
        var margins = (MathF.Truncate(spare.X), spare.Y - raised, MathF.Truncate(spare.X), spare.Y + raised);
        Log.Info($"-------Screen Width {scale} -- {Screen.Width}----{Screen.Height}");
        Log.Info($"-----{margins}");
        return margins;
    }
}
