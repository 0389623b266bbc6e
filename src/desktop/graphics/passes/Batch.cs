using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zentoro.Desktop;

/// <summary>What opaque items must share to be drawn in one call.</summary>
/// <param name="Cell">The square of the map that holds items that stand still; null for moving ones.</param>
/// <param name="OnlyShadows">For the shadows of things that the cameras draw elsewhere as they move.</param>
/// <param name="IsGround">
/// Its items cast no shadow of their own, or none that shows, as the ground and what lies flat on it.
/// </param>
internal readonly record struct BatchKey(
    long Look,
    Texture? Texture,
    bool CastsShadows,
    bool ReceivesShadows,
    int Layer,
    (int X, int Z)? Cell,
    bool OnlyShadows = false,
    bool IsGround = false);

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
    private static readonly List<(int FirstCluster, int ClusterEnd, Member Member)> Kept = [];
    private static readonly List<(IndexRun Run, Bounds Bounds)> KeptClusters = [];
    private static readonly ConditionalWeakTable<Mesh, MeshClusters> LocalClusters = [];

    private readonly List<(int Index, Member Member)> members = [];
    private readonly List<(int FirstCluster, Member Member)> merged = [];
    private readonly List<(IndexRun Run, Bounds Bounds)> clusters = [];

    private long? mergedFingerprint;
    private long mergedInFrame = -1;

    /// <summary>Of the vertices that the last whole merge sent, those of items gone since, which lie there unseen.</summary>
    private (int Sent, int Gone) lastingVertices;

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

        var pose = default(HashCode);
        var matrix = item.Matrix;
        pose.AddBytes(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix>(in matrix)));
        pose.Add(RuntimeHelpers.GetHashCode(item.Mesh));
        pose.Add(item.Mesh.Version);
        pose.Add(item.Tint);
        var member = new Member(item.Mesh, item.Mesh.Version, matrix, pose.ToHashCode());
        members.Add((index, member));
        Fingerprint += member.Pose;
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
        var inSight = frustum.MayShow(Bounds);
        if (!MergeIfDue(inSight, list, writer))
            return false;

        if (!inSight || (buffer.Stats.DrawsOnlyMerged && mergedInFrame != buffer.Stats.Frame))
            return false;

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

    /// <summary>Merges the batch, if it may be in sight and has changed, ahead of <see cref="Pick"/>.</summary>
    public void MergeAhead(in Frustum frustum, DrawList list, GeometryWriter writer) =>
        MergeIfDue(frustum.MayShow(Bounds), list, writer);

    /// <summary>False where the frame has merged all that it may, and the batch is left for a later one.</summary>
    private bool MergeIfDue(bool inSight, DrawList list, GeometryWriter writer)
    {
        if (mergedFingerprint == Fingerprint || !(inSight || (StandsStill && buffer.Stats.MergesOutOfSight)))
            return true;

        var stats = buffer.Stats;
        if (stats.CornersMerged >= stats.MostCornersMerged)
        {
            stats.LeftUnready = true;
            return false;
        }

        Merge(list, writer);
        mergedInFrame = stats.Frame;
        return true;
    }

    public long Bytes => buffer.Bytes;

    public void Dispose() => buffer.Dispose();

    private void Merge(DrawList list, GeometryWriter writer)
    {
        mergedFingerprint = Fingerprint;
        if (!StandsStill && TryRewriteMoved(list, writer))
            return;

        if (StandsStill && TryLeaveOutGone())
            return;

        if (StandsStill)
            StartLasting(list, writer);
        else
            writer.Clear();
        clusters.Clear();
        merged.Clear();
        foreach (var (index, member) in members)
        {
            var item = list.Items[index] with { Matrix = member.Matrix };
            var (firstVertex, firstIndex) = (writer.Vertices.Length, writer.Indices.Length);
            writer.Append(item);
            merged.Add((clusters.Count, member with { FirstVertex = firstVertex }));
            if (StandsStill)
            {
                // Scenery is merged once and culled for every picture, so its boxes are measured as tight as can be.
                for (var end = writer.Indices.Length; firstIndex < end; firstIndex += IndicesInCluster)
                {
                    var count = Math.Min(IndicesInCluster, end - firstIndex);
                    clusters.Add((new IndexRun(firstIndex, count), writer.Measure(firstIndex, count)));
                }
            }
            else
            {
                foreach (var (run, box) in ClustersOf(item.Mesh))
                    clusters.Add((run with { First = firstIndex + run.First }, box.Transformed(item.Matrix)));
            }
        }

        buffer.Upload(writer, lasting: StandsStill);
        if (StandsStill)
        {
            lastingVertices = (writer.Vertices.Length, 0);
            writer.EndLasting();
        }
    }

    /// <summary>
    /// Scenery of which only some items went, and the rest stayed as they were, is drawn without the runs of those
    /// that went, which stay on the card unseen until the batch is merged whole again: as the farm opened, things put
    /// away in its first steps had the squares around the yard, their ground and its grass with it, merged again
    /// whole, 98,000 corners and 38-57 ms of a picture on four cores. Where the unseen would be most of the batch, it
    /// is merged whole, so that it takes no more than twice its room.
    /// </summary>
    private bool TryLeaveOutGone()
    {
        if (members.Count >= merged.Count || members.Count == 0)
            return false;

        Kept.Clear();
        var (next, gone) = (0, 0);
        for (var i = 0; i < merged.Count; i++)
        {
            var (firstCluster, was) = merged[i];
            var clusterEnd = i + 1 < merged.Count ? merged[i + 1].FirstCluster : clusters.Count;
            if (next < members.Count && IsSame(was, members[next].Member))
            {
                Kept.Add((firstCluster, clusterEnd, was));
                next++;
            }
            else
            {
                gone += was.Mesh.Positions.Count;
            }
        }

        if (next < members.Count || 2 * (lastingVertices.Gone + gone) > lastingVertices.Sent)
            return false;

        lastingVertices.Gone += gone;
        KeptClusters.Clear();
        merged.Clear();
        foreach (var (firstCluster, clusterEnd, member) in Kept)
        {
            merged.Add((KeptClusters.Count, member));
            for (var c = firstCluster; c < clusterEnd; c++)
                KeptClusters.Add(clusters[c]);
        }

        clusters.Clear();
        clusters.AddRange(KeptClusters);
        return true;

        static bool IsSame(in Member was, in Member now) =>
            was.Pose == now.Pose && was.HasShapeOf(now) && was.Matrix == now.Matrix;
    }

    private void StartLasting(DrawList list, GeometryWriter writer)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (index, _) in members)
        {
            var mesh = list.Items[index].Mesh;
            (vertexCount, indexCount) = (vertexCount + mesh.Positions.Count, indexCount + mesh.Indices.Count);
        }

        writer.StartLasting(vertexCount, indexCount);
    }

    /// <summary>
    /// Something that moves is merged again for nearly every picture, mostly because a few of its items moved. When the
    /// same meshes come in the same order, only the vertices of those that moved are written again, and only they go
    /// to the graphics card, each run of neighbours in one piece; the batch keeps no copy of its own.
    /// </summary>
    private bool TryRewriteMoved(DrawList list, GeometryWriter writer)
    {
        if (merged.Count != members.Count)
            return false;

        for (var i = 0; i < members.Count; i++)
        {
            if (!merged[i].Member.HasShapeOf(members[i].Member))
                return false;
        }

        writer.Clear();
        var runStart = -1;
        for (var i = 0; i < members.Count; i++)
        {
            var (firstCluster, was) = merged[i];
            var (index, now) = members[i];
            if (was.Pose == now.Pose)
                continue;

            if (runStart >= 0 && runStart + writer.Vertices.Length != was.FirstVertex)
                Send();
            if (runStart < 0)
                runStart = was.FirstVertex;

            var item = list.Items[index] with { Matrix = now.Matrix };
            writer.AppendVertices(item);
            var locals = ClustersOf(item.Mesh);
            for (var c = 0; c < locals.Count; c++)
                clusters[firstCluster + c] = (clusters[firstCluster + c].Run, locals[c].Box.Transformed(item.Matrix));
            merged[i] = (firstCluster, now with { FirstVertex = was.FirstVertex });
        }

        Send();
        return true;

        void Send()
        {
            if (runStart >= 0)
                buffer.UploadVertices(runStart, writer.Vertices);
            writer.Clear();
            runStart = -1;
        }
    }

    private static List<(IndexRun Run, Bounds Box)> ClustersOf(Mesh mesh)
    {
        var clusters = LocalClusters.GetOrCreateValue(mesh);
        if (clusters.Version != mesh.Version || clusters.Boxes is null)
            clusters.Measure(mesh, IndicesInCluster);
        return clusters.Boxes!;
    }

    /// <param name="Matrix">The item's own, or the one that its shadow is drawn with.</param>
    /// <param name="FirstVertex">Where its vertices begin in the merged buffer, once merged.</param>
    private readonly record struct Member(Mesh Mesh, int Version, Matrix Matrix, int Pose, int FirstVertex = 0)
    {
        private bool IsMirrored => Matrix.Determinant < 0;

        /// <summary>Whether the other has the same vertices and triangles, wherever it stands.</summary>
        public bool HasShapeOf(in Member other) =>
            ReferenceEquals(Mesh, other.Mesh) && Version == other.Version && IsMirrored == other.IsMirrored;
    }

    /// <summary>The boxes around a mesh's runs of triangles, in its own space, as of one version of it.</summary>
    private sealed class MeshClusters
    {
        public int Version { get; private set; }

        public List<(IndexRun Run, Bounds Box)>? Boxes { get; private set; }

        public void Measure(Mesh mesh, int indicesInCluster)
        {
            // A mesh that is reshaped for every picture, as a bending one is, measures into the same list.
            Boxes ??= [];
            Boxes.Clear();
            var positions = CollectionsMarshal.AsSpan(mesh.Positions);
            if (mesh.Indices.IsNarrow)
                Measure(positions, mesh.Indices.Narrow, indicesInCluster, Boxes);
            else
                Measure(positions, mesh.Indices.Wide, indicesInCluster, Boxes);
            Version = mesh.Version;
        }

        private static void Measure<T>(
            ReadOnlySpan<Vector3> positions, ReadOnlySpan<T> indices, int indicesInCluster,
            List<(IndexRun Run, Bounds Box)> boxes)
            where T : unmanaged, System.Numerics.IBinaryInteger<T>
        {
            for (var first = 0; first < indices.Length; first += indicesInCluster)
            {
                var run = indices.Slice(first, Math.Min(indicesInCluster, indices.Length - first));
                Vector3 min = positions[int.CreateTruncating(run[0])], max = min;
                foreach (var index in run)
                {
                    var point = positions[int.CreateTruncating(index)];
                    (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
                }

                boxes.Add((new IndexRun(first, run.Length), Bounds.FromCorners(min, max)));
            }
        }
    }
}
