namespace Zentoro;

public static class GraphicExtension
{
    /// <summary>Sets the colour from four components between 0 and 1.</summary>
    public static void SetColor(this Graphic graphic, float r, float g, float b, float a = 1) =>
        graphic.Color = new Color(r, g, b, a);
}
