using Silk.NET.OpenGL;

namespace Zentoro.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, over the patch that the camera looks at. The patch stays put until the
/// view leaves it, so the scenery's depth is drawn once and kept, and shadows do not shimmer as the camera moves.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>How much wider the patch is made than the view needs.</summary>
    private const float Slack = 1.25f;

    /// <summary>A patch this many times too wide is given up for a sharper one.</summary>
    private const float TooWide = 1.7f;

    /// <summary>How far towards and away from the sun things are caught, beyond the patch's own size.</summary>
    private const float Reach = 40;

    private const float NormalBiasTexels = 1.6f;
    private const float DepthBiasTexels = 1.2f;

    private readonly GL gl;
    private readonly FrameStats stats;
    private readonly ShaderProgram program;
    private readonly uint[] textures = new uint[3];
    private readonly FrameBuffer scenery;

    /// <summary>
    /// Where only the scenery casts, how much sun reaches the ground, and what lies flat on it, along each of the map's
    /// rays: worked out once as the scenery is drawn, so that each pixel of the ground reads one plain texture instead
    /// of comparing depths, which costs a processor that draws every pixel a fifth or more of the time of the world's
    /// pixels. Null when everything casts.
    /// </summary>
    private readonly uint? sunOnGround;

    /// <summary>The scenery's depth with the moving casters' over it; null when only the scenery casts.</summary>
    private readonly FrameBuffer? everything;
    private Vector3 sunDirection;
    private Vector3 center;
    private float radius;
    private Frustum frustum;
    private long? sceneryFingerprint;

    /// <param name="sceneryOnly">See <see cref="Quality.SceneryShadowsOnly"/>.</param>
    public ShadowMap(GL gl, FrameStats stats, int size, bool sceneryOnly)
    {
        this.gl = gl;
        this.stats = stats;
        program = new ShaderProgram(gl, "depth", sceneryOnly ? [GroundShade] : []);
        gl.GenTextures(textures);
        sunOnGround = sceneryOnly ? CreateSunOnGround(textures[2], size) : null;
        scenery = CreateMap(textures[0], size, sunOnGround);
        everything = sceneryOnly ? null : CreateMap(textures[1], size);
    }

    /// <summary>The shaders' name for <see cref="sunOnGround"/> and what reads it.</summary>
    public const string GroundShade = "GROUNDSHADE";

    /// <summary>See <see cref="Quality.SceneryShadowsOnly"/>.</summary>
    public bool SceneryOnly => everything is null;

    public Matrix WorldToShadow { get; private set; } = Matrix.Identity;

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

        // The rim of the map fades out, so the view must stay a little inside it.
        const float Usable = 0.92f;
        var neededRadius = MathF.Max(needed.Extents.X, needed.Extents.Y) / Usable;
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
        (sunDirection, frustum, sceneryFingerprint) = (view.SunDirection, new Frustum(WorldToShadow), null);
        return true;
    }

    public void Draw(List<Batch> batches, DrawList list, GeometryWriter writer)
    {
        stats.IsDrawingShadows = true;
        program.Use();
        program.Set("viewProjection", WorldToShadow);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        long fingerprint = 0;
        foreach (var batch in batches)
        {
            var counts = batch is { StandsStill: true, Key.CastsShadows: true } || (SceneryOnly && IsGround(batch));
            fingerprint += counts ? batch.Fingerprint : 0;
        }

        if (sceneryFingerprint != fingerprint)
        {
            sceneryFingerprint = fingerprint;
            scenery.Bind();
            gl.Wipe(ClearBufferMask.DepthBufferBit | (SceneryOnly ? ClearBufferMask.ColorBufferBit : 0), Color.White);
            program.Set("paint", Vector4.Zero);
            DrawCasters(standingStill: true);
            if (SceneryOnly)
                DrawGround();
        }

        if (everything is not null)
        {
            everything.Bind();
            scenery.CopyToBound(ClearBufferMask.DepthBufferBit);
            DrawCasters(standingStill: false);
        }

        stats.IsDrawingShadows = false;

        void DrawCasters(bool standingStill)
        {
            foreach (var batch in batches)
            {
                if (batch.Key.CastsShadows && batch.StandsStill == standingStill && batch.Pick(frustum, list, writer))
                    batch.DrawPicked();
            }
        }

        // The ground is lit where it lies in front of every caster, and it leaves the depth to them.
        void DrawGround()
        {
            gl.DepthMask(false);
            program.Set("paint", Vector4.One);
            foreach (var batch in batches)
            {
                if (IsGround(batch) && batch.Pick(frustum, list, writer))
                    batch.DrawPicked();
            }

            gl.DepthMask(true);
        }
    }

    /// <param name="unit">Where the depth goes, for those that compare with it.</param>
    /// <param name="groundUnit">Where the sun on the ground goes, if only the scenery casts.</param>
    public void Bind(int unit, int groundUnit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, textures[everything is null ? 0 : 1]);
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
        everything?.Dispose();
        gl.DeleteTextures(textures);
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

    private uint CreateSunOnGround(uint texture, int size)
    {
        const GLEnum Target = GLEnum.Texture2D;
        var side = (uint)size;
        gl.BindTexture(Target, texture);
        gl.TexImage2D(Target, 0, (int)GLEnum.R8, side, side, 0, GLEnum.Red, GLEnum.UnsignedByte, null);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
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
