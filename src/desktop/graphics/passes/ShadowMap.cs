using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, over the patch that the camera looks at. The patch stays put until the
/// view leaves it, and moves by whole texels, so shadows do not shimmer as the camera moves.
/// </summary>
/// <remarks>
/// Where only the scenery casts, the map wraps: a texel holds the place whose texel across the world, counted from the
/// sun's axis, is the same modulo the map's size. The patch then follows the view in small steps of whole texels, and
/// each step draws only the strips that it uncovers, spread over the pictures before the next step where the view does
/// not reach them yet: a drive across the farm drew the whole map 60-odd times in 2,000 pictures, 30-40 ms of the main
/// thread each. A change of the scenery likewise draws again only where the batches that changed lie, and were.
/// </remarks>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How much wider the patch is made than the view needs.</summary>
    private const float Slack = 1.25f;

    /// <summary>A patch this many times too wide is given up for a sharper one.</summary>
    private const float TooWide = 1.7f;

    /// <summary>How far towards and away from the sun things are caught, beyond the patch's own size.</summary>
    private const float Reach = 40;

    /// <summary>
    /// Where the map wraps, the patch follows the view once the view's middle has drifted this share of its radius: a
    /// strip of some fifty texels of a 1024 map. Each piece drawn takes the triangles of every run of 192 that reaches
    /// into it, so thinner strips drew most of them more often: at 6 %, in pieces of 128 texels, a drive across the
    /// farm drew 1.6 times the triangles into the map.
    /// </summary>
    private const float Step = 0.1f;

    /// <summary>
    /// Where the map wraps, the triangles that a picture draws into it, beyond what the view reaches: about a
    /// millisecond of the main thread for a processor that draws every pixel, which works out each corner there.
    /// </summary>
    private const int TrianglesAPicture = 3000;

    /// <summary>Where the map wraps, the length of the pieces that what it has yet to draw is cut into.</summary>
    private const int ChunkTexels = 256;

    /// <summary>Where the map wraps, as many separate regions of changed scenery as are drawn apart.</summary>
    private const int ChangedRegions = 4;

    /// <summary>The rim of the map fades out, so the view must stay a little inside it.</summary>
    private const float Usable = 0.92f;

    private const float NormalBiasTexels = 1.6f;
    private const float DepthBiasTexels = 1.2f;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly ShaderProgram program;
    private readonly uint[] textures = new uint[2];

    /// <summary>
    /// The map. Where everything casts, it is drawn whole for every picture: a second map that kept the scenery's
    /// depth, to be copied under the moving casters', took another 8 MB at 2048 texels, which a window without a
    /// graphics card holds in the game's own memory.
    /// </summary>
    private readonly FrameBuffer scenery;

    /// <summary>
    /// Where only the scenery casts, how much sun reaches the ground, and what lies flat on it, along each of the map's
    /// rays: worked out once as the scenery is drawn, so that each pixel of the ground reads one plain texture instead
    /// of comparing depths, which costs a processor that draws every pixel a fifth or more of the time of the world's
    /// pixels. Null when everything casts.
    /// </summary>
    private readonly uint? sunOnGround;

    private Vector3 sunDirection;
    private Vector3 center;
    private float radius;
    private Frustum frustum;

    /// <summary>Where the map wraps: from the sun's space onto the map's, its first copy of the world.</summary>
    private Matrix onMap = Matrix.Identity;

    private Matrix toSun = Matrix.Identity;

    /// <summary>Where the map wraps: the first of the patch's texels across the world.</summary>
    private (int X, int Y) corner;

    /// <summary>Where the map wraps: the patch as its texels stand drawn, or null to draw them all.</summary>
    private TexelRect? drawn;

    /// <summary>Where the map wraps: the box around what the view needs, in the sun's space.</summary>
    private Bounds needed;

    /// <summary>
    /// Where the map wraps: what each batch that went into it was as it was drawn, by its key and its texture's number,
    /// so that a texture of a scene gone is not held here.
    /// </summary>
    private readonly Dictionary<(BatchKey Key, int Texture), DrawnBatch> drawnBatches = [];
    private readonly List<(BatchKey, int)> gone = [];
    private readonly List<TexelRect> changed = [];
    private readonly List<TexelRect> strips = [];

    /// <summary>Where the map wraps: the pieces of it cleared, but yet to be drawn.</summary>
    private readonly List<TexelRect> pending = [];
    private readonly List<(TexelRect Piece, int TileX, int TileY)> pieces = [];
    private int drawCount;

    /// <param name="sceneryOnly">See <see cref="Quality.SceneryShadowsOnly"/>.</param>
    public ShadowMap(GL gl, FrameStats stats, int size, bool sceneryOnly)
    {
        this.gl = gl;
        this.stats = stats;
        program = new ShaderProgram(gl, "depth", sceneryOnly ? [GroundShade] : []);
        gl.GenTextures(textures);
        sunOnGround = sceneryOnly ? CreateSunOnGround(textures[1], size) : null;
        scenery = CreateMap(textures[0], size, sunOnGround);
        SceneryOnly = sceneryOnly;
    }

    /// <summary>The shaders' name for <see cref="sunOnGround"/> and what reads it.</summary>
    public const string GroundShade = "GROUNDSHADE";

    /// <summary>See <see cref="Quality.SceneryShadowsOnly"/>.</summary>
    public bool SceneryOnly { get; }

    public Matrix WorldToShadow { get; private set; } = Matrix.Identity;

    /// <summary>
    /// Where the middle of the patch lies in the map's own measure, for the fade at its rim: where the map wraps, it
    /// moves as the patch does.
    /// </summary>
    public Vector4 PatchCenter => SceneryOnly
        ? new(corner.X / (float)scenery.Width + 0.5f, corner.Y / (float)scenery.Width + 0.5f, 0, 0)
        : new(0.5f, 0.5f, 0, 0);

    /// <summary>How far a surface steps out along its normal and towards the sun, so as not to shade itself.</summary>
    public Vector4 Bias => (NormalBiasTexels * Texel, DepthBiasTexels * Texel / (2 * (Reach + radius)), 0, 0);

    private float Texel => 2 * radius / scenery.Width;

    public bool Covers(in Bounds box) => frustum.MayShow(box);

    /// <summary>Lays the patch over what the camera sees of the receivers. False when that is nothing.</summary>
    public bool Aim(Camera camera, in View view, Bounds receivers)
    {
        var toSun = Matrix.Rotate(Quaternion.LookRotation(view.SunDirection).Inverse);
        var seen = SeenFromSun(camera, view.Atmosphere.ShadowDistance, receivers, toSun);
        var whole = receivers.Transformed(toSun);
        var needed = Bounds.FromCorners(Vector3.Max(seen.Min, whole.Min), Vector3.Min(seen.Max, whole.Max));
        if (needed.Size.X <= 0 || needed.Size.Y <= 0)
            return false;

        var neededRadius = MathF.Max(needed.Extents.X, needed.Extents.Y) / Usable;
        if (SceneryOnly)
        {
            Follow(needed, neededRadius, view.SunDirection, toSun);
            return true;
        }

        var reach = Vector3.Abs(needed.Center - center) + needed.Extents;
        var fits = MathF.Max(reach.X, reach.Y) <= radius * Usable && MathF.Abs(needed.Center.Z - center.Z) < Reach / 4;
        if (fits && radius <= neededRadius * TooWide && sunDirection == view.SunDirection)
            return true;

        // Keeping the size and moving by whole texels leaves every shadow's edge exactly where it was.
        if (radius < neededRadius * MathF.Sqrt(Slack) || radius > neededRadius * TooWide)
            radius = neededRadius * Slack;
        var inTexels = needed.Center / Texel;
        center = new Vector3(MathF.Round(inTexels.X), MathF.Round(inTexels.Y), MathF.Round(inTexels.Z)) * Texel;
        var projection = View.Orthographic((radius, radius), -Reach - radius, Reach + radius);
        WorldToShadow = projection * Matrix.Translate(-center) * toSun;
        (sunDirection, frustum) = (view.SunDirection, new Frustum(WorldToShadow));
        return true;
    }

    public void Draw(List<Batch> batches, DrawList list, GeometryWriter writer)
    {
        if (SceneryOnly)
        {
            DrawWrapped(batches, list, writer);
            return;
        }

        stats.IsDrawingShadows = true;
        program.Use();
        program.Set("viewProjection", WorldToShadow);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        scenery.Bind();
        gl.Wipe(ClearBufferMask.DepthBufferBit);
        foreach (var batch in batches)
        {
            if (batch.Key.CastsShadows && batch.Pick(frustum, list, writer))
                batch.DrawPicked();
        }

        stats.IsDrawingShadows = false;
    }

    /// <param name="unit">Where the depth goes, for those that compare with it.</param>
    /// <param name="groundUnit">Where the sun on the ground goes, if only the scenery casts.</param>
    public void Bind(int unit, int groundUnit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, textures[0]);
        if (sunOnGround is { } ground)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + groundUnit);
            gl.BindTexture(GLEnum.Texture2D, ground);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        program.Dispose();
        scenery.Dispose();
        gl.DeleteTextures(textures);
    }

    /// <summary>
    /// Where the map wraps: moves the patch by whole texels over the view once the view drifts, keeping its radius, or
    /// lays it anew, to be drawn whole, for a new sun or a view that outgrows it or is too small for it.
    /// </summary>
    /// <remarks>
    /// Its depth follows the view as it moves, in the same steps: each piece of the map is cleared before it is drawn,
    /// and nothing else at this tier reads the depth, so no two depths from different draws are ever compared.
    /// </remarks>
    private void Follow(in Bounds neededNow, float neededRadius, Vector3 sun, in Matrix newToSun)
    {
        needed = neededNow;
        if (drawn is null || sun != sunDirection || radius < neededRadius || radius > neededRadius * TooWide)
        {
            if (radius < neededRadius * MathF.Sqrt(Slack) || radius > neededRadius * TooWide)
                radius = neededRadius * Slack;
            (sunDirection, toSun, drawn) = (sun, newToSun, null);
        }
        else
        {
            var drift = Vector3.Abs(needed.Center - center);
            var reach = drift + needed.Extents;
            if (MathF.Max(reach.X, reach.Y) <= radius * Usable && MathF.Max(drift.X, drift.Y) <= radius * Step
                && drift.Z < Reach / 4)
                return;
        }

        // Texel (X, Y) across the world covers the sun's (X - size / 2, Y - size / 2) texel lengths onwards, so a patch
        // whose middle lies on a whole number of texels begins at that number.
        corner = ((int)MathF.Round(needed.Center.X / Texel), (int)MathF.Round(needed.Center.Y / Texel));
        center = new Vector3(corner.X, corner.Y, MathF.Round(needed.Center.Z / Texel)) * Texel;
        onMap = View.Orthographic((radius, radius), -Reach - radius, Reach + radius)
            * Matrix.Translate((0, 0, -center.Z)) * toSun;
        WorldToShadow = onMap;
        var onPatch = Matrix.Translate((-2f * corner.X / scenery.Width, -2f * corner.Y / scenery.Width, 0)) * onMap;
        frustum = new Frustum(onPatch);
    }

    /// <summary>
    /// Where the map wraps: draws what the patch has newly uncovered and where the scenery changed. What the view will
    /// soon reach is drawn at once; the rest, in pieces of <see cref="ChunkTexels"/>, only while this picture has drawn
    /// fewer than <see cref="TrianglesAPicture"/>, and is cleared to sunlight until then, so that a step's work is
    /// spread over the pictures before the next.
    /// </summary>
    private void DrawWrapped(List<Batch> batches, DrawList list, GeometryWriter writer)
    {
        var size = scenery.Width;
        var patch = new TexelRect(corner.X, corner.Y, size, size);
        NoteChanges(batches);
        strips.Clear();
        var whole = drawn is null;
        if (drawn is { } before)
        {
            if (before != patch)
                patch.AddUncovered(before, strips);
            foreach (var region in changed)
            {
                if (region.Intersection(patch) is { IsEmpty: false } inPatch)
                    strips.Add(inPatch);
            }
        }

        drawn = patch;
        if (!whole && strips.Count == 0 && pending.Count == 0)
            return;

        stats.IsDrawingShadows = true;
        program.Use();
        scenery.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        if (whole)
        {
            pending.Clear();
            Draw(patch);
        }
        else
        {
            foreach (var strip in strips)
            {
                Clear(strip);
                strip.AddChunks(ChunkTexels, pending);
            }

            // Half a step beyond what the view needs now, since it moves on by a texel or two a picture.
            var soon = TexelsOf(needed, margin: (int)(Step * size / 2) + 1);
            var (first, kept) = (stats.ShadowTriangles, 0);
            for (var i = 0; i < pending.Count; i++)
            {
                var inPatch = pending[i].Intersection(patch);
                if (inPatch.IsEmpty)
                    continue;

                if (!inPatch.Intersection(soon).IsEmpty || stats.ShadowTriangles - first < TrianglesAPicture)
                    Draw(inPatch);
                else
                    pending[kept++] = inPatch;
            }

            pending.RemoveRange(kept, pending.Count - kept);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.ScissorTest);
        stats.IsDrawingShadows = false;

        void Clear(in TexelRect rect)
        {
            pieces.Clear();
            rect.AddWrapped(size, pieces);
            foreach (var (piece, tileX, tileY) in pieces)
            {
                gl.Scissor(piece.X - tileX * size, piece.Y - tileY * size, (uint)piece.Width, (uint)piece.Height);
                gl.Wipe(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit, Color.White);
            }
        }

        // Each piece within one copy of the map is cleared and drawn with a projection onto that copy, so that a texel
        // drawn in a strip is the texel that a whole patch drawn there would hold.
        void Draw(in TexelRect rect)
        {
            pieces.Clear();
            rect.AddWrapped(size, pieces);
            foreach (var (piece, tileX, tileY) in pieces)
            {
                gl.Scissor(piece.X - tileX * size, piece.Y - tileY * size, (uint)piece.Width, (uint)piece.Height);
                gl.Wipe(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit, Color.White);
                program.Set("viewProjection", Matrix.Translate((-2f * tileX, -2f * tileY, 0)) * onMap);
                var picked = new Frustum(Around(piece));

                gl.DepthMask(true);
                program.Set("paint", Vector4.Zero);
                foreach (var batch in batches)
                {
                    if (batch is { Key.CastsShadows: true, StandsStill: true } && batch.Pick(picked, list, writer))
                        batch.DrawPicked();
                }

                // The ground is lit where it lies in front of every caster, and it leaves the depth to them.
                gl.DepthMask(false);
                program.Set("paint", Vector4.One);
                foreach (var batch in batches)
                {
                    if (IsGround(batch) && batch.Pick(picked, list, writer))
                        batch.DrawPicked();
                }
            }
        }
    }

    /// <summary>A projection onto a piece of the map and a texel about it, to pick what it needs.</summary>
    private Matrix Around(in TexelRect piece)
    {
        float size = scenery.Width;
        var (left, right) = ((piece.X - 1) / size, (piece.Right + 1) / size);
        var (bottom, top) = ((piece.Y - 1) / size, (piece.Top + 1) / size);

        // The map's own projection puts its first copy between -1 and 1; this puts the piece there.
        return Matrix.Scale((1 / (right - left), 1 / (top - bottom), 1))
            * Matrix.Translate((1 - left - right, 1 - bottom - top, 0)) * onMap;
    }

    /// <summary>
    /// Where the map wraps: gathers into <see cref="changed"/> the texels under each batch that came, went, or
    /// changed since it was drawn, where it was and where it is, and notes them as drawn.
    /// </summary>
    private void NoteChanges(List<Batch> batches)
    {
        changed.Clear();
        drawCount++;
        foreach (var batch in batches)
        {
            if (!(batch is { StandsStill: true, Key.CastsShadows: true } || IsGround(batch)))
                continue;

            var key = (batch.Key with { Texture = null }, batch.Key.Texture?.Id ?? 0);
            ref var was = ref CollectionsMarshal.GetValueRefOrAddDefault(drawnBatches, key, out var known);
            if (!known || was.Fingerprint != batch.Fingerprint)
            {
                if (known)
                    Change(TexelsUnder(was.Bounds));
                Change(TexelsUnder(batch.Bounds));
                (was.Fingerprint, was.Bounds) = (batch.Fingerprint, batch.Bounds);
            }

            was.Drawn = drawCount;
        }

        foreach (var (key, was) in drawnBatches)
        {
            if (was.Drawn == drawCount)
                continue;

            Change(TexelsUnder(was.Bounds));
            gone.Add(key);
        }

        foreach (var key in gone)
            drawnBatches.Remove(key);
        gone.Clear();

        void Change(TexelRect region)
        {
            // A region that meets one already gathered joins it, and too many become one around them all.
            for (var i = 0; i < changed.Count; i++)
            {
                if (!changed[i].Intersection(region).IsEmpty)
                {
                    changed[i] = changed[i].Including(region);
                    return;
                }
            }

            if (changed.Count < ChangedRegions)
            {
                changed.Add(region);
                return;
            }

            foreach (var gathered in changed)
                region = region.Including(gathered);
            changed.Clear();
            changed.Add(region);
        }
    }

    /// <summary>The texels across the world that a box may shade or be shaded in, and one more about them.</summary>
    private TexelRect TexelsUnder(in Bounds box) => TexelsOf(box.Transformed(toSun), margin: 1);

    /// <summary>The texels across the world under a box in the sun's space, and a margin about them.</summary>
    private TexelRect TexelsOf(in Bounds inSun, int margin)
    {
        var (min, max) = (inSun.Min / Texel, inSun.Max / Texel);
        var half = scenery.Width / 2;
        var (left, bottom) = ((int)MathF.Floor(min.X) + half - margin, (int)MathF.Floor(min.Y) + half - margin);
        var (right, top) = ((int)MathF.Ceiling(max.X) + half + margin, (int)MathF.Ceiling(max.Y) + half + margin);
        return new(left, bottom, right - left, top - bottom);
    }

    /// <summary>The box, in the sun's space, around the stretch of the view in which receivers can lie.</summary>
    private static Bounds SeenFromSun(Camera camera, float distance, Bounds receivers, in Matrix toSun)
    {
        // Clouds and hilltops would stretch the patch for nothing; what matters lies near the ground.
        const float HeightThatMatters = 6;
        const int Rays = 9;
        var (low, high) = (receivers.Min.Y, MathF.Min(receivers.Max.Y, receivers.Min.Y + HeightThatMatters));
        Span<Vector3> points = stackalloc Vector3[2 * Rays];
        for (var i = 0; i < Rays; i++)
        {
            var ray = camera.ViewportPointToRay((i % 3 / 2f, i / 3 / 2f));
            var descent = MathF.Max(-ray.Direction.Y, Maths.Tiny);
            var enter = Math.Clamp((ray.Origin.Y - high) / descent, 0, distance);
            var leave = Math.Clamp((ray.Origin.Y - low) / descent, 0, distance);
            points[2 * i] = toSun.TransformPoint(AtMost(high, ray.Origin + ray.Direction * enter));
            points[2 * i + 1] = toSun.TransformPoint(AtMost(high, ray.Origin + ray.Direction * leave));
        }

        return Bounds.Around(points);

        static Vector3 AtMost(float height, Vector3 point) => point.WithY(MathF.Min(point.Y, height));
    }

    /// <summary>What the ground's sun is worked out for: lit scenery that takes shadows and casts none.</summary>
    private static bool IsGround(Batch batch) =>
        batch is { StandsStill: true, Key: { IsGround: true, ReceivesShadows: true } } && batch.Material.Shader.IsLit;

    /// <param name="Drawn">The count of the map's draws at the last that held it.</param>
    private record struct DrawnBatch(long Fingerprint, Bounds Bounds, int Drawn);

    private uint CreateSunOnGround(uint texture, int size)
    {
        const GLEnum Target = GLEnum.Texture2D;
        var side = (uint)size;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, (int)GLEnum.R8, side, side, 0, GLEnum.Red, GLEnum.UnsignedByte, null);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)GLEnum.Repeat);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)GLEnum.Repeat);
        return texture;
    }

    private FrameBuffer CreateMap(uint texture, int size, uint? color = null)
    {
        const GLEnum Target = GLEnum.Texture2D;
        var side = (uint)size;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target, 0, (int)GLEnum.DepthComponent16, side, side, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return FrameBuffer.AroundDepth(gl, texture, size, color);
    }
}
