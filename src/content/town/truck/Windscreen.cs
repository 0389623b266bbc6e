namespace Zentoro.Content;

/// <summary>The mud that splashes up on the windscreen.</summary>
public static class Windscreen
{
    /// <summary>Each splash as (x, y, radius) in the cab's space. They leave the road ahead clear.</summary>
    private static readonly Vector3[] Splashes =
    [
        (-5.6f, -0.9f, 0.85f), (-4.1f, -1.3f, 0.5f), (-5.9f, 1.2f, 0.5f), (-4.4f, 0.5f, 0.26f), (-3.2f, 2.1f, 0.3f),
        (5.5f, -0.6f, 0.9f), (4.3f, 1.5f, 0.42f), (6.1f, 1.9f, 0.34f), (4, -0.2f, 0.24f), (1.7f, 2.5f, 0.22f),
    ];

    private static Model Mud => field ??= new Model()
        .Finish(new Material(Shaders.Tinted, "Splashes"))
        .Each(Splashes, (mud, splash) => mud.Group(splash.WithZ(0), Splash, (0, 180, splash.X * 70), splash.Z));

    /// <summary>Adds the overlay, hidden. Its child 0 has the renderer.</summary>
    public static SceneObject AddSplashes(TownStage stage)
    {
        var overlay = stage.InCab("Splashes", (0, 0, 2));
        Mud.Instantiate(overlay.Transform, "Mud", scale: 1.09f);
        return overlay.Transform.Inactive().SceneObject;
    }

    private static void Splash(Model splash)
    {
        var color = Palette.Soil.Darker(0.15f).WithAlpha(0.56f);
        Vector2[] blot =
        [
            .. Outlines.Ellipse(2, 2, 18)
                .Select(static (point, i) => point * (i % 3 > 0 ? 0.9f + i / 3 % 3 * 0.16f : 0.5f)),
        ];
        splash.Face(Outlines.Rounded(blot), color).Repeat(4, (drops, i) => drops.Face(
            Outlines.Ellipse(0.3f - i * 0.04f, 0.3f - i * 0.04f, 8), color,
            Quaternion.Euler(0, 0, 25 + i * 103) * Vector3.Right * 1.4f));
    }
}
