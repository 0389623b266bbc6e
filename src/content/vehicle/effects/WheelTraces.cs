/*
 * Lays two trails for each vehicle type that Build lets through, grouped under an object that
 * bears the type's name. All the trails share one material, whose chevron texture is computed and
 * not loaded. The material is made when first read and then kept, so a change to it shows on every
 * trail.
 */
namespace Zentoro.Content;

/// <summary>The tyre marks that fade behind the vehicle.</summary>
public static class WheelTraces
{
    /// <summary>
    /// Half the distance between the two marks, which are therefore 1.12 apart.
    /// </summary>
    private const float HalfTrack = 0.56f;
    private const int TreadPixels = 32;

    private static Material Tread => field ??= new(Shaders.Transparent, "Tread") { MainTexture = Chevrons() };

    /// <summary>A pair of trails for each vehicle that has wheels, named as its type.</summary>
    public static List<SceneObject> Build(Transform parent) =>
    [
        .. Enum.GetValues<FarmobileType>()
            .Where(type => type == FarmobileType.拖拉机 || type.WorksPlots())
            .Select(type => Pair(type, parent)),
    ];

    private static SceneObject Pair(FarmobileType type, Transform parent)
    {
        var pair = new SceneObject(type.ToString(), parent);

        // The view holds the tractor's pair further forward than the others.
        var rearAxle = type == FarmobileType.拖拉机 ? -0.85f : -0.32f;
        foreach (var side in new[] { -HalfTrack, HalfTrack })
        {
            var wheel = new SceneObject("wheel", pair.Transform);
            wheel.Transform.LocalPosition = (side, 0, rearAxle);
            wheel.Add(new TrailRenderer
            {
                Life = 2.2f,
                Width = 0.3f,
                TextureLength = 0.3f,
                Normal = Vector3.Up,
                Color = Palette.Outline.WithAlpha(0.3f),
                SharedMaterial = Tread,
            });
        }

        return pair;
    }

    private static Texture Chevrons()
    {
        var texture = Texture.Generate(TreadPixels, TreadPixels, (along, across) =>
        {
            // Adding the distance from the middle slants the lugs equally on both halves, which
            // makes a V. At along = 0.3 the middle gives 0.3, a lug, while across = 0.8 gives 0.6,
            // a gap. Beyond 0.45 from the middle the edge is clear.
            var fromMiddle = MathF.Abs(across - 0.5f);
            var isLug = Maths.Repeat(along + fromMiddle, 1) < 0.5f;
            return Color.White.WithAlpha(fromMiddle > 0.45f ? 0 : isLug ? 1 : 0.25f);
        });
        // A trail is longer than one TextureLength, so the pattern has to tile; Maths.Repeat above
        // makes its end meet its start.
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
