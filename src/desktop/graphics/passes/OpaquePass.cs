using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>Sorts a draw list's opaque items into batches, and draws them and their shadows.</summary>
/// <param name="steadyShadows">See <see cref="Quality.SteadyShadows"/>.</param>
/// <param name="blobs">Where the shadows of moving things go when the shadow map holds only the scenery's.</param>
/// <param name="handsOverEvery">See <see cref="Quality.HandsOverEvery"/>.</param>
/// <param name="lighterBeyond">See <see cref="Quality.LighterBeyond"/>.</param>
internal sealed class OpaquePass(
    GL gl, GlNames names, FrameStats stats, MaterialBinder materials, ShadowMap shadows, bool steadyShadows,
    BlobShadows? blobs, int handsOverEvery = 0, float lighterBeyond = float.PositiveInfinity)
    : IDisposable
{
    /// <summary>
    /// Scenery is merged by squares of this size, so that a change merges only its neighbourhood again.
    /// </summary>
    private const float CellSize = 40;

    private const int KeptFrames = 60;

    /// <summary>
    /// What stands in one of these squares turns to its lighter twin together, and scenery merged by the cell is merged
    /// again only as the camera passes the distance of a square, not of each thing in it.
    /// </summary>
    private const float LighterSquare = 10;

    /// <summary>
    /// A square turns lighter this much further away than it turns back, so that one at the edge of the distance does
    /// not change, and merge again, with every picture as the camera hovers.
    /// </summary>
    private const float LighterMargin = 5;

    private const float FlatHeight = 0.2f;

    /// <summary>A plot of soil, with its ridges and clods, is a fifth as high as it is wide.</summary>
    private const float FlatShare = 0.25f;

    private readonly Cache<BatchKey, Batch> cache = new(key => new(key, new GeometryBuffer(gl, names, stats)), KeptFrames);
    private readonly List<Batch> batches = [];
    private readonly List<(int Ground, float Order)> depths = [];
    private readonly List<Bounds> bounds = [];
    private readonly GeometryWriter writer = new();
    private readonly ConditionalWeakTable<Renderer, KeptPose> keptPoses = [];
    private readonly Dictionary<(int X, int Z), bool> lighterSquares = [];

    /// <summary>The kinds of batch drawn so far: the program, its texture, its shadows, the ground and the place.</summary>
    private readonly HashSet<(Engine.Shader, bool, bool, bool, FrameBuffer.Place)> met = [];

    /// <summary>Whether the shadows have been drawn before.</summary>
    private bool shadowsMet;

    public static bool Takes(in DrawItem item) =>
        item is { Material: { Shader.Blend: BlendMode.Opaque, IgnoresDepth: false }, Clip: null };

    /// <param name="shadowed">The camera whose view gets shadows, or null for none.</param>
    public void Draw(DrawList list, in View view, Camera? shadowed, FrameBuffer target)
    {
        var inSight = Measure(list, view);
        var hasShadows = shadowed is not null && inSight is { } receivers && shadows.Aim(shadowed, view, receivers);
        Gather(list, view, hasShadows, ofTheWorld: shadowed is not null);
        if (hasShadows && !shadowsMet && !(shadowsMet = stats.MeetsAlone()))
        {
            // Left with the rest for a frame that meets them first: the farm's first drawing behind its loading screen
            // drew the shadows of all its scenery and two kinds of it in 41-69 ms. What is see-through is drawn
            // after it all the same, in this view.
            stats.LeftUnready = true;
            foreach (var batch in batches)
                batch.Empty();
            batches.Clear();
            blobs?.Forget();
            materials.Begin(view, withShadows: false);
            return;
        }

        // What changed is sent before anything of this view is drawn. Where the driver takes the calls on a thread of
        // its own, data sent after the shadows and the nearer batches waits until that thread has gone through them:
        // the moving things' batch of the farm, merged whole again as a thing joined it, held the main thread 19 ms
        // sent among the draws, and 1-1.5 ms sent before them. A drawing that readies a scene merges as it draws,
        // within the kinds that it may meet.
        if (!stats.DrawsOnlyMerged)
        {
            foreach (var batch in batches)
            {
                if (!batch.Key.OnlyShadows && Meets(batch, hasShadows, target))
                    batch.MergeAhead(view.Frustum, list, writer);
            }
        }

        if (hasShadows)
        {
            shadows.Draw(batches, list, writer);
            target.Bind();
        }

        NearestFirst(view);
        materials.Begin(view, hasShadows);
        var handedOver = stats.Triangles;
        foreach (var batch in batches)
        {
            if (!batch.Key.OnlyShadows && Meets(batch, hasShadows, target) && batch.Pick(view.Frustum, list, writer))
                DrawPicked(batch);
            batch.Empty();
            if (handsOverEvery > 0 && stats.Triangles - handedOver >= handsOverEvery)
            {
                gl.Flush();
                handedOver = stats.Triangles;
            }
        }

        batches.Clear();
        if (hasShadows)
            blobs?.Draw(view);
    }

    public void EndFrame()
    {
        cache.EndFrame();
        writer.GiveBackSpare();
    }

    /// <inheritdoc cref="Cache{TKey, TValue}.LetGoOfUnused"/>
    public void LetGoOfUnused(int frames) => cache.LetGoOfUnused(frames);

    /// <summary>The merged batches that it keeps, and the room that their buffers take.</summary>
    public (int Count, long Bytes) Held => (cache.Count, cache.Sum(static batch => batch.Bytes));

    /// <summary>
    /// Gives back the room of the merges of a scene's opening, which merged every square of the scenery. Done at every
    /// picture, this would give back the room of the largest square after each small merge, only to take it again.
    /// </summary>
    public void GiveBackRoom() => writer.Fit();

    public void Dispose()
    {
        cache.Dispose();
        blobs?.Dispose();
        writer.Dispose();
    }

    /// <summary>
    /// A plot of soil, a pond's water or a mat casts no shadow that shows, but takes them as the ground does.
    /// </summary>
    public static bool LiesFlat(in Bounds box) =>
        box.Size.Y < MathF.Max(FlatHeight, FlatShare * MathF.Min(box.Size.X, box.Size.Z));

    /// <summary>
    /// Whether the square of a point lies beyond <see cref="Quality.LighterBeyond"/> across the ground at its nearest,
    /// or within <see cref="LighterMargin"/> of that once beyond.
    /// </summary>
    private bool IsFar(Vector3 point, Vector3 from)
    {
        var square = ((int)MathF.Floor(point.X / LighterSquare), (int)MathF.Floor(point.Z / LighterSquare));
        var (west, south) = (square.Item1 * LighterSquare, square.Item2 * LighterSquare);
        var across = MathF.Max(MathF.Max(west - from.X, from.X - west - LighterSquare), 0);
        var along = MathF.Max(MathF.Max(south - from.Z, from.Z - south - LighterSquare), 0);
        var distance = MathF.Sqrt(across * across + along * along);
        ref var far = ref CollectionsMarshal.GetValueRefOrAddDefault(lighterSquares, square, out _);
        far = distance > lighterBeyond + (far ? 0 : LighterMargin);
        return far;
    }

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

    /// <param name="ofTheWorld">Whether the view is the world's own camera, whose far squares take lighter twins.</param>
    private void Gather(DrawList list, in View view, bool hasShadows, bool ofTheWorld)
    {
        var lighterFar = ofTheWorld && float.IsFinite(lighterBeyond);
        for (var i = 0; i < list.Items.Length; i++)
        {
            ref readonly var item = ref list.Items[i];
            if (!Takes(item))
                continue;

            if (lighterFar && item.Mesh.Lighter is not null && IsFar(bounds[i].Center, view.Position))
                list.TakeLighter(i);

            var owner = list.OwnerOf(i);
            var standsStill = owner is MeshRenderer { StandsStill: true };
            var flat = LiesFlat(bounds[i]);

            // Where only the scenery casts, what lies flat takes shadows as the ground does, which it cannot do if it
            // casts one over itself.
            var casts = item.Material.Shader.IsLit && owner is { CastsShadows: true } && !(flat && blobs is not null);
            if (casts && hasShadows && owner is MeshRenderer { StaysInPlace: true, StandsStill: false }
                && HoldsStill(owner, item.Matrix) is { } kept)
            {
                // Its shadow stays with the scenery's, as it was, and the moving copy casts none. A shadow has no
                // colour, so a change of paint, as when soil is watered, leaves it alone.
                var still = item with { Matrix = kept, Tint = Color.White };
                var box = item.Mesh.Bounds.Transformed(kept);
                Add(new BatchKey(
                    Look: 0, Texture: null, CastsShadows: true, ReceivesShadows: false,
                    owner.SceneObject.Layer, CellOf(box.Center), OnlyShadows: true), i, still, box);
                casts = false;
            }

            if (casts && hasShadows && !standsStill && blobs is not null)
            {
                blobs.Add(owner!, bounds[i]);
                casts = false;
            }

            // Scenery is culled after merging, or its batch would change whenever the camera moves.
            if (!standsStill && !view.Frustum.MayShow(bounds[i]) && !(casts && hasShadows && shadows.Covers(bounds[i])))
                continue;

            Add(new BatchKey(
                item.Material.LookKey, item.Texture, casts, owner is { ReceivesShadows: true },
                owner?.SceneObject.Layer ?? 0, standsStill ? CellOf(bounds[i].Center) : null,
                IsGround: owner is { CastsShadows: false } || flat), i, item, bounds[i]);
        }
    }

    /// <summary>
    /// Puts the nearest batches first and the ground last, so that a pixel hidden behind something already drawn is
    /// never shaded: without a graphics card every pixel shaded is the processor's work, and the farm's things stand
    /// over a good part of its ground. The ground goes smallest first, so that what lies on it, a field's earth, a path
    /// or a rug, hides the wide ground beneath before that is drawn: taken nearest first, the grass that reaches to the
    /// camera came before the fields, and their earth was shaded over it, 1.5-2.7 ms of a farm's picture on four cores.
    /// </summary>
    private void NearestFirst(in View view)
    {
        var (from, forward) = (view.Position, view.Forward);
        depths.Clear();
        foreach (var batch in batches)
        {
            var box = batch.Bounds;
            if (batch.Key.IsGround)
            {
                depths.Add((1, box.Extents.X * box.Extents.Z));
                continue;
            }

            var nearest = Vector3.Dot(box.Center - from, forward) - Vector3.Dot(Vector3.Abs(forward), box.Extents);
            depths.Add((0, nearest));
        }

        CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(batches));
    }

    private void Add(in BatchKey key, int index, in DrawItem item, in Bounds box)
    {
        var batch = cache[key];
        if (batch.IsEmpty)
            batches.Add(batch);
        batch.Add(index, item, box);
    }

    /// <summary>
    /// The pose whose shadow a caster that stays in place may keep, or null while it does not keep near one, in which
    /// case it is drawn as anything else that moves.
    /// </summary>
    private Matrix? HoldsStill(Renderer caster, in Matrix now)
    {
        if (!steadyShadows)
            return null;

        var pose = keptPoses.GetOrAdd(caster, static (_, first) => new KeptPose(first), now);
        return pose.Follow(now) ? pose.Matrix : null;
    }

    /// <summary>
    /// Whether the batch is drawn in this frame: unless it is of a kind new to it, and the frame met enough (see
    /// <see cref="FrameStats.MostNewLooks"/>). The farm's first drawing behind its loading screen met every kind of
    /// its scenery at once, and the driver took 34-50 ms to build its code for them.
    /// </summary>
    private bool Meets(Batch batch, bool hasShadows, FrameBuffer target)
    {
        var kind = (batch.Material.Shader, batch.Key.Texture is null, batch.Key.ReceivesShadows && hasShadows,
            batch.Key.IsGround, target.Kind);
        if (met.Contains(kind))
            return true;
        if (stats.NewLooks >= stats.MostNewLooks)
        {
            stats.LeftUnready = true;
            return false;
        }

        stats.NewLooks++;
        met.Add(kind);
        return true;
    }

    private void DrawPicked(Batch batch)
    {
        materials.Bind(batch.Material, batch.Key.Texture, batch.Key.ReceivesShadows, batch.Key.IsGround);
        batch.DrawPicked();
        if (batch.Material.Shader.HasOutline)
        {
            materials.BindOutline(batch.Material);
            batch.DrawPicked();
        }
    }

    /// <summary>A pose that a caster keeps near, and whether it has kept near it long enough for its shadow.</summary>
    private sealed class KeptPose(Matrix first)
    {
        /// <summary>
        /// Crops sway by a few degrees in the breeze, and ripe ones bounce by a few hundredths of their size. Each axis
        /// may differ by this share of its length, about 11 degrees; what turns or moves further is moving.
        /// </summary>
        private const float Turn = 0.2f;

        private const float Shift = 0.2f;

        /// <summary>What grows into place or flies past never holds still this long.</summary>
        private const int FramesBeforeKept = 10;

        /// <summary>Something that leaves a kept pose this often truly moves, and is never kept again.</summary>
        private const int Departures = 2;

        private int framesNear;
        private int departures;

        public Matrix Matrix { get; private set; } = first;

        /// <summary>True while its shadow is kept.</summary>
        public bool Follow(in Matrix now)
        {
            if (departures >= Departures)
                return false;

            if (IsNear(now))
            {
                framesNear = Math.Min(framesNear + 1, FramesBeforeKept);
                return framesNear == FramesBeforeKept;
            }

            departures += framesNear == FramesBeforeKept ? 1 : 0;
            (Matrix, framesNear) = (now, 0);
            return false;
        }

        private bool IsNear(in Matrix now)
        {
            var (a, b) = (Matrix.Value, now.Value);
            return IsNear(new(a.M11, a.M12, a.M13), new(b.M11, b.M12, b.M13), Turn)
                && IsNear(new(a.M21, a.M22, a.M23), new(b.M21, b.M22, b.M23), Turn)
                && IsNear(new(a.M31, a.M32, a.M33), new(b.M31, b.M32, b.M33), Turn)
                && Vector3.Distance(new(a.M41, a.M42, a.M43), new(b.M41, b.M42, b.M43)) <= Shift;
        }

        private static bool IsNear(Vector3 axis, Vector3 now, float share) =>
            Vector3.Distance(axis, now) <= share * axis.Length;
    }

}
