namespace Zentoro.Content;

/// <summary>The arrows that guides lay on the ground, and the markers at which they end.</summary>
public static class GroundArrows
{
    /// <summary>Clear of ploughed soil.</summary>
    private const float Hover = 0.22f;

    private static readonly Dictionary<SinglePoolType, (Color Color, string Art)> Looks = new()
    {
        [SinglePoolType.Arrow] = (Palette.White, "guides/arrow-green"),
        [SinglePoolType.RedArrow] = (Palette.BarnRed, "guides/arrow-red"),
        [SinglePoolType.YellowArrow] = (Palette.SunYellow, "guides/arrow-yellow"),
    };

    private static Material Glowing => field ??= new Material(Shaders.Lit, "Arrow").SetFloat("_Emission", 0.6f);

    public static void Register()
    {
        foreach (var (pool, look) in Looks)
        {
            var arrow = new Lazy<Model>(() => Arrow(look.Color));
            PlotContent.Add(FarmContext.PoolTemplates[pool], () =>
            {
                var laid = arrow.Value.Instantiate(name: $"{pool}");
                laid.Require<Renderer>().CastsShadows = false;
                return laid;
            });
        }
    }

    /// <summary>Lies flat and points along +z.</summary>
    internal static Model Arrow(Color color) => new Model().Finish(Glowing)
        .Extrusion("face", Outline(margin: 0), 0.03f, color, (0, Hover, 0), (90, 0, 0))
        .Extrusion("rim", Outline(margin: 0.045f), 0.02f, Palette.Outline, (0, Hover - 0.01f, 0), (90, 0, 0));

    /// <summary>An inactive hoop with an arrow bobbing over it.</summary>
    internal static SceneObject Marker(SinglePoolType pool, Transform parent)
    {
        var (color, art) = Looks[pool];
        var marker = new SceneObject($"{pool}End", parent).Transform;
        new Model().Finish(Glowing).Torus("hoop", 1.2f, 0.13f, color, (0, Hover, 0))
            .Instantiate(marker, "Hoop").Add(new IdleMotion { Period = 0.9f, Pulse = 0.08f });
        marker.SignPicture("Pointer", art, (0, 1.1f, 0)).ScaledBy(0.75f).FacingCamera()
            .Having(new IdleMotion { Period = 0.9f, Bob = (0, 0.15f, 0) });
        return marker.Inactive().SceneObject;
    }

    /// <summary>
    /// An arrow, grown evenly all round. Without its shaft it would point three ways when seen askew.
    /// </summary>
    private static Vector2[] Outline(float margin)
    {
        var (barb, shaft, neck, tail) = (0.27f + 2 * margin, 0.1f + margin, -margin, -0.25f - margin);
        Vector2[] left = [(-barb, neck), (-shaft, neck), (-shaft, tail)];
        return [(0, 0.3f + 1.5f * margin), .. left, .. left.Reverse().Select(static point => point * (-1, 1))];
    }
}
