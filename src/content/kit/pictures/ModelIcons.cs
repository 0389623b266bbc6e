namespace Zentoro.Content;

/// <summary>
/// Icons drawn from models, so that they always match. Neither model nor pixels are made until shown.
/// </summary>
public static class ModelIcons
{
    /// <summary>The natural size of an icon, in logical pixels.</summary>
    public const int Size = 100;

    private const int DefaultPixels = 192;
    private const float OutlineShare = 0.026f;

    /// <param name="pixels">
    /// The side of the texture; raise it for a picture that is shown much larger than an icon.
    /// </param>
    public static Sprite Draw(string name, Func<Model> model, Viewpoint? view = null, int pixels = DefaultPixels)
    {
        var texture = new Texture(pixels, pixels, () =>
            Rasteriser.Draw([.. model().Pieces()], view ?? Viewpoint.ThreeQuarter, pixels, pixels * OutlineShare))
        {
            IsSlowToMake = true,
            IsWorthKeeping = true,
        };
        return new Sprite(name, texture) { Size = (Size, Size) };
    }

    public static Sprite Icon(this Model model, string name, Viewpoint? view = null, int pixels = DefaultPixels) =>
        Draw(name, () => model, view, pixels);
}
