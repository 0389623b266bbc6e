using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>Draws the items whose order matters, back to front. Neighbours that look alike share a draw call.</summary>
internal sealed class BlendedPass(GL gl, GlNames names, FrameStats stats, MaterialBinder materials) : IDisposable
{
    private readonly GeometryBuffer buffer = new(gl, names, stats);
    private readonly GeometryWriter writer = new();
    private readonly List<(int Order, float Nearness, int Index)> sorted = [];
    private readonly List<(int Index, IndexRun Run)> calls = [];

    /// <summary>The kinds of drawing met so far: the program, its texture, its clip and the place drawn into.</summary>
    private readonly HashSet<(Engine.Shader, bool, bool, bool, FrameBuffer.Place)> met = [];

    public void Draw(DrawList list, in View view, FrameBuffer target) => Draw(list, view, target, 0, int.MaxValue);

    /// <summary>
    /// Draws only the items at the places from <paramref name="from"/> up to <paramref name="to"/> in the order in which
    /// they are drawn (see <see cref="Order"/>): the part of an interface that lies under a sheet, or over it.
    /// </summary>
    public void Draw(DrawList list, in View view, FrameBuffer target, int from, int to)
    {
        Sort(list, view);
        to = Math.Min(to, sorted.Count);
        if (from >= to)
            return;

        Merge(list, from, to);
        foreach (var (index, run) in calls)
        {
            ref readonly var item = ref list.Items[index];
            if (!Meets(item, target))
            {
                stats.LeftUnready = true;
                continue;
            }

            var owner = list.OwnerOf(index);
            var isGround = item.Material.Shader.IsLit
                && (owner is { CastsShadows: false } || OpaquePass.LiesFlat(item.Mesh.Bounds.Transformed(item.Matrix)));
            materials.Bind(item.Material, item.Texture, owner is { ReceivesShadows: true }, isGround);
            gl.Switch(EnableCap.ScissorTest, item.Clip is not null);
            if (item.Clip is { } clip)
                Scissor(clip, view, target);
            if (item.Material.Shader is { WritesDepth: true, Blend: not BlendMode.Opaque })
                DrawDepthOnly(run);
            buffer.Draw(run);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        buffer.Dispose();
        writer.Dispose();
    }

    /// <summary>Puts the items in the order in which they are drawn, and gives how many are.</summary>
    public int Order(DrawList list, in View view)
    {
        Sort(list, view);
        return sorted.Count;
    }

    /// <summary>The index in the list of the item at a place in the order that <see cref="Order"/> gave.</summary>
    public int IndexAt(int place) => sorted[place].Index;

    private static bool LookAlike(in DrawItem a, in DrawItem b) =>
        ReferenceEquals(a.Texture, b.Texture) && a.Clip == b.Clip && a.Material.LookKey == b.Material.LookKey;

    private void Sort(DrawList list, in View view)
    {
        sorted.Clear();
        Renderer? measured = null;
        var nearness = 0f;
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (OpaquePass.Takes(item) || !view.Frustum.MayShow(item.Mesh.Bounds.Transformed(item.Matrix)))
                continue;

            var owner = list.OwnerOf(i);
            if (owner is not null && !ReferenceEquals(owner, measured))
                (measured, nearness) = (owner, -Vector3.Dot(owner.Bounds.Center - view.Position, view.Forward));
            sorted.Add(owner is null ? (int.MaxValue, 0, i) : (owner.SortingOrder, nearness, i));
        }

        sorted.Sort();
    }

    private void Merge(DrawList list, int from, int to)
    {
        writer.Clear();
        calls.Clear();
        for (var place = from; place < to; place++)
        {
            var index = sorted[place].Index;
            var first = writer.Indices.Length;
            if (calls.Count > 0 && LookAlike(list.Items[calls[^1].Index], list.Items[index]))
            {
                first = calls[^1].Run.First;
                calls.RemoveAt(calls.Count - 1);
            }

            writer.Append(list.Items[index]);
            calls.Add((index, new IndexRun(first, writer.Indices.Length - first)));
        }

        buffer.Upload(writer, lasting: false);
    }

    /// <summary>Whether the item is drawn in this frame: unless it is of a kind new to it, and the frame met enough.</summary>
    private bool Meets(in DrawItem item, FrameBuffer target)
    {
        var kind = (item.Material.Shader, item.Texture is null, item.Texture is RenderTexture, item.Clip is not null,
            target.Kind);
        if (met.Contains(kind))
            return true;
        if (stats.NewLooks >= stats.MostNewLooks)
            return false;

        stats.NewLooks++;
        met.Add(kind);
        return true;
    }

    /// <summary>With the depth laid down first, a fading solid shows only its nearest skin.</summary>
    private void DrawDepthOnly(IndexRun run)
    {
        gl.ColorMask(false, false, false, false);
        buffer.Draw(run);
        gl.ColorMask(true, true, true, true);
    }

    private void Scissor(in ClipArea clip, in View view, FrameBuffer target)
    {
        var toScreen = view.ViewProjection * clip.Matrix;
        var (min, max) = (clip.Rect.Min, clip.Rect.Max);
        var box = clip.Rect.IsEmpty ? default : Bounds.Around(
        [
            toScreen.Project(min), toScreen.Project(max),
            toScreen.Project((min.X, max.Y, 0)), toScreen.Project((max.X, min.Y, 0)),
        ]);
        var (left, right) = (ToPixel(box.Min.X, target.Width), ToPixel(box.Max.X, target.Width));
        var (bottom, top) = (ToPixel(box.Min.Y, target.Height), ToPixel(box.Max.Y, target.Height));
        gl.Scissor(target.X + left, target.Y + bottom, (uint)(right - left), (uint)(top - bottom));

        static int ToPixel(float projected, int size) => Maths.RoundToInt(Maths.Clamp01((projected + 1) / 2) * size);
    }
}
