using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>What opaque items must share to be drawn in one call.</summary>
/// <param name="Cell">The square of the map that holds items that stand still; null for moving ones.</param>
internal readonly record struct BatchKey(
    long Look, Texture? Texture, bool CastsShadows, bool ReceivesShadows, int Layer, (int X, int Z)? Cell);

/// <summary>
/// Opaque items of one look, merged into one buffer. Nobody tells a batch of changes: it is offered its items afresh
/// for every picture, and merges them again only when their fingerprint differs.
/// </summary>
internal sealed class Batch(BatchKey key, GeometryBuffer buffer) : IDisposable
{
    /// <summary>
    /// Models are built part by part, so a run of their triangles lies close together and can be culled.
    /// </summary>
    private const int IndicesInCluster = 3 * 192;

    private static readonly List<IndexRun> Shown = [];

    private readonly List<int> members = [];
    private readonly List<(IndexRun Run, Bounds Bounds)> clusters = [];
    private long? mergedFingerprint;

    public BatchKey Key => key;

    public bool StandsStill => key.Cell is not null;

    public bool IsEmpty => members.Count == 0;

    /// <summary>The material of one of the items; all look the same.</summary>
    public Material Material { get; private set; } = Material.Lit;

    /// <summary>Changes with any item's mesh, pose or tint, but not with their order.</summary>
    public long Fingerprint { get; private set; }

    public Bounds Bounds { get; private set; }

    public void Add(int index, in DrawItem item, in Bounds bounds)
    {
        Bounds = IsEmpty ? bounds : Bounds.Including(bounds);
        Material = item.Material;
        members.Add(index);

        var pose = default(HashCode);
        var matrix = item.Matrix;
        pose.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix>(in matrix)));
        pose.Add(RuntimeHelpers.GetHashCode(item.Mesh));
        pose.Add(item.Mesh.Version);
        pose.Add(item.Tint);
        Fingerprint += pose.ToHashCode();
    }

    public void Empty()
    {
        members.Clear();
        Fingerprint = 0;
    }

    /// <summary>
    /// Picks the parts that may be in sight, for <see cref="DrawPicked"/>. False when there are none.
    /// </summary>
    public bool Pick(in Frustum frustum, DrawList list, GeometryWriter writer)
    {
        if (!frustum.MayShow(Bounds))
            return false;

        if (mergedFingerprint != Fingerprint)
            Merge(list, writer);

        Shown.Clear();
        foreach (var (run, bounds) in clusters)
        {
            if (!frustum.MayShow(bounds))
                continue;

            if (Shown.Count > 0 && Shown[^1].End == run.First)
                Shown[^1] = Shown[^1] with { Count = run.End - Shown[^1].First };
            else
                Shown.Add(run);
        }

        return Shown.Count > 0;
    }

    public void DrawPicked() => buffer.Draw(CollectionsMarshal.AsSpan(Shown));

    public void Dispose() => buffer.Dispose();

    private void Merge(DrawList list, GeometryWriter writer)
    {
        mergedFingerprint = Fingerprint;
        writer.Clear();
        clusters.Clear();
        foreach (var member in members)
        {
            var first = writer.Indices.Length;
            writer.Append(list.Items[member]);
            for (var end = writer.Indices.Length; first < end; first += IndicesInCluster)
            {
                var count = Math.Min(IndicesInCluster, end - first);
                clusters.Add((new IndexRun(first, count), writer.Measure(first, count)));
            }
        }

        buffer.Upload(writer, lasting: StandsStill);
    }
}
