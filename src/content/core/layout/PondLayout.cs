namespace Zentoro.Content;

/// <summary>The pond. It is fished from a jetty down its empty middle column, and watched from +z.</summary>
/// <param name="Center">The middle of the pond, level with the bank.</param>
public sealed record PondLayout(Vector3 Center)
{
    /// <summary>The name of the standing point, and of the shot that looks at it.</summary>
    public const string StandName = "鱼塘点1";

    public const float WaterLevel = -0.2f;
    public const float CornerRadius = 2.6f;
    private const float PlacePitch = 1.7f;

    /// <summary>The water's bounds; its corners are rounded off.</summary>
    public Patch Water => new(At(0, 0, WaterLevel), (11.4f, 9.6f));

    /// <summary>Four rows of five at the surface, from the far row, each from left to right on the screen.</summary>
    public Vector3[] Places =>
        [.. Enumerable.Range(0, 20).Select(i => At((2 - i % 5) * PlacePitch, (i / 5 - 1.5f) * PlacePitch, WaterLevel))];

    public Patch Jetty => new(At(0, -4), (1.6f, 3.8f));

    public Site Stand => new(At(0, -2.9f));

    /// <summary>The water with the strip of bank from which the vehicle sees the pond's needs.</summary>
    public Patch Shore => new Patch(Center, Water.Size).Grown(1.9f);

    /// <summary>Where the vehicle waits, at the foot of the jetty.</summary>
    public Site Landing => new(At(0, -6.4f));

    private Vector3 At(float x, float z, float y = 0) => Center + new Vector3(x, y, z);
}
