namespace Zentoro.Desktop;

/// <summary>How much work goes into a picture.</summary>
/// <param name="Samples">Samples to a pixel, for smooth edges. With none, a filter smooths them afterwards.</param>
/// <param name="Trilinear">Blends between the sizes of a texture instead of taking the nearest.</param>
/// <param name="SteadyShadows">
/// What stays in place but sways, as crops do in the breeze, keeps the shadow of a pose it keeps near, drawn once with
/// the scenery's: a few degrees of sway in a shadow go unseen, and drawing it again for every picture costs dearly.
/// </param>
/// <param name="LightAtCorners">
/// Works out the light at the corners of each triangle and blends it across, shadows aside. The models are few-sided
/// and evenly lit, so this looks the same, and it spares most of the work of every pixel.
/// </param>
public sealed record Quality(
    int Samples, int ShadowMapSize, bool SoftShadows, bool Trilinear, bool SteadyShadows, bool LightAtCorners)
{
    public static Quality Full { get; } = new(
        Samples: 4, ShadowMapSize: 2048, SoftShadows: true, Trilinear: true, SteadyShadows: false,
        LightAtCorners: false);

    /// <summary>For a computer with no graphics card, where the processor draws every pixel.</summary>
    public static Quality Software { get; } = new(
        Samples: 0, ShadowMapSize: 1536, SoftShadows: false, Trilinear: false, SteadyShadows: true,
        LightAtCorners: true);
}
