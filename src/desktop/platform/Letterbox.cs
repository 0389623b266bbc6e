namespace Zentoro.Desktop;

/// <summary>The logical screen fitted into a window of any shape, with bars on the sides that are left over.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>The part of the window that shows the game, in whole pixels from the lower left.</summary>
    public Rect Area
    {
        get
        {
            var scale = MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);
            var (width, height) = (Maths.RoundToInt(Screen.Width * scale), Maths.RoundToInt(Screen.Height * scale));
            return new Rect((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>The logical point under a point of the window, which is measured from its upper left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var area = Area;
        return area.IsEmpty
            ? Vector2.Zero
            : ((x - area.X) / area.Width * Screen.Width, (WindowHeight - y - area.Y) / area.Height * Screen.Height);
    }
}
