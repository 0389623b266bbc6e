namespace Zentoro.Farmobile;

/// <summary>The column of developers' buttons down the left edge of a scene.</summary>
internal static class DebugButtons
{
    private const float Top = 0.25f;
    private const float Pitch = 0.1875f;
    private const float Width = 150;
    private const float Height = 80;
    private const float Gap = 10;

    /// <param name="column">From the left edge: a scene whose root has buttons puts a panel's in the next one.</param>
    /// <returns>Whether it was pressed.</returns>
    public static bool Draw(int row, string label, int column = 0) => Overlay.Button(Area(row, column), label);

    /// <summary>Where a button lies, measured from the top left as the overlay measures.</summary>
    public static Rect Area(int row, int column = 0) =>
        new(column * (Width + Gap), Screen.Height * (Top + row * Pitch), Width, Height);
}
