using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>Sorts a draw list's opaque items into batches, and draws them and their shadows.</summary>
internal sealed class OpaquePass(GL gl, FrameStats stats, MaterialBinder materials, ShadowMap shadows) : IDisposable
{
    /// <summary>
    /// Scenery is merged by squares of this size, so that a change merges only its neighbourhood again.
    /// </summary>
    private const float CellSize = 40;

    private const int KeptFrames = 60;

    private readonly Cache<BatchKey, Batch> cache = new(key => new(key, new GeometryBuffer(gl, stats)), KeptFrames);
    private readonly List<Batch> batches = [];
    private readonly List<Bounds> bounds = [];
    private readonly GeometryWriter writer = new();

    public static bool Takes(in DrawItem item) =>
        item is { Material: { Shader.Blend: BlendMode.Opaque, IgnoresDepth: false }, Clip: null };

    /// <param name="shadowed">The camera whose view gets shadows, or null for none.</param>
    public void Draw(DrawList list, in View view, Camera? shadowed, FrameBuffer target)
    {
        var inSight = Measure(list, view);
        var hasShadows = shadowed is not null && inSight is { } receivers && shadows.Aim(shadowed, view, receivers);
        Gather(list, view, hasShadows);
        if (hasShadows)
        {
            shadows.Draw(batches, list, writer);
            target.Bind();
        }

        materials.Begin(view, hasShadows);
        foreach (var batch in batches)
        {
            if (batch.Pick(view.Frustum, list, writer))
                DrawPicked(batch);
            batch.Empty();
        }

        batches.Clear();
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose() => cache.Dispose();

    private static (int, int) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    /// <summary>Notes the box of every item, and gives the box around the lit ones in sight.</summary>
    private Bounds? Measure(DrawList list, in View view)
    {
        Bounds? inSight = null;
        bounds.Clear();
        foreach (ref readonly var item in list.Items)
        {
            var box = item.Mesh.Bounds.Transformed(item.Matrix);
            bounds.Add(box);
            if (item.Material.Shader.IsLit && view.Frustum.MayShow(box))
                inSight = inSight?.Including(box) ?? box;
        }

        return inSight;
    }

    private void Gather(DrawList list, in View view, bool hasShadows)
    {
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (!Takes(item))
                continue;

            var owner = list.OwnerOf(i);
            var standsStill = owner is MeshRenderer { StandsStill: true };
            var casts = item.Material.Shader.IsLit && owner is { CastsShadows: true };

            // Scenery is culled after merging, or its batch would change whenever the camera moves.
            if (!standsStill && !view.Frustum.MayShow(bounds[i]) && !(casts && hasShadows && shadows.Covers(bounds[i])))
                continue;

            var batch = cache[new BatchKey(
                item.Material.LookKey, item.Texture, casts, owner is { ReceivesShadows: true },
                owner?.SceneObject.Layer ?? 0, standsStill ? CellOf(bounds[i].Center) : null)];
            if (batch.IsEmpty)
                batches.Add(batch);
            batch.Add(i, item, bounds[i]);
        }
    }

    private void DrawPicked(Batch batch)
    {
        materials.Bind(batch.Material, batch.Key.Texture, batch.Key.ReceivesShadows);
        batch.DrawPicked();
        if (batch.Material.Shader.Surface == Surface.Locked)
        {
            materials.BindOutline(batch.Material);
            batch.DrawPicked();
        }
    }
}
