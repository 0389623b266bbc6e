using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// Soft round shadows on the ground under the things that move, where the shadow map holds only the scenery's. A
/// vehicle, an animal or a person is an object with its parts beneath it, so the parts share one shadow: that of their
/// highest ancestor whose moving parts together are no wider than a vehicle.
/// </summary>
internal sealed class BlobShadows(GL gl, GlNames names, FrameStats stats) : IDisposable
{
    /// <summary>As dark as the scenery's shadows are in the middle.</summary>
    private const float Darkness = 0.38f;

    /// <summary>Wider than this, an object is a whole place, such as a scene's root, or too big to shadow.</summary>
    private const float WidestShared = 4.5f;

    /// <summary>
    /// A shadow reaches beyond the footprint, or the thing would hide most of it: what shows is the soft rim around it.
    /// </summary>
    private const float Spread = 1.5f;

    /// <summary>How far the shadow leans away from the sun, as a share of the thing's height.</summary>
    private const float Lean = 0.25f;

    private const float Narrowest = 0.25f;

    /// <summary>
    /// Something lower than this, or than this share of its width, such as a mat or a platform, lies on the ground and
    /// casts no shadow to be seen; counted in, it would spread the shadow of whoever stands on it over the whole of it.
    /// </summary>
    private const float Flattest = 0.15f;

    private const float FlattestShare = 0.2f;

    /// <summary>
    /// Over the ground, so that the ground does not hide it: the ground that is drawn lies a little above the one that
    /// things stand on, and wheels sink a little into both.
    /// </summary>
    private const float Lift = 0.12f;

    /// <summary>How far over a thing's lowest point a part may begin and still count towards its shadow.</summary>
    private const float LowParts = 0.5f;

    /// <summary>A shadow fades as what casts it rises from the ground, and is gone at this height.</summary>
    private const float HighestShadowed = 1.5f;

    /// <summary>How far below a thing the ground is looked for; with none that near, it stands on the ground.</summary>
    private const float GroundReach = 20;

    private readonly ShaderProgram program = new(gl, "blob");
    private readonly GeometryBuffer buffer = new(gl, names, stats);
    /// <summary>Around the moving parts of each ancestor, up to the first that is a whole place.</summary>
    private readonly Dictionary<Transform, Bounds> shared = [];
    private readonly List<(Transform Part, Bounds Box)> parts = [];
    private readonly List<(Transform Thing, Bounds Box)> grouped = [];

    /// <summary>
    /// Around the parts of each thing that begin near its lowest: its wheels, feet and body, but not an arm held out or
    /// a pointer floating over it, which would spread its shadow far wider than it stands.
    /// </summary>
    private readonly Dictionary<Transform, Bounds> footprints = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<RaycastHit> hits = [];

    public bool IsEmpty => parts.Count == 0;

    /// <summary>Notes a part of something that moves and would cast a shadow.</summary>
    public void Add(Renderer owner, in Bounds box)
    {
        if (box.Size.Y < MathF.Max(Flattest, Footprint(box) * FlattestShare))
            return;

        parts.Add((owner.Transform, box));
        for (var above = owner.Transform; above is not null; above = above.Parent)
        {
            var whole = shared.TryGetValue(above, out var before) ? before.Including(box) : box;
            shared[above] = whole;

            // Whatever lies above holds this too, so it is no one thing either.
            if (Footprint(whole) > WidestShared)
                break;
        }
    }

    /// <summary>Forgets what was added, for a frame that draws none of it.</summary>
    public void Forget()
    {
        parts.Clear();
        shared.Clear();
    }

    /// <summary>Lays the shadows of what was added on the bound target, whose depth holds the opaque world.</summary>
    public void Draw(in View view)
    {
        vertices.Clear();
        indices.Clear();
        foreach (var (part, box) in parts)
        {
            Transform? thing = null;
            for (var above = part; above is not null && Footprint(shared[above]) <= WidestShared; above = above.Parent)
                thing = above;

            // Something wider by itself, such as a windmill that turns, would cast no round shadow.
            if (thing is not null)
                grouped.Add((thing, box));
        }

        foreach (var (thing, box) in grouped)
        {
            var lowest = shared[thing].Min.Y;
            if (box.Min.Y <= lowest + LowParts)
                footprints[thing] = footprints.TryGetValue(thing, out var before) ? before.Including(box) : box;
        }

        foreach (var (thing, box) in footprints)
            Lay(view, box, thing);

        parts.Clear();
        shared.Clear();
        grouped.Clear();
        footprints.Clear();
        if (indices.Count == 0)
            return;

        buffer.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), lasting: false);
        program.Use();
        program.Set("viewProjection", view.ViewProjection);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        buffer.Draw(new IndexRun(0, indices.Count));
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        program.Dispose();
        buffer.Dispose();
    }

    private static float Footprint(in Bounds box) => MathF.Max(box.Size.X, box.Size.Z);

    private void Lay(in View view, in Bounds box, Transform thing)
    {
        if (!view.Frustum.MayShow(box))
            return;

        var ground = GroundUnder(box, thing);
        var height = box.Min.Y - ground;
        if (height >= HighestShadowed)
            return;

        // Low sun would lean it far from the thing; it leans no further than a sun half way up the sky would.
        var sun = view.SunDirection;
        var lean = new Vector2(sun.X, sun.Z) / MathF.Max(-sun.Y, 0.7f) * (box.Size.Y * Lean);
        var (center, y) = (box.Center + new Vector3(lean.X, 0, lean.Y), ground + Lift);
        var (x, z) = (MathF.Max(box.Extents.X * Spread, Narrowest), MathF.Max(box.Extents.Z * Spread, Narrowest));
        var darkness = Color.Black.WithAlpha(Darkness * (1 - MathF.Max(height, 0) / HighestShadowed)).Packed;
        var first = vertices.Count;
        Corner(-1, -1);
        Corner(-1, 1);
        Corner(1, 1);
        Corner(1, -1);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);

        void Corner(float across, float along) => vertices.Add(new Vertex(
            (center.X + across * x, y, center.Z + along * z), Vector3.Up, darkness, (across, along), default));
    }

    /// <summary>
    /// The height of the nearest solid thing below, not the thing itself: vehicles lean and animals jump. Where nothing
    /// is found below, as in a world without colliders, it stands on the ground.
    /// </summary>
    private float GroundUnder(in Bounds box, Transform thing)
    {
        var top = new Vector3(box.Center.X, box.Max.Y, box.Center.Z);
        Physics.RaycastAll(new Ray(top, Vector3.Down), hits, box.Size.Y + GroundReach);
        foreach (var hit in hits)
        {
            if (!hit.Collider.IsTrigger && !hit.Transform.IsWithin(thing))
                return MathF.Min(hit.Point.Y, box.Min.Y);
        }

        return box.Min.Y;
    }
}
