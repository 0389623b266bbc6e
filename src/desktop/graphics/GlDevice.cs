using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Zentoro.Engine.Texture;

namespace Zentoro.Desktop;

/// <summary>Draws the world with OpenGL 3.3: camera by camera, then whatever lies over the screen.</summary>
public sealed class GlDevice : IGraphicsDevice, IDisposable
{
    private const ClearBufferMask ColorBit = ClearBufferMask.ColorBufferBit;
    private const ClearBufferMask DepthBit = ClearBufferMask.DepthBufferBit;

    /// <summary>
    /// How many programs a picture compiles at most, counting those that it drew with for the first time, before the
    /// programs that a scene's renderers not yet shown will draw with are compiled after it: each about a millisecond
    /// on four cores without a graphics card, and more beside a scene's opening.
    /// </summary>
    private const int ProgramsCompiledAPicture = 2;

    /// <summary>
    /// The same for a picture of a curtain, or of the scene opening behind it, which has the opening's work beside it:
    /// a picture of the scene behind that merged 35,000 corners and compiled a program took 31-38 ms.
    /// </summary>
    private const int ProgramsCompiledAPictureOfAnOpening = 1;

    /// <summary>The scenes' generation whose programs the drawings behind a curtain have prepared for.</summary>
    private int preparedFor = -1;

    /// <summary>
    /// How long a shown picture sends textures, at least one; the rest show as the card holds them, or not yet, and go
    /// in the pictures after. The barn's inside first shown sent 14 texts and pictures in a picture of 59-65 ms.
    /// </summary>
    internal double UploadMillisecondsShown { get; set; } = 4;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly DrawList list;
    private readonly GlNames names;
    private readonly TextureStore textures;
    private readonly ShadowMap shadows;
    private readonly MaterialBinder materials;
    private readonly OpaquePass opaque;
    private readonly BlendedPass blended;
    private readonly ScreenPass screen;
    private readonly Cache<(int Width, int Height), Picture> pictures;
    private readonly DepthBuffers depths;
    private readonly HeapTrim trim = new();
    private readonly PassClock clock;
    private readonly HeldBackdrop backdrop;

    /// <summary>What each see-through item over the sheet in its list looks like, in the order in which they are drawn.</summary>
    private readonly List<int> overSheet = [];

    /// <summary>Set while a camera's wipe of the depth has been left out, as it had nothing to draw.</summary>
    private bool depthWipeOwed;

    /// <summary>Whether the last frame showed the world in perspective behind whatever lay over it.</summary>
    private bool worldShown;
    private bool worldFiltered;
    private bool worldHeld;

    /// <summary>With samples, the scale that the world's picture was last made for.</summary>
    private float multisampledMade;

    /// <summary>The size of the frame being drawn, whose depth its pictures share.</summary>
    private (int Width, int Height) frameSize;

    /// <summary>The area of the window that the last frame was shown in.</summary>
    private FrameBuffer? window;

    /// <summary>The corner of the window that a scene not yet shown is readied in, which the next frame covers.</summary>
    private FrameBuffer? unseenCorner;

    internal GlDevice(GL gl, Quality quality)
    {
        (this.gl, this.quality) = (gl, quality);
        list = new DrawList { TakesLighter = quality.LighterMeshes };
        names = new GlNames(gl);
        textures = new TextureStore(gl, names, Stats, quality);
        shadows = new ShadowMap(gl, Stats, quality.ShadowMapSize, quality.SceneryShadowsOnly);
        materials = new MaterialBinder(gl, Stats, textures, shadows, quality);
        var blobs = quality.SceneryShadowsOnly ? new BlobShadows(gl, names, Stats) : null;
        opaque = new OpaquePass(gl, names, Stats, materials, shadows, quality.SteadyShadows, blobs, quality.HandsOverEvery,
            quality.LighterBeyond);
        blended = new BlendedPass(gl, names, Stats, materials);
        screen = new ScreenPass(gl, Stats, textures);
        depths = new DepthBuffers(gl);
        pictures = new(
            size => new(gl, textures, screen, depths, frameSize, size.Width, size.Height, quality.Samples),
            PictureKeptFrames(quality));
        backdrop = new((width, height) => new(gl, textures, screen, depths, frameSize, width, height, samples: 0));
        Resolution = new ResolutionGovernor(quality.Scale, quality.AdaptsScale, TopScale(quality), quality.AimsAt);
        clock = new PassClock(gl, Stats);

        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>How much work goes into each picture.</summary>
    public Quality Quality => quality;

    /// <summary>Sets the scale at which the world is drawn, from how long pictures take to show.</summary>
    public ResolutionGovernor Resolution { get; }

    /// <summary>
    /// Whether the last frame showed the world as the child plays in it, which is what the scale is judged on. A title,
    /// a loading screen, an interface over the whole world or a world blurred behind one take a time of their own,
    /// which says nothing of what the world costs; and a filtered world takes a picture of each scale's own size.
    /// </summary>
    public bool ShowedThePlainWorld => worldShown && !worldFiltered;

    /// <summary>Whether the last frame showed the world at all, filtered or not, under its interface.</summary>
    public bool ShowedTheWorld => worldShown;

    /// <summary>
    /// Whether the last frame drew the world anew, plain, dimmed or blurred, rather than showing it as a frame before
    /// left it (see <see cref="HeldBackdrop"/>): what the governor judges the scale on, as its time is what the scale
    /// changes. A title or a loading screen takes a time of its own, whatever the scale.
    /// </summary>
    public bool DrewTheWorld => worldShown && !worldHeld;

    /// <summary>Draws a frame into an area of the window, with black bars around it if it leaves room.</summary>
    public void Present(Rect area, bool fillsWindow = false)
    {
        var (x, y, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (window is null || (window.X, window.Y, window.Width, window.Height) != (x, y, width, height))
        {
            // The pictures of the size before are drawn into no more.
            window = FrameBuffer.InWindow(gl, x, y, width, height);
            pictures.LetGoOfUnused(1);
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (!fillsWindow)
            gl.Wipe(ColorBit, Color.Black);

        (textures.MayWait, Stats.MostUploadMilliseconds) = (true, UploadMillisecondsShown);
        try
        {
            // A frame drawn into a picture of its own is copied into the window; one drawn into the window is there.
            if (DrawFrame(width, height, window) is { } picture)
                CopyIntoWindow(picture, window);
        }
        finally
        {
            (textures.MayWait, Stats.MostUploadMilliseconds) = (false, double.PositiveInfinity);
        }

        EndFrame();
    }

    /// <summary>
    /// What it keeps on the card for the pictures to come: textures and merged batches, and their room, and the
    /// programs compiled for the materials.
    /// </summary>
    public (int Textures, long TextureBytes, int Batches, long BatchBytes, int Programs) Held =>
        (textures.Held.Count, textures.Held.Bytes, opaque.Held.Count, opaque.Held.Bytes, materials.Held);

    /// <summary>The depth buffers that the frames' pictures draw with, one for each size of frame.</summary>
    internal int DepthBuffersHeld => depths.Count;

    /// <inheritdoc cref="TextureStore.HeldByKind"/>
    public (long Targets, long Icons, long Art, long Others) HeldTextureBytes => textures.HeldByKind;

    /// <summary>Waits until all that was asked for is really drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>
    /// Waits until all that was asked for is drawn, and gives back to the system what the driver freed meanwhile, as
    /// the pictures of every second do: what a driver without a graphics card holds for the pictures in flight swings by
    /// tens of megabytes from one moment to the next.
    /// </summary>
    public void Settle()
    {
        gl.Finish();
        HeapTrim.GiveBackFreed();
    }

    /// <summary>The kinds of drawing that a drawing unseen meets for the first time at most.</summary>
    private const int NewLooksUnseen = 2;

    /// <summary>When a drawing unseen draws no more cameras after one that left some of its share; see DrawUnseen.</summary>
    private long unseenUntil = long.MaxValue;

    /// <summary>
    /// Draws what the cameras see into a small corner of the window, which the frame shown next covers, merging no
    /// more than so many corners, sending textures for no longer than so many milliseconds and laying out so many
    /// characters of text, so that a scene not yet shown is readied a share at a time: its batches merged, its
    /// textures sent, its programs compiled and its interface laid out. True once a drawing found nothing left to ready.
    /// </summary>
    /// <param name="mostMilliseconds">
    /// How long the drawing goes on to the next camera after one that left some of its share for later: the farm's
    /// first, which drew the shadows of its scenery and then all of its interface, held the loading screen 34-56 ms.
    /// </param>
    public bool DrawUnseen(
        int mostCorners, double mostUploadMilliseconds, int mostCharacters = int.MaxValue,
        double mostMilliseconds = double.PositiveInfinity)
    {
        const int Width = 128, Height = 72;

        // First the programs that the scene will draw with are compiled, one at a time and without drawing: a program
        // compiled as it is first drawn with waits for all that the drawing has sent the driver so far.
        if (preparedFor != Scenes.Generation)
        {
            preparedFor = Scenes.Generation;
            PrepareScene();
        }

        Stats.Reset();
        materials.CompilePrepared(1);
        if (Stats.ShadersCompiled > 0)
            return false;

        (Stats.MostCornersMerged, Stats.MostUploadMilliseconds, Stats.MergesOutOfSight, Stats.DrawsOnlyMerged) =
            (mostCorners, mostUploadMilliseconds, true, true);
        (textures.MayWait, textures.Readies) = (true, true);
        (TextShare.Left, TextShare.LeftOut) = (mostCharacters, false);
        Stats.MostNewLooks = NewLooksUnseen;
        unseenUntil = double.IsFinite(mostMilliseconds)
            ? Stopwatch.GetTimestamp() + (long)(mostMilliseconds * Stopwatch.Frequency / 1000)
            : long.MaxValue;
        try
        {
            // Drawn as a shown frame is, into the window where that one would go, and copied there from a picture where
            // that one would be: a driver that draws every pixel builds its code anew for each kind of place drawn
            // into, and the title, readied in a picture of its own, held its thread 21 ms more as it first showed.
            unseenCorner ??= FrameBuffer.InWindow(gl, 0, 0, Width, Height);
            if (DrawFrame(Width, Height, unseenCorner, unseen: true) is { } picture)
                CopyIntoWindow(picture, unseenCorner);
        }
        finally
        {
            (textures.MayWait, textures.Readies) = (false, false);
            (Stats.MostCornersMerged, Stats.MostUploadMilliseconds, Stats.MergesOutOfSight, Stats.DrawsOnlyMerged) =
                (int.MaxValue, double.PositiveInfinity, false, false);
            TextShare.Left = int.MaxValue;
            Stats.MostNewLooks = int.MaxValue;
            unseenUntil = long.MaxValue;
        }

        var ready = Stats is { LeftUnready: false, TexturesUploaded: 0, ShadersCompiled: 0 } && !TextShare.LeftOut;
        EndFrame();
        return ready;
    }

    /// <summary>
    /// Copies a frame drawn into a picture of its own into its area of the window, pixel for pixel, by the program that
    /// enlarges a smaller world there. A driver without a graphics card copies from a picture into a window of another
    /// kind of pixel with code that it builds anew on each start: the title's first frame after the privacy page waited
    /// 50 ms for it.
    /// </summary>
    private void CopyIntoWindow(Picture picture, FrameBuffer into)
    {
        picture.Resolve();
        into.Bind();
        screen.Enlarge(picture.Texture, picture.Area, (into.Width, into.Height));
    }

    public Texture Capture(int width, int height) => Capture(width, height, asShown: false);

    /// <param name="asShown">
    /// Whether the picture is drawn as a shown one is, with what is slow to make or out of time to send not shown yet,
    /// rather than waited for.
    /// </param>
    internal Texture Capture(int width, int height, bool asShown)
    {
        (textures.MayWait, Stats.MostUploadMilliseconds) = asShown
            ? (true, UploadMillisecondsShown)
            : (false, double.PositiveInfinity);
        try
        {
            var picture = DrawFrame(width, height, window: null)!;
            picture.Resolve();
            var captured = picture.Texture.Snapshot();
            EndFrame();
            return captured;
        }
        finally
        {
            (textures.MayWait, Stats.MostUploadMilliseconds) = (false, double.PositiveInfinity);
        }
    }

    /// <summary>The pixels that the last frame shown left in the window, bottom row first.</summary>
    internal unsafe Texture ReadWindow(int width, int height)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        fixed (byte* start = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        return new Texture(width, height, () => pixels);
    }

    public void Render(Camera camera)
    {
        if (camera.TargetTexture is not { } texture)
            return;

        list.Collect(camera);
        Draw(camera, textures[texture].BindAsTarget(), withShadows: false);
    }

    public void Blit(Texture source, RenderTexture destination, Material? material, int pass)
    {
        textures[destination].BindAsTarget();
        if (material?.Shader.Surface == Surface.Blur)
            screen.Blur(source, material, pass);
        else
            screen.Copy(source, Vector2.One);
    }

    public void ReadBack(RenderTexture texture, byte[] pixels) => textures[texture].ReadBack(pixels);

    public void Dispose()
    {
        IDisposable[] parts = [backdrop, pictures, depths, screen, blended, opaque, materials, shadows, textures, names];
        foreach (var part in parts)
            part.Dispose();
    }

    /// <summary>
    /// How many frames a frame's picture outlives its last use, with its textures. Without samples, until the window
    /// changes size: a driver without a graphics card held each deleted target for about 48 s on average, and the
    /// pictures of the whole screen, made anew each time a screen with models in it opened, left 2-8 of them in its
    /// memory where the game held one, a number that rose through half an hour of play. A picture with samples takes
    /// four times the room, and goes as soon as a frame does without it.
    /// </summary>
    private static int PictureKeptFrames(Quality quality) => quality.Samples == 0 ? int.MaxValue / 2 : 1;

    /// <summary>
    /// Without samples, a world drawn at the whole screen's scale takes a pass of its own to smooth its edges, where
    /// one drawn smaller is smoothed as it is enlarged; and the governor that moved between the two made a picture of
    /// the whole screen anew each time, which held the main thread 14-56 ms. So it stops a step short.
    /// </summary>
    private static float TopScale(Quality quality) =>
        quality.Samples == 0 ? ResolutionGovernor.Most - ResolutionGovernor.Step : ResolutionGovernor.Most;

    private static int Scaled(int size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    /// <summary>
    /// Where the world is drawn smaller. A scale that the governor moves is drawn into part of one picture as large as
    /// the largest scale below the screen's, which is made once: made anew at each change, the picture held the main
    /// thread 8-12 ms, as its driver's thread first finished the picture in hand. A picture with samples would take
    /// four times the room, so it is made a step larger than the scale, and made again only when the scale outgrows it
    /// or falls well below it. Made at each scale's own size, each of the governor's tries of a step larger, and back,
    /// made two, and its climb from 0.5 to 0.9 with the farm's map open made eight, which a driver without a graphics
    /// card held after they were let go: half an hour's play peaked at 253 MB there. An effect reads all of its
    /// picture, so it takes one of the scale's own size.
    /// </summary>
    private Picture WorldPicture(int width, int height, float scale, bool hasEffect)
    {
        var (drawn, made) = ((Scaled(width, scale), Scaled(height, scale)), scale);
        if (quality.AdaptsScale && quality.Samples == 0 && !hasEffect)
        {
            made = TopScale(quality);
        }
        else if (quality.AdaptsScale && !hasEffect)
        {
            const float Rounding = ResolutionGovernor.Step / 10;
            if (scale > multisampledMade + Rounding || scale < multisampledMade - 3 * ResolutionGovernor.Step - Rounding)
                multisampledMade = Math.Min(TopScale(quality), scale + ResolutionGovernor.Step);
            made = multisampledMade;
        }

        var picture = pictures[(Scaled(width, made), Scaled(height, made))];
        picture.DrawOnly(drawn.Item1, drawn.Item2);

        // One of the scale's own size is made at each step of the governor, and those of the steps before go at once.
        if (made == scale)
            pictures.LetGoOfUnused(1);
        return picture;
    }

    private static bool Covers(Camera camera) =>
        camera is { TargetTexture: null, Clear: CameraClear.Sky or CameraClear.Color };

    /// <summary>
    /// Draws a frame into a picture, which it gives, or straight into the window where it can, giving null. A world
    /// drawn smaller is enlarged into the window itself, and the interface drawn over it there: copying a whole screen
    /// of pixels twice more costs a processor that draws every pixel nearly as much as all the rest of the frame.
    /// </summary>
    /// <param name="unseen">
    /// Whether the frame readies a scene not yet shown, which holds no backdrop: the frame shown next draws over it.
    /// </param>
    private Picture? DrawFrame(int width, int height, FrameBuffer? window, bool unseen = false)
    {
        frameSize = (width, height);
        Stats.Reset();
        names.TopUp();
        clock.Begin();
        depthWipeOwed = false;
        var cameras = Camera.All;
        var lastCovering = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            Render(cameras[i]);
            lastCovering = Covers(cameras[i]) ? i : lastCovering;
        }

        worldShown = lastCovering >= 0 && !cameras[lastCovering].Orthographic;
        worldFiltered = worldShown && HasAfterEffect(cameras, lastCovering);

        // Only a world seen in perspective is drawn smaller: an interface that covers the screen keeps its text sharp.
        var scale = Resolution.Scale;
        var world = lastCovering >= 0 && !cameras[lastCovering].Orthographic && scale < 1
            ? WorldPicture(width, height, scale, HasAfterEffect(cameras, lastCovering))
            : null;
        // Under a sheet over the whole screen, what lies beneath is shown as a frame before drew it, while it holds.
        var sheet = window is not null && !unseen && quality.HoldsBackdrops
            ? FindSheet(cameras, lastCovering)
            : Sheet.None;
        var heldTo = -1;
        if (sheet.IsThere)
        {
            (worldHeld, heldTo) = Hold(cameras, lastCovering, sheet, world, width, height);
        }
        else
        {
            worldHeld = false;
            backdrop.NotNeeded();
        }

        // A filter reads what was drawn, which the window cannot give back, unless it is the world's and reads the
        // smaller world's own picture; so does the smoothing of the edges of a world drawn full size without samples.
        // A multisampled picture is resolved into the window in one copy. A world drawn smaller brings its own
        // samples, if any, and is resolved as it is enlarged: a multisampled picture of the whole screen for the
        // interface alone would hold 46 MB, and take another copy of every pixel.
        // An interface that covers the screen goes straight into the window too, as the interface over a world does:
        // at full quality its multisampled picture of the whole screen held 38 MB for as long as the title or a loading
        // screen showed, on top of what the scene opening behind it takes.
        // Where the processor draws every pixel the window keeps no depth (see Quality.DepthInWindow), and a frame that
        // would draw there in depth, such as one with models in its interface, takes a picture. Under a sheet, what is
        // held is drawn in its own picture, and only what lies over the sheet decides.
        var intoWindow = window is not null && (sheet.IsThere
            ? !DrawsInDepthOverSheet(cameras, sheet)
            : (world is not null || IsFlat(cameras, lastCovering))
                && !FiltersTheScreen(cameras, lastCovering, world is not null)
                && (quality.DepthInWindow || !DrawsInDepthOnScreen(cameras, lastCovering, world is not null)));
        var picture = intoWindow ? null : pictures[(width, height)];
        var into = sheet.IsThere && !worldHeld ? backdrop.Picture : picture;
        var revealed = false;
        if (worldHeld)
        {
            clock.WorldAsked();
            Reveal();
        }
        else
        {
            BindScreen();
            if (lastCovering < 0)
                gl.Wipe(ColorBit | DepthBit, Color.Black);
        }

        // Whatever comes before a camera that paints the whole screen would never be seen. A world drawn smaller takes in
        // the cameras over it that see more of the world, such as the cab that the child drives: drawn at the screen's
        // resolution, the cab cost the town 2 ms a picture on four cores. It is enlarged before the interface.
        var small = worldHeld ? null : world;
        var stoppedShort = false;
        for (var i = Math.Max(lastCovering, 0); i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null || (worldHeld && i < sheet.List))
                continue;

            list.Collect(camera);
            if (small is not null && i != lastCovering && !IsOfTheWorld(camera))
                EnlargeWorld();
            if (i == sheet.List)
            {
                if (!worldHeld)
                    Draw(camera, BindScreen(), withShadows: false, heldTo + 1);
                DrawOverSheet(View.Of(camera));
                continue;
            }

            Draw(camera, small?.Bind() ?? BindScreen(), withShadows: i == lastCovering);
            if (i == lastCovering)
                clock.WorldAsked();

            // Enlarging smooths the edges of a smaller world as much as the filter would, for nothing.
            if (i == lastCovering && quality.Samples == 0 && small is null && into is not null)
                depthWipeOwed |= into.SmoothEdges();
            if (camera.AfterEffect is { } effect)
                depthWipeOwed |= (small ?? into!).Apply(effect);
            if (i == lastCovering && small is null)
                clock.Enlarged();

            // What the cameras after it see is readied in a drawing to come, once this one's share is done.
            if (unseen && Stats.LeftUnready && Stopwatch.GetTimestamp() >= unseenUntil)
            {
                stoppedShort = true;
                break;
            }
        }

        if (small is not null)
            EnlargeWorld();

        if (!stoppedShort)
        {
            list.CollectOverScreen();
            if (sheet.List == cameras.Count)
            {
                if (!worldHeld)
                    DrawOverScreen(heldTo + 1);
                DrawOverSheet(View.OfScreen());
            }
            else if (list.Items.Length > 0)
            {
                DrawOverScreen(int.MaxValue);
            }
        }

        clock.End();
        return picture;

        FrameBuffer BindScreen()
        {
            if (into is not null)
                return into.Bind();

            window!.Bind();
            return window;
        }

        void EnlargeWorld()
        {
            depthWipeOwed |= into?.Enlarge(small) ?? EnlargeIntoWindow(small);
            small = null;
            clock.Enlarged();
        }

        // Its depth is last frame's, which whoever draws next must wipe.
        bool EnlargeIntoWindow(Picture smaller)
        {
            smaller.Resolve();
            window!.Bind();
            screen.Enlarge(smaller.Texture, smaller.Area, (window.Width, window.Height));
            return true;
        }

        // What lies under the sheet, held or just drawn, goes into the frame, and the rest is drawn over it there.
        void Reveal()
        {
            if (revealed)
                return;

            revealed = true;
            into = picture;
            depthWipeOwed |= picture?.Enlarge(backdrop.Picture!) ?? EnlargeIntoWindow(backdrop.Picture!);
            if (worldHeld)
                clock.Enlarged();
        }

        // The rest of the list that holds the sheet, once what it draws up to the sheet and what has lain still over
        // it is held: with no depth, as nothing in the list leaves any. Where the sheet's camera drew nothing else in
        // this frame, the programs still see as the last camera that drew did, such as the farm's camera over the
        // interface for the props that fly to the buttons, and what moved over the sheet was drawn out of sight.
        void DrawOverSheet(in View view)
        {
            Reveal();
            var target = BindScreen();
            materials.Begin(view, withShadows: false);
            materials.IgnoresDepth = true;
            blended.Draw(list, view, target, heldTo + 1, int.MaxValue);
            materials.IgnoresDepth = false;
        }

        void DrawOverScreen(int blendedTo)
        {
            var target = BindScreen();
            var leavesDepth = LeavesDepth(list, View.OfScreen().Frustum);
            if (leavesDepth)
                gl.Wipe(DepthBit);
            materials.IgnoresDepth = !leavesDepth;
            opaque.Draw(list, View.OfScreen(), shadowed: null, target);
            blended.Draw(list, View.OfScreen(), target, 0, blendedTo);
            materials.IgnoresDepth = false;
        }
    }

    /// <summary>
    /// Compiles what each renderer of the world will draw with in the sun, whether it shows yet or not, such as the
    /// puddles of plots not yet watered, so that nothing is compiled while the child drives.
    /// </summary>
    private void PrepareScene()
    {
        materials.ForgetPrepared();
        foreach (var renderer in SceneObject.FindComponents<Renderer>(includeInactive: true))
        {
            if (renderer.DrawsOverScreen)
                continue;

            var texture = renderer is SpriteRenderer { Sprite: { } sprite } ? sprite.Texture : null;
            var isGround = !renderer.CastsShadows || OpaquePass.LiesFlat(renderer.Bounds);
            materials.Prepare(renderer.SharedMaterial, texture, renderer.ReceivesShadows, isGround);
        }
    }

    /// <summary>
    /// Whether anything drawn straight onto the screen, after the world if it is drawn smaller, writes a depth that what
    /// follows it is tested against, as the models in some scenes' interfaces do: the cameras that
    /// <see cref="DrawFrame"/> draws there, and the interface over all.
    /// </summary>
    private bool DrawsInDepthOnScreen(IReadOnlyList<Camera> cameras, int lastCovering, bool worldIsSmaller)
    {
        var withWorld = worldIsSmaller;
        for (var i = Math.Max(lastCovering, 0); i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null)
                continue;

            withWorld &= i == lastCovering || IsOfTheWorld(camera);
            if (withWorld)
                continue;

            list.Collect(camera);
            if (LeavesDepth(list, View.Of(camera).Frustum))
                return true;
        }

        list.CollectOverScreen();
        return LeavesDepth(list, View.OfScreen().Frustum);
    }

    /// <summary>
    /// Where the topmost sheet over the whole screen lies: the list that holds it, a camera's or the interface over all
    /// (<see cref="Camera.All"/>'s count), and its place in the order in which that list's see-through items are drawn.
    /// There is none where anything over the sheet filters the screen, or the sheet's list draws something solid, which
    /// would have to be drawn among what the sheet covers.
    /// </summary>
    private Sheet FindSheet(IReadOnlyList<Camera> cameras, int lastCovering)
    {
        list.CollectOverScreen();
        var screenView = View.OfScreen();
        if (TopSheet(screenView) is var place and >= 0)
            return DrawsNothingSolid(screenView) ? new(cameras.Count, place) : Sheet.None;

        for (var i = cameras.Count - 1; i >= Math.Max(lastCovering, 0); i--)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null)
                continue;
            if (camera.AfterEffect is not null && i != lastCovering)
                return Sheet.None;

            // One in perspective over the interface, such as the farm's camera for the props that fly to the buttons,
            // is drawn over the sheet like the rest of what lies there.
            if (!camera.Orthographic)
                continue;

            list.Collect(camera);
            var view = View.Of(camera);
            if (TopSheet(view) is var at and >= 0)
                return DrawsNothingSolid(view) ? new(i, at) : Sheet.None;
        }

        return Sheet.None;
    }

    /// <summary>
    /// The place of the last sheet in the order in which the collected list is drawn, or -1: a see-through item of one
    /// plain colour, with no texture and at least 30 % opaque, that covers the whole view, as the dimming behind a
    /// dialog does.
    /// </summary>
    private int TopSheet(in View view)
    {
        const float LeastOpacity = 0.3f;
        for (var place = blended.Order(list, view) - 1; place >= 0; place--)
        {
            ref readonly var item = ref list.Items[blended.IndexAt(place)];
            // Only a plain colour: the iris that opens a scene is one too, with a hole through which the world shows.
            if (item.Texture is not null || item.Material.MainTexture is not null || item.Clip is not null
                || item.Material.Shader.Surface != Surface.Plain || item.Material.Shader.Textures.Count > 1)
                continue;

            var colors = item.Mesh.Colors;
            var opacity = (colors.Count > 0 ? (colors[0].Value >> 24) / 255f : 1) * item.Tint.A * item.Material.Color.A;
            if (opacity < LeastOpacity)
                continue;

            var bounds = item.Mesh.Bounds.Transformed(item.Matrix);
            var (min, max) = (view.ViewProjection.TransformPoint(bounds.Min), view.ViewProjection.TransformPoint(bounds.Max));
            if (Math.Min(min.X, max.X) <= -0.99f && Math.Max(min.X, max.X) >= 0.99f
                && Math.Min(min.Y, max.Y) <= -0.99f && Math.Max(min.Y, max.Y) >= 0.99f)
                return place;
        }

        return -1;
    }

    private bool DrawsNothingSolid(in View view)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (OpaquePass.Takes(item) && view.Frustum.MayShow(item.Mesh.Bounds.Transformed(item.Matrix)))
                return false;
        }

        return true;
    }

    /// <summary>Whether what is drawn over the sheet, its own list included, leaves a depth.</summary>
    private bool DrawsInDepthOverSheet(IReadOnlyList<Camera> cameras, Sheet sheet)
    {
        for (var i = sheet.List; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not null)
                continue;

            list.Collect(cameras[i]);
            if (LeavesDepth(list, View.Of(cameras[i]).Frustum))
                return true;
        }

        list.CollectOverScreen();
        return LeavesDepth(list, View.OfScreen().Frustum);
    }

    /// <summary>
    /// All that would be drawn under the sheet now, and the part of the world's picture that it is drawn into; see
    /// <see cref="HeldBackdrop"/>.
    /// </summary>
    private int Print(IReadOnlyList<Camera> cameras, int lastCovering, Sheet sheet, Picture? world)
    {
        var print = new HashCode();
        print.Add(world?.Area);
        print.Add(worldFiltered);
        for (var i = Math.Max(lastCovering, 0); i < Math.Min(sheet.List, cameras.Count); i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null)
                continue;

            list.Collect(camera);
            HeldBackdrop.Add(ref print, camera);
            foreach (ref readonly var item in list.Items)
                HeldBackdrop.Add(ref print, item);
        }

        View view;
        if (sheet.List == cameras.Count)
        {
            list.CollectOverScreen();
            view = View.OfScreen();
        }
        else
        {
            list.Collect(cameras[sheet.List]);
            view = View.Of(cameras[sheet.List]);
        }

        HeldBackdrop.Add(ref print, view);
        var count = blended.Order(list, view);
        for (var place = 0; place <= sheet.Place; place++)
            HeldBackdrop.Add(ref print, list.Items[blended.IndexAt(place)]);

        overSheet.Clear();
        for (var place = sheet.Place + 1; place < count; place++)
        {
            var item = new HashCode();
            HeldBackdrop.Add(ref item, list.Items[blended.IndexAt(place)]);
            overSheet.Add(item.ToHashCode());
        }

        return print.ToHashCode();
    }

    /// <summary>
    /// Whether what lies under the sheet may be shown as it is held, and the last place in the order of the sheet's
    /// list that is held: the sheet's, and beyond it the items that have lain still over it, such as the farm's map,
    /// whose trees, clouds and buttons cost a processor that draws every pixel most of a picture, since the driver
    /// cannot leave out what lies under a see-through thing.
    /// </summary>
    private (bool Held, int HeldTo) Hold(
        IReadOnlyList<Camera> cameras, int lastCovering, Sheet sheet, Picture? world, int width, int height)
    {
        var print = Print(cameras, lastCovering, sheet, world);
        var (held, over) = backdrop.Holds(width, height, print, CollectionsMarshal.AsSpan(overSheet));
        return (held, sheet.Place + over);
    }

    /// <summary>Whether all that is drawn on the screen from a camera on is seen flat, as an interface is.</summary>
    private static bool IsFlat(IReadOnlyList<Camera> cameras, int from)
    {
        for (var i = Math.Max(from, 0); i < cameras.Count; i++)
        {
            if (cameras[i] is { TargetTexture: null, Orthographic: false })
                return false;
        }

        return true;
    }

    private static bool HasAfterEffect(IReadOnlyList<Camera> cameras, int from)
    {
        for (var i = Math.Max(from, 0); i < cameras.Count; i++)
        {
            if (cameras[i] is { TargetTexture: null, AfterEffect: not null })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a filter reads a picture of the whole screen. One on the world's own camera, as the blur behind the
    /// truck's repair offer is, reads the world's picture while the world is drawn smaller, and the frame goes on into
    /// the window: a picture of the whole screen beside it, multisampled at full quality, took another copy of every
    /// pixel and four times the world's room at half the screen's scale.
    /// </summary>
    private static bool FiltersTheScreen(IReadOnlyList<Camera> cameras, int lastCovering, bool worldIsSmaller)
    {
        var withWorld = worldIsSmaller;
        for (var i = Math.Max(lastCovering, 0); i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is not null)
                continue;

            withWorld &= i == lastCovering || IsOfTheWorld(camera);
            if (camera.AfterEffect is not null && !withWorld)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a camera over the world sees more of it, in perspective and with no effect of its own, as the cab and the
    /// bubbles over the animals are seen; the interface is drawn flat.
    /// </summary>
    private static bool IsOfTheWorld(Camera camera) =>
        !camera.Orthographic && camera.AfterEffect is null && camera.Clear is CameraClear.Depth or CameraClear.Nothing;

    /// <summary>Draws what was collected of the camera's view, after <see cref="DrawList.Collect"/>.</summary>
    /// <param name="blendedTo">The place in their order before which see-through items are drawn.</param>
    private void Draw(Camera camera, FrameBuffer target, bool withShadows, int blendedTo = int.MaxValue)
    {
        var onScreen = camera.TargetTexture is null;
        var view = View.Of(camera);
        if (onScreen && (camera.Clear == CameraClear.Depth || (camera.Clear == CameraClear.Nothing && depthWipeOwed))
            && !LeavesDepth(list, view.Frustum))
        {
            // Against a depth just wiped, whatever leaves none passes every test, as it would with no test at all. An
            // interface drawn so neither wipes the depth of the whole screen nor reads it at each of its pixels: in the
            // town, on four cores without a graphics card, its 1.6 ms a picture took 0.1-0.4 ms less. The wipe waits
            // for the next camera that draws with depth.
            depthWipeOwed = true;
            materials.IgnoresDepth = true;
            opaque.Draw(list, view, shadowed: null, target);
            blended.Draw(list, view, target, 0, blendedTo);
            materials.IgnoresDepth = false;
            return;
        }

        var hasSky = camera.Clear == CameraClear.Sky;
        var background = hasSky ? ScreenPass.HorizonOf(view.Atmosphere) : camera.BackgroundColor;
        if (camera.Clear != CameraClear.Nothing)
        {
            var what = camera.Clear == CameraClear.Depth ? DepthBit : ColorBit | DepthBit;
            target.Wipe(what, onScreen ? background.WithAlpha(1) : background);
        }
        else if (onScreen && depthWipeOwed)
        {
            target.Wipe(DepthBit);
        }

        depthWipeOwed &= !onScreen;
        opaque.Draw(list, view, withShadows ? camera : null, target);
        if (hasSky)
            screen.DrawSky(camera, view);
        blended.Draw(list, view, target, 0, blendedTo);
    }

    /// <summary>
    /// Whether anything in sight writes a depth, which what is drawn after it would be tested against. The farm's
    /// interface keeps the bowl of bait that it slides in below the screen's edge.
    /// </summary>
    private static bool LeavesDepth(DrawList list, in Frustum sight)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material is { IgnoresDepth: false, Shader.WritesDepth: true }
                && sight.MayShow(item.Mesh.Bounds.Transformed(item.Matrix)))
                return true;
        }

        return false;
    }

    /// <summary>Where a sheet over the whole screen lies; see <see cref="FindSheet"/>.</summary>
    private readonly record struct Sheet(int List, int Place)
    {
        public static readonly Sheet None = new(-1, -1);

        public bool IsThere => List >= 0;
    }

    private void EndFrame()
    {
        list.Clear();
        pictures.EndFrame();
        opaque.EndFrame();
        textures.EndFrame();
        materials.EndFrame();
        var most = SceneCurtain.Front is null ? ProgramsCompiledAPicture : ProgramsCompiledAPictureOfAnOpening;
        materials.CompilePrepared(Math.Max(0, most - Stats.ShadersCompiled));

        // The pictures of a curtain and of what opens behind it are neither the scene before nor the one to come.
        if (SceneCurtain.Front is not null)
            return;

        var (opened, worldHidden) = (trim.IsDue(), trim.WorldHidden(worldShown));
        if (trim.WasFirst)
        {
            // The textures and merged batches of the scene before go as soon as a picture of this one is drawn without
            // them, so that the next scene is not built beside them: a loading scene opened after the farm held the
            // farm's, and took the highest sample of half an hour's play.
            textures.LetGoOfUnused(1);
            opaque.LetGoOfUnused(1);
            HeapTrim.GiveBackFreed();
        }

        if (opened)
        {
            // What the scene before drew, and this one has not, is let go now rather than when its time runs out: a
            // window without a graphics card draws a few pictures a second, and would keep it for minutes. That
            // includes the programs, which its driver keeps compiled for every combination of textures it met, but not
            // those that the scene's renderers not yet shown will draw with: let go of first, each was compiled again.
            textures.LetGoOfUnused(HeapTrim.FramesAfterOpening);
            opaque.LetGoOfUnused(HeapTrim.FramesAfterOpening);
            PrepareScene();
            materials.LetGoOfUnused(HeapTrim.FramesAfterOpening);
            screen.Prepare();
            opaque.GiveBackRoom();
            HeapTrim.Trim();
        }
        else if (worldHidden)
        {
            // The world's merged batches would stay for sixty pictures after it went, and are merged again when it
            // comes back later than that in any case: under the warehouse's question of who drives, the farm's 14 MB of
            // them lay beside the barn's inside, and took the highest sample of half an hour's play without a graphics
            // card.
            opaque.LetGoOfUnused(HeapTrim.FramesAfterOpening);
            HeapTrim.Trim();
        }
        else if (trim.GivesBackFreedNow())
        {
            HeapTrim.GiveBackFreed();
        }
    }
}
