using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>Draws the world with OpenGL 3.3: camera by camera, then whatever lies over the screen.</summary>
public sealed class GlDevice : IGraphicsDevice, IDisposable
{
    private const ClearBufferMask ColorBit = ClearBufferMask.ColorBufferBit;
    private const ClearBufferMask DepthBit = ClearBufferMask.DepthBufferBit;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly DrawList list = new();
    private readonly TextureStore textures;
    private readonly ShadowMap shadows;
    private readonly MaterialBinder materials;
    private readonly OpaquePass opaque;
    private readonly BlendedPass blended;
    private readonly ScreenPass screen;
    private readonly Cache<(int Width, int Height), Picture> pictures;
    private readonly HeapTrim trim = new();

    /// <summary>Set while a camera's wipe of the depth has been left out, as it had nothing to draw.</summary>
    private bool depthWipeOwed;

    internal GlDevice(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        textures = new TextureStore(gl, Stats, quality);
        shadows = new ShadowMap(gl, Stats, quality.ShadowMapSize, quality.SceneryShadowsOnly);
        materials = new MaterialBinder(gl, Stats, textures, shadows, quality);
        var blobs = quality.SceneryShadowsOnly ? new BlobShadows(gl, Stats) : null;
        opaque = new OpaquePass(gl, Stats, materials, shadows, quality.SteadyShadows, blobs);
        blended = new BlendedPass(gl, Stats, materials);
        screen = new ScreenPass(gl, Stats, textures);
        pictures = new(size => new(gl, textures, screen, size.Width, size.Height, quality.Samples), keptFrames: 1);
        Resolution = new ResolutionGovernor(quality.Scale, quality.AdaptsScale);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>Sets the scale at which the world is drawn, from how long pictures take to show.</summary>
    public ResolutionGovernor Resolution { get; }

    /// <summary>Draws a frame into an area of the window, with black bars around it if it leaves room.</summary>
    public void Present(Rect area, bool fillsWindow = false)
    {
        FrameBuffer frame;
        textures.MayWait = true;
        try
        {
            frame = DrawFrame((int)area.Width, (int)area.Height).Resolve();
        }
        finally
        {
            textures.MayWait = false;
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (!fillsWindow)
            gl.Wipe(ColorBit, Color.Black);
        frame.CopyToBound(ColorBit, (int)area.X, (int)area.Y);
        EndFrame();
    }

    /// <summary>Waits until all that was asked for is really drawn.</summary>
    public void Finish() => gl.Finish();

    public Texture Capture(int width, int height)
    {
        var picture = DrawFrame(width, height);
        picture.Resolve();
        var captured = picture.Texture.Snapshot();
        EndFrame();
        return captured;
    }

    public void Render(Camera camera)
    {
        if (camera.TargetTexture is { } texture)
            Draw(camera, textures[texture].BindAsTarget(), withShadows: false);
    }

    public void Blit(Texture source, RenderTexture destination, Material? material, int pass)
    {
        textures[destination].BindAsTarget();
        if (material?.Shader.Surface == Surface.Blur)
            screen.Blur(source, material, pass);
        else
            screen.Copy(source);
    }

    public void ReadBack(RenderTexture texture, byte[] pixels) => textures[texture].ReadBack(pixels);

    public void Dispose()
    {
        IDisposable[] parts = [pictures, screen, blended, opaque, materials, shadows, textures];
        foreach (var part in parts)
            part.Dispose();
    }

    private static int Scaled(int size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    private static bool Covers(Camera camera) =>
        camera is { TargetTexture: null, Clear: CameraClear.Sky or CameraClear.Color };

    private Picture DrawFrame(int width, int height)
    {
        Stats.Reset();
        depthWipeOwed = false;
        var cameras = Camera.All;
        var lastCovering = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            Render(cameras[i]);
            lastCovering = Covers(cameras[i]) ? i : lastCovering;
        }

        var picture = pictures[(width, height)];
        picture.Bind();
        if (lastCovering < 0)
            gl.Wipe(ColorBit | DepthBit, Color.Black);

        // Only a world seen in perspective is drawn smaller: an interface that covers the screen keeps its text sharp.
        var scale = Resolution.Scale;
        var world = lastCovering >= 0 && !cameras[lastCovering].Orthographic && scale < 1
            ? pictures[(Scaled(width, scale), Scaled(height, scale))]
            : picture;

        // Whatever comes before a camera that paints the whole screen would never be seen.
        for (var i = Math.Max(lastCovering, 0); i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not null)
                continue;

            var into = i == lastCovering ? world : picture;
            Draw(cameras[i], into.Bind(), withShadows: i == lastCovering);

            // Enlarging smooths the edges of a smaller world as much as the filter would, for nothing.
            if (i == lastCovering && quality.Samples == 0 && into == picture)
                depthWipeOwed |= picture.SmoothEdges();
            if (cameras[i].AfterEffect is { } effect)
                depthWipeOwed |= into.Apply(effect);
            if (into != picture)
                depthWipeOwed |= picture.Enlarge(world);
        }

        list.CollectOverScreen();
        if (list.Items.Length > 0)
        {
            var target = picture.Bind();
            gl.Wipe(DepthBit);
            opaque.Draw(list, View.OfScreen(), shadowed: null, target);
            blended.Draw(list, View.OfScreen(), target);
        }

        return picture;
    }

    private void Draw(Camera camera, FrameBuffer target, bool withShadows)
    {
        list.Collect(camera);
        var onScreen = camera.TargetTexture is null;
        if (onScreen && list.Items.Length == 0 && camera.Clear is CameraClear.Depth or CameraClear.Nothing)
        {
            // Wiping the depth of the whole screen for nothing costs a computer without a graphics card dearly. The
            // wipe waits for the next camera that draws without wiping.
            depthWipeOwed |= camera.Clear == CameraClear.Depth;
            return;
        }

        var view = View.Of(camera);
        var hasSky = camera.Clear == CameraClear.Sky;
        var background = hasSky ? ScreenPass.HorizonOf(view.Atmosphere) : camera.BackgroundColor;
        if (camera.Clear != CameraClear.Nothing)
        {
            var what = camera.Clear == CameraClear.Depth ? DepthBit : ColorBit | DepthBit;
            gl.Wipe(what, onScreen ? background.WithAlpha(1) : background);
        }
        else if (onScreen && depthWipeOwed)
        {
            gl.Wipe(DepthBit);
        }

        depthWipeOwed &= !onScreen;
        opaque.Draw(list, view, withShadows ? camera : null, target);
        if (hasSky)
            screen.DrawSky(camera, view);
        blended.Draw(list, view, target);
    }

    private void EndFrame()
    {
        list.Clear();
        pictures.EndFrame();
        opaque.EndFrame();
        textures.EndFrame();
        if (trim.IsDue())
        {
            opaque.GiveBackRoom();
            HeapTrim.Trim();
        }
    }
}
