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
/// <param name="SceneryShadowsOnly">
/// Only what stands still casts into the shadow map, which then wraps and is drawn again only where the view moves on
/// to or the scenery changes (see <see cref="ShadowMap"/>); what moves gets a soft round shadow on the ground beneath
/// it instead. Drawing every moving caster into the map for every
/// picture, and waiting for it before the picture itself, is the largest cost of a processor that draws every pixel.
/// The ground and what lies flat on it read the scenery's shadows from a texture made with the map, and what casts takes
/// none: comparing depths at every pixel costs such a processor a fifth or more of the time of the world's pixels.
/// </param>
/// <param name="LighterMeshes">
/// Draws the lighter twin of each mesh that has one (<see cref="Mesh.Lighter"/>): crops and undergrowth with fewer
/// leaves and sides. A driver without a graphics card works out every corner and sorts every triangle into its tiles
/// on the thread that asks it to draw, so the number of triangles, more than their light, holds the game's own thread.
/// </param>
/// <param name="LighterBeyond">
/// How far across the ground from the world's camera a square of the map lies, at its nearest, for what stands in it to
/// be drawn as its lighter twin, as everything is with <paramref name="LighterMeshes"/>. A few sides fewer go unseen
/// there, and a driver without a graphics card keeps room in the game's own memory for every triangle that a picture
/// sorts into its tiles: at full quality on such a driver, the farm's samples were 16 MB lower.
/// </param>
/// <param name="Scale">
/// The share of the screen's width and height at which the world is drawn to begin with; it is enlarged to the screen,
/// and the interface is drawn over it at the screen's own resolution, so that text stays sharp.
/// </param>
/// <param name="DepthInWindow">
/// Whether the window keeps a depth for what is drawn straight into it. Without one, a driver without a graphics card
/// enlarges the world into the window with a copy of its own, a quarter of the time of any other program at each pixel:
/// on four cores that was a quarter of all the time its threads took for a farm picture. A frame that draws in depth
/// there is drawn into a picture of its own, and copied. With a depth, an interface that covers the screen at full
/// quality needs no multisampled picture of the whole screen.
/// </param>
/// <param name="AdaptsScale">Whether the scale changes, within bounds, to keep sixty pictures a second.</param>
/// <param name="AimsAt">
/// The share of the budget of a picture over which the median lowers the scale (see <see cref="ResolutionGovernor"/>):
/// a processor that draws every pixel keeps room under it for the slower pictures of each second.
/// </param>
/// <param name="HandsOverEvery">
/// Triangles after which the opaque things asked for so far are handed to the driver to draw, 0 for never. A processor
/// that draws every pixel sorts triangles into the screen's tiles on the thread that asks for them, and its own threads
/// start on the pixels only when handed the work: every few thousand triangles, they draw while the rest is asked for,
/// instead of waiting for the whole world.
/// </param>
public sealed record Quality(
    int Samples,
    int ShadowMapSize,
    bool SoftShadows,
    bool Trilinear,
    bool SteadyShadows,
    bool LightAtCorners,
    bool SceneryShadowsOnly = false,
    bool LighterMeshes = false,
    float LighterBeyond = float.PositiveInfinity,
    float Scale = 1,
    bool DepthInWindow = true,
    bool AdaptsScale = true,
    int HandsOverEvery = 0,
    double AimsAt = ResolutionGovernor.HeldByRefresh)
{
    public static Quality Full { get; } = new(
        Samples: 4, ShadowMapSize: 2048, SoftShadows: true, Trilinear: true, SteadyShadows: false,
        LightAtCorners: false, LighterBeyond: 25);

    /// <summary>For a computer with no graphics card, where the processor draws every pixel.</summary>
    public static Quality Software { get; } = new(
        Samples: 0, ShadowMapSize: 1024, SoftShadows: false, Trilinear: false, SteadyShadows: true,
        LightAtCorners: true, SceneryShadowsOnly: true, LighterMeshes: true, Scale: 0.7f, DepthInWindow: false,
        HandsOverEvery: 2500, AimsAt: ResolutionGovernor.WithRoom);

    /// <summary>
    /// Whether what lies under a sheet over the whole screen is held in a picture of its own and shown again (see
    /// <see cref="HeldBackdrop"/>): where the processor draws every pixel, each layer of the screen costs it a share of
    /// the picture, and the window can keep no depth. A graphics card draws them in a fraction of its refresh.
    /// </summary>
    public bool HoldsBackdrops => Samples == 0 && !DepthInWindow;

    /// <summary>The same, at a scale that stays where it is: what a benchmark or a picture needs.</summary>
    public Quality Steady => this with { AdaptsScale = false };
}
