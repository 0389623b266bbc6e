namespace Zentoro.Content;

/// <summary>
/// A pen. All four are alike: the gate in the middle of the +z side, two rows of five places, and along the back a
/// shelter between two troughs.
/// </summary>
public sealed record PenLayout(AreaType Area, Vector3 Center)
{
    public const float GateWidth = 3.2f;
    private const float Side = 12;

    public Patch Fence => new(Center, (Side, Side));

    /// <summary>The middle of the opening, facing out.</summary>
    public Site Gate => new(Fence[0, 1]);

    /// <summary>The fence as one line, from one gatepost round to the other.</summary>
    public Vector3[] FenceLine =>
    [
        Gate[-GateWidth / 2, 0, 0], Fence[-1, 1], Fence[-1, -1], Fence[1, -1], Fence[1, 1], Gate[GateWidth / 2, 0, 0],
    ];

    /// <summary>The row nearer the gate comes first.</summary>
    public Vector3[] Places => [.. Enumerable.Range(0, 10).Select(i => At((2 - i % 5) * 1.9f, 2.8f - i / 5 * 3.5f))];

    /// <summary>The ground under each trough, by its ID. Animals eat from the +z side.</summary>
    public Patch[] Troughs => [new(At(3.9f, -4.7f), (2.8f, 1.4f)), new(At(-3.9f, -4.7f), (2.8f, 1.4f))];

    /// <summary>The ground under the shelter, whose front is +z.</summary>
    public Patch Shelter => new(At(0, -4.6f), (3.6f, 2.4f));

    /// <summary>Where the farmer stands once the pen is unlocked.</summary>
    public Site Inside => new(At(0, 1.05f));

    /// <summary>Where the vehicle waits before the gate.</summary>
    public Site Outside => new(Gate[0, 0, 2.3f], 180);

    private Vector3 At(float x, float z) => Center + new Vector3(x, 0, z);
}
