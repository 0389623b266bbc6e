namespace Zentoro.Farmobile;

/// <summary>The column of developers' buttons down the left edge of a scene.</summary>
internal static class DebugButtons
{
    private const float Top = 0.25f;
    private const float Pitch = 0.1875f;

    /// <returns>Whether it was pressed.</returns>
    public static bool Draw(int row, string label) =>
        Overlay.Button(new Rect(0, Screen.Height * (Top + row * Pitch), 150, 80), label);
}
