namespace Zentoro.Content;

/// <summary>
/// A spring that spills over a heap of stones into the pond's far corner. The falling water and the foam where it
/// lands are textured strips whose textures <see cref="UV_Animation"/> scrolls, so the water is seen to run.
/// </summary>
/// <remarks>It faces +z and stands on y = 0; the water lands at <see cref="Reach"/> in front of the lip.</remarks>
public static class Waterfall
{
    public const string FallName = "Fall";
    public const string FoamName = "Foam";

    /// <summary>Down the fall, in repeats of its streaks a second. Negative, since v runs downhill.</summary>
    public const float FallSpeed = -1.3f;

    /// <summary>Outwards across the foam, in repeats a second.</summary>
    public const float FoamSpeed = -0.45f;

    /// <summary>How far in front of the lip the water meets the pond.</summary>
    public const float Reach = 0.62f;

    /// <summary>The side of the square on which the heap of stones stands.</summary>
    public const float Stones = 2.6f;

    /// <summary>How far behind the lip the middle of that square lies.</summary>
    public const float StonesBehind = 0.6f;

    private const float LipHeight = 1.12f;
    private const float Landing = PondLayout.WaterLevel + 0.02f;
    private const float Width = 0.86f;

    /// <summary>Along the fall, per repeat of the streaks.</summary>
    private const float StreakRepeat = 1.1f;

    private const int FallRows = 14;
    private const int FoamRings = 4;
    private const int FoamSpokes = 36;

    /// <summary>The share of the foam's radius at which it is thickest.</summary>
    private const float Strike = 1f / FoamRings;

    private static readonly Color Stone = Palette.Stone;
    private static readonly Color StoneLight = Palette.Stone.Lighter(0.25f);

    private static Material FallLook => field ??= Looks(StreaksTexture, "Fall", gloss: 0.6f);

    private static Material FoamLook => field ??= Looks(FoamTexture, "Foam", gloss: 0).SetFloat("_Emission", 0.35f);

    /// <summary>The heap of stones: a big one behind, one each side of the lip, the lip itself and some moss.</summary>
    private static Model Heap => field ??= new Model(0.7f)
        .Ellipsoid(
            "back", (2.5f, 1.9f, 1.6f), Coat.Gradient(Stone.Darker(0.1f), StoneLight), (0, 0.5f, -0.95f), (0, 8, 4))
        .Ellipsoid(
            "left", (1.25f, 1.45f, 1.15f), Coat.Gradient(Stone, StoneLight), (-0.92f, 0.42f, -0.12f), (0, -20, -6))
        .Ellipsoid("right", (1.15f, 1.2f, 1.05f), Coat.Gradient(Stone, StoneLight), (0.9f, 0.32f, -0.08f), (0, 25, 7))
        .Ellipsoid("lip", (1.05f, 0.3f, 0.75f), StoneLight, (0, LipHeight - 0.17f, -0.22f))
        .Ellipsoid("top", (0.8f, 0.55f, 0.7f), StoneLight, (0.55f, 1.28f, -0.95f), (0, 30, 10))
        .Ellipsoid("moss", (1.1f, 0.32f, 0.7f), Coat.Gradient(Palette.GrassDark, Palette.Grass), (-0.7f, 1.1f, -0.7f))
        .Ellipsoid("tuft", (0.6f, 0.24f, 0.45f), Palette.Grass, (1.05f, 0.88f, -0.35f), (0, 30, 0))
        .Ellipsoid("pebble", (0.5f, 0.34f, 0.42f), StoneLight, (-0.62f, -0.05f, Reach + 0.1f), (0, 40, 0))
        .Ellipsoid("pebble", (0.42f, 0.28f, 0.36f), Stone, (0.66f, -0.08f, Reach - 0.05f), (0, -30, 0));

    /// <summary>
    /// Long pale streaks on clearer water that repeat both ways; u runs across, v down the fall.
    /// </summary>
    private static Texture StreaksTexture => field ??= Repeating(Texture.Generate(64, 64, static (u, v) =>
    {
        var wavy = MathF.Sin(MathF.Tau * (4 * u + 0.2f * MathF.Sin(MathF.Tau * v)));
        var fine = MathF.Sin(MathF.Tau * (9 * u + v) + 1.3f);
        var gaps = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (v + 2 * u));
        var streak = Rise(-0.1f, 0.85f, 0.7f * wavy + 0.3f * fine) * Rise(0, 0.6f, gaps);
        return Color.Lerp(Clear, Color.White, streak);
    }));

    /// <summary>
    /// Rings of foam, two to a repeat outwards (v), that wobble a little round the circle (u); both ways repeat
    /// exactly, so the texture has no seam.
    /// </summary>
    private static Texture FoamTexture => field ??= Repeating(Texture.Generate(64, 64, static (u, v) =>
    {
        var wobble = 0.06f * MathF.Sin(MathF.Tau * 5 * u) + 0.04f * MathF.Sin(MathF.Tau * (9 * u + v));
        var ring = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (2 * v + wobble));
        return Color.White.WithAlpha(0.1f + 0.9f * Rise(0.35f, 0.9f, ring));
    }));

    /// <summary>The clear water of the fall, between its streaks.</summary>
    private static Color Clear => new(0.3f, 0.72f, 0.93f, 0.9f);

    public static SceneObject Build(Transform parent, Vector3 at, float yaw)
    {
        var spring = Heap.Instantiate(parent, "Waterfall", at, (0, yaw, 0));
        Strip(spring, FallName, FallMesh(), FallLook, FallSpeed);
        Strip(spring, FoamName, FoamMesh(), FoamLook, FoamSpeed);
        return spring;
    }

    private static void Strip(SceneObject spring, string name, Mesh mesh, Material look, float speed)
    {
        var strip = new SceneObject(name, spring.Transform);
        strip.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = look, CastsShadows = false });
        strip.Add(new UV_Animation { VSpeed = speed });
    }

    /// <summary>
    /// From a little run over the top of the lip, over its edge and down in a curve to the pond, widening as it falls.
    /// </summary>
    private static Mesh FallMesh()
    {
        // Thinner at the edges, so that the water has no hard border.
        ReadOnlySpan<float> across = [-1, -0.6f, 0, 0.6f, 1];
        ReadOnlySpan<float> thickness = [0.25f, 0.85f, 1, 0.85f, 0.25f];

        var mesh = new Mesh("Fall");
        var along = 0f;
        var previous = Centre(0);
        for (var row = 0; row <= FallRows; row++)
        {
            var share = (float)row / FallRows;
            var centre = Centre(share);
            along += Vector3.Distance(previous, centre);
            previous = centre;

            var downhill = (Centre(MathF.Min(share + 0.01f, 1)) - Centre(MathF.Max(share - 0.01f, 0))).Normalized;
            var front = Vector3.Cross(downhill, Vector3.Right).Normalized;
            var half = Maths.Lerp(Width * 0.42f, Width * 0.62f, share);

            // It wells up out of the stones, and thins as it meets the pond.
            var body = Maths.InverseLerp(0, 0.12f, share) * Maths.Lerp(0.95f, 0.75f, share * share);
            for (var column = 0; column < across.Length; column++)
            {
                mesh.Positions.Add(centre + Vector3.Right * (across[column] * half));
                mesh.Normals.Add(front);
                mesh.Colors.Add(Palette.White.WithAlpha(body * thickness[column]));
                mesh.Uv.Add(((across[column] + 1) * 0.75f, along / StreakRepeat));
                if (row > 0 && column > 0)
                {
                    var (below, above) = (row * across.Length + column, (row - 1) * across.Length + column);
                    Join(mesh, above - 1, above, below - 1, below);
                }
            }
        }

        mesh.MarkChanged();
        return mesh;

        // A fifth of the way runs level over the lip; then the water drops as anything thrown does.
        static Vector3 Centre(float share)
        {
            const float level = 0.2f;
            if (share < level)
                return (0, LipHeight + 0.02f, Maths.Lerp(-0.55f, 0, share / level));

            var fall = (share - level) / (1 - level);
            var outwards = Reach * (0.4f * MathF.Sqrt(fall) + 0.6f * fall);
            return (0, Maths.Lerp(LipHeight + 0.02f, Landing, fall * fall), outwards);
        }
    }

    /// <summary>A flat ring round where the water lands, fading out at its rim.</summary>
    private static Mesh FoamMesh()
    {
        var mesh = new Mesh("Foam");
        var middle = new Vector3(0, Landing + 0.01f, Reach);
        for (var ring = 0; ring <= FoamRings; ring++)
        {
            var share = (float)ring / FoamRings;
            var radius = Maths.Lerp(0.04f, 0.85f, share);

            // Thickest a little way out, where the falling water strikes; thinner under it, and gone at the rim.
            var thickness = share < Strike ? Maths.Lerp(0.45f, 0.95f, share / Strike)
                : Maths.Lerp(0.95f, 0, (share - Strike) / (1 - Strike));
            for (var spoke = 0; spoke <= FoamSpokes; spoke++)
            {
                var angle = MathF.Tau * spoke / FoamSpokes;

                // It reaches further out in front than back under the fall, as the water pushes it away.
                var (across, along) = (MathF.Cos(angle), MathF.Sin(angle));
                mesh.Positions.Add(middle + new Vector3(across, 0, along * (along > 0 ? 1 : 0.55f)) * radius);
                mesh.Normals.Add(Vector3.Up);
                mesh.Colors.Add(Palette.White.WithAlpha(thickness));
                mesh.Uv.Add(((float)spoke / FoamSpokes, share));
                if (ring > 0 && spoke > 0)
                {
                    var (outer, inner) = (ring * (FoamSpokes + 1) + spoke, (ring - 1) * (FoamSpokes + 1) + spoke);
                    Join(mesh, inner, inner - 1, outer, outer - 1);
                }
            }
        }

        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>Two triangles between two pairs of corners; the looks that wear them show both sides.</summary>
    private static void Join(Mesh mesh, int a, int b, int c, int d) => mesh.Indices.AddRange(a, c, b, b, c, d);

    private static Material Looks(Texture texture, string name, float gloss) =>
        new Material(Shaders.Glass, name) { MainTexture = texture, IsDoubleSided = true }.SetFloat("_Gloss", gloss);

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/>, and a soft step between.</summary>
    private static float Rise(float from, float to, float value) =>
        Maths.SmoothStep(0, 1, Maths.InverseLerp(from, to, value));

    private static Texture Repeating(Texture texture)
    {
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
