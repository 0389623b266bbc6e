namespace Zentoro.Content;

/// <summary>A crop area: blocks of three by three plots, each with nine consecutive indices.</summary>
public sealed record FieldLayout(AreaType Area, params Vector3[] BlockCenters)
{
    public const int PlotsInBlock = 9;
    public const float PlotPitch = 1.8f;

    /// <summary>How far beyond its plots the vehicle still counts as being in a block.</summary>
    public const float Headland = 0.7f;

    /// <summary>The ground that each block's plots cover.</summary>
    public Patch[] Blocks { get; } = [.. BlockCenters.Select(at => new Patch(at, Vector2.One * (3 * PlotPitch)))];

    public Vector3[] Plots { get; } =
    [
        .. from center in BlockCenters
           from index in Enumerable.Range(0, PlotsInBlock)
           select center + new Vector3(1 - index % 3, 0, index / 3 - 1) * PlotPitch,
    ];

    public Patch Ground => Blocks.Aggregate((all, block) => all.With(block));
}
