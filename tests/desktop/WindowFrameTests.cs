namespace Zentoro.Tests;

/// <summary>
/// A world drawn smaller is enlarged straight into the window, with samples or without, and an interface that covers
/// the screen is drawn there; a frame drawn into a picture of its own is copied into the window. Either way the window
/// shows it.
/// </summary>
public sealed class WindowFrameTests : WorldTest
{
    private Display display = Display.OpenHidden(Quality.Software.Steady);

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    /// <param name="multisampled">At full quality, with the world drawn smaller as when the governor has lowered it.</param>
    /// <param name="inDepth">Whether the interface draws in depth, which a window without one leaves to a picture.</param>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void TheWindowShowsWhatAPictureOfTheSameFrameShows(bool withWorld, bool multisampled, bool inDepth)
    {
        if (multisampled)
        {
            display.Dispose();
            display = Display.OpenHidden(Quality.Full.Steady with { Scale = 0.7f });
        }

        Lay(withWorld, inDepth ? Shaders.Unlit : Shaders.Transparent);
        Assert.True(display.Device.Resolution.Scale < 1);

        display.Present();
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
        var taken = Graphics.CaptureScreen();

        foreach (var (x, y) in new[] { (683, 384), (683, 200), (100, 100), (1200, 700), (1160, 650), (20, 740) })
            Assert.Equal(taken.GetPixel(x, y), shown.GetPixel(x, y));
        Assert.Equal(Color.Blue, shown.GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
        if (!withWorld)
            Assert.Equal(Color.Red, shown.GetPixel(100, 100));
    }

    /// <summary>
    /// A scene readied unseen is drawn into a corner of the window, as it will be shown there, and the frame shown next
    /// leaves nothing of it: the corner shows what a picture of that frame shows.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AFrameShownAfterAReadyingShowsNothingOfIt(bool withWorld, bool inDepth)
    {
        Lay(withWorld, inDepth ? Shaders.Unlit : Shaders.Transparent);
        for (var drawing = 0; drawing < 20 && !display.Device.DrawUnseen(int.MaxValue, double.PositiveInfinity); drawing++)
        {
        }

        // The interface's square shows in the corner, and goes with the rest before the frame is shown.
        var readied = display.Device.ReadWindow(Screen.Width, Screen.Height);
        Assert.Equal(Color.Blue, readied.GetPixel(108, 61));
        foreach (var renderer in SceneObject.FindComponents<MeshRenderer>(includeInactive: false))
            renderer.SceneObject.SetActive(false);

        display.Present();
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
        var taken = Graphics.CaptureScreen();
        foreach (var (x, y) in new[] { (108, 61), (10, 10), (60, 40), (120, 70) })
            Assert.Equal(taken.GetPixel(x, y), shown.GetPixel(x, y));
    }

    /// <summary>
    /// An interface that covers the screen, as the title or a loading screen does, is drawn into the window as the
    /// interface over a world is: a picture of the whole screen of its own, multisampled at full quality, held tens of
    /// megabytes. Where the window keeps no depth, one that draws in depth takes a picture, and shows the same.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AnInterfaceThatCoversTheScreenHoldsNoPictureOfTheScreen(bool multisampled, bool inDepth)
    {
        if (multisampled)
        {
            display.Dispose();
            display = Display.OpenHidden(Quality.Full.Steady with { Scale = 0.7f });
        }

        Lay(withWorld: false, inDepth ? Shaders.Unlit : Shaders.Transparent);
        for (var frame = 0; frame < 3; frame++)
            display.Present();

        var takesPicture = inDepth && !display.Device.Quality.DepthInWindow;
        Assert.Equal(takesPicture, display.Device.Held.TextureBytes >= Screen.Width * Screen.Height);
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
        Assert.Equal(Color.Red, shown.GetPixel(100, 100));
        Assert.Equal(Color.Blue, shown.GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
    }

    /// <summary>
    /// Without samples, the picture of the whole screen that an interface drawn in depth takes stays after that
    /// interface has gone, however long, until the window changes size: a driver without a graphics card held each
    /// such picture let go of for most of a minute.
    /// </summary>
    [Fact]
    public void APictureOfTheScreenStaysUntilTheWindowChangesSize()
    {
        Lay(withWorld: false, Shaders.Transparent);
        var model = Card(Color.Blue, default, (1, 1, 1), flat: false, Shaders.Unlit);
        model.SceneObject.Layer = 9;
        display.Present();
        Assert.True(display.Device.Held.TextureBytes >= Screen.Width * Screen.Height, "the model took a picture");

        model.SceneObject.SetActive(false);
        Step();
        for (var frame = 0; frame < 700; frame++)
            display.Present();
        Assert.True(display.Device.Held.TextureBytes >= Screen.Width * Screen.Height, "the picture stayed");

        display.Device.Present(new Rect(0, 0, Screen.Width / 2, Screen.Height / 2));
        Assert.True(display.Device.Held.TextureBytes < Screen.Width * Screen.Height / 4, "the picture went");
    }

    /// <summary>
    /// The world's smaller picture and the picture of the whole screen that an interface drawn in depth takes draw with
    /// one depth, over the world or instead of it, and each frame shows what it should.
    /// </summary>
    [Fact]
    public void ThePicturesOfAFrameShareOneDepth()
    {
        Lay(withWorld: true, Shaders.Unlit);
        var world = Camera.All[0];
        var shownOverWorld = Show();
        Assert.NotEqual(Color.Red, shownOverWorld.GetPixel(100, 100));

        world.SceneObject.SetActive(false);
        Camera.All[0].Clear = CameraClear.Color;
        Assert.Equal(Color.Red, Show().GetPixel(100, 100));

        world.SceneObject.SetActive(true);
        Camera.All[^1].Clear = CameraClear.Depth;
        Assert.Equal(shownOverWorld.GetPixel(683, 200), Show().GetPixel(683, 200));
        Assert.Equal(1, display.Device.DepthBuffersHeld);

        Texture Show()
        {
            display.Present();
            var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
            Assert.Equal(Color.Blue, shown.GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
            return shown;
        }
    }

    [Fact]
    public void PassesTimedOneByOneEachHaveTheirTimeAndShowTheSame()
    {
        Lay(withWorld: true);
        display.Present();
        var untimed = display.Device.ReadWindow(Screen.Width, Screen.Height);

        display.Device.Stats.TimesPasses = true;
        display.Present();
        var passes = display.Device.Stats.Passes;
        var timed = display.Device.ReadWindow(Screen.Width, Screen.Height);

        foreach (var (x, y) in new[] { (683, 384), (683, 200), (1160, 650) })
            Assert.Equal(untimed.GetPixel(x, y), timed.GetPixel(x, y));
        Assert.All(
            [passes.WorldAsked, passes.WorldPixels, passes.Enlarging, passes.Interface], time => Assert.True(time > 0));
        Assert.InRange(passes.WorldDrawCalls, double.Epsilon, passes.WorldAsked);
    }

    /// <summary>
    /// A blur on the world's own camera, as behind the farm's map, reads the smaller world's picture, and the frame
    /// still goes straight into the window: at full quality a multisampled picture of the whole screen beside it held
    /// tens of megabytes.
    /// </summary>
    [Fact]
    public void AWorldBlurredBehindTheInterfaceTakesNoPictureOfTheWholeScreen()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Full.Steady with { Scale = 0.5f });
        Lay(withWorld: true);
        var blur = new Material(Shaders.Blur).SetFloat("_BlurSize", 20);
        Camera.All[0].AfterEffect = (source, destination) => Graphics.Blit(source, destination, blur, pass: 1);
        for (var frame = 0; frame < 3; frame++)
            display.Present();

        var wholeScreen = 4L * Screen.Width * Screen.Height;
        Assert.True(display.Device.HeldTextureBytes.Targets < wholeScreen, "no picture of the whole screen");
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
        var taken = Graphics.CaptureScreen();
        foreach (var (x, y) in new[] { (683, 384), (683, 300), (100, 100), (1160, 650) })
            Assert.Equal(taken.GetPixel(x, y), shown.GetPixel(x, y));
        var blurred = Enumerable.Range(0, Screen.Width).Count(x => shown.GetPixel(x, 384).R is > 0.2f and < 0.8f);
        Assert.True(blurred > 10, $"{blurred} pixels across the red card's edges are between red and the lawn");
        Assert.Equal(Color.Blue, shown.GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
    }

    /// <summary>
    /// An interface over all of the world holds the scale where the world left it: its time says nothing of what the
    /// world costs. A world drawn for every picture moves it, blurred behind the interface as well as plain.
    /// </summary>
    [Fact]
    public void OnlyAWorldDrawnForEveryPictureMovesTheScale()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software);
        Lay(withWorld: true);
        var world = Camera.All[0];
        var start = display.Device.Resolution.Scale;

        var cover = new SceneObject("Cover").Add(
            new Camera { Clear = CameraClear.Color, Orthographic = true, CullingMask = 0, Depth = 2 });
        Present(200);
        Assert.Equal(start, display.Device.Resolution.Scale);

        cover.Enabled = false;
        world.AfterEffect = (source, destination) => Graphics.Blit(source, destination);
        Present(200);
        Assert.NotEqual(start, display.Device.Resolution.Scale);

        void Present(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
                display.Present();
        }
    }

    /// <summary>
    /// A world dimmed behind a sheet over the whole screen, blurred or not, is drawn once and shown again just as it
    /// was, while the dialog over the sheet is drawn for every picture; once something under the sheet moves, it is
    /// drawn anew twice a second, and without the sheet, for every picture. The governor judges only the pictures that
    /// drew it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWorldBehindAnInterfaceIsHeldAsItWasDrawnUntilItMoves(bool blurred)
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software.Steady);
        Lay(withWorld: true, Shaders.Transparent);
        var (world, hud) = (Camera.All[0], Camera.All[1]);
        var red = SceneObject.FindComponents<MeshRenderer>().Single(card => card.SharedMaterial.Color == Color.Red);
        var half = hud.HalfExtentAt(1);
        var veil = Card(new Color(0, 0, 0, 0.5f), default, (2 * half.X, 2 * half.Y, 1), flat: false, Shaders.Transparent);
        veil.SceneObject.Layer = 9;

        // The dialog over the sheet is drawn for every picture.
        var dialog = Card(Color.Yellow, (-half.X / 2, 0, 0), (half.X / 2, half.Y / 2, 1), flat: false, Shaders.Transparent);
        (dialog.SceneObject.Layer, dialog.SortingOrder, veil.SortingOrder) = (9, 2, 1);
        var blur = new Material(Shaders.Blur).SetFloat("_BlurSize", 20);
        if (blurred)
            world.AfterEffect = (source, destination) => Graphics.Blit(source, destination, blur, pass: 1);

        display.Present();
        Assert.True(display.Device.DrewTheWorld);
        var drawn = display.Device.ReadWindow(Screen.Width, Screen.Height);
        display.Present();
        Assert.False(display.Device.DrewTheWorld);
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
        for (var x = 0; x < Screen.Width; x += 7)
        {
            for (var y = 0; y < Screen.Height; y += 7)
                Assert.Equal(drawn.GetPixel(x, y), shown.GetPixel(x, y));
        }

        var (cardAt, wasAt) = ((Screen.Width / 2, Screen.Height / 2), shown.GetPixel(Screen.Width / 2, Screen.Height / 2));
        var dialogAt = (X: Screen.Width / 4, Y: Screen.Height / 2);
        var yellow = shown.GetPixel(dialogAt.X, dialogAt.Y);
        // The dialog over the sheet shows at once where it moves; the world under it, within a few pictures.
        dialog.Transform.Position += (half.X, 0, 0);
        display.Present();
        Assert.False(display.Device.DrewTheWorld);
        var moved = display.Device.ReadWindow(Screen.Width, Screen.Height);
        Assert.NotEqual(yellow, moved.GetPixel(dialogAt.X, dialogAt.Y));
        Assert.Equal(yellow, moved.GetPixel(dialogAt.X + Screen.Width / 2, dialogAt.Y));

        red.Transform.Position += (6, 0, 0);
        display.Present();
        Assert.False(display.Device.DrewTheWorld);
        Assert.Equal(wasAt, display.Device.ReadWindow(Screen.Width, Screen.Height).GetPixel(cardAt.Item1, cardAt.Item2));
        var drawnAgain = false;
        for (var frame = 0; frame < HeldBackdrop.MovedFrames; frame++)
        {
            display.Present();
            drawnAgain |= display.Device.DrewTheWorld;
        }

        Assert.True(drawnAgain);
        Assert.NotEqual(wasAt, display.Device.ReadWindow(Screen.Width, Screen.Height).GetPixel(cardAt.Item1, cardAt.Item2));

        // A dialog that has lain still is held with the rest, and shows at once where it moves.
        dialog.Transform.Position -= (half.X, 0, 0);
        display.Present();
        Assert.Equal(yellow, display.Device.ReadWindow(Screen.Width, Screen.Height).GetPixel(dialogAt.X, dialogAt.Y));

        (veil.Enabled, world.AfterEffect) = (false, null);
        display.Present();
        display.Present();
        Assert.True(display.Device.DrewTheWorld);
    }

    /// <summary>
    /// What moves over a held sheet is drawn as the interface's camera sees it, though the last camera that drew, over
    /// the interface in perspective as the props that fly to the buttons are seen, saw otherwise; and so is all that
    /// comes after it.
    /// </summary>
    [Fact]
    public void WhatMovesOverAHeldSheetIsDrawnAsTheInterfaceSeesIt()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software.Steady);
        Lay(withWorld: true, Shaders.Transparent);
        var half = Camera.All[1].HalfExtentAt(1);
        var veil = Card(new Color(0, 0, 0, 0.5f), default, (2 * half.X, 2 * half.Y, 1), flat: false, Shaders.Transparent);
        var spinning = Card(Color.Yellow, (-half.X / 2, 0, 0), (half.X / 4, half.Y / 4, 1), flat: false, Shaders.Transparent);
        var still = Card(Color.White, (half.X / 2, 0, 0), (half.X / 4, half.Y / 4, 1), flat: false, Shaders.Transparent);
        (veil.SortingOrder, spinning.SortingOrder, still.SortingOrder) = (1, 2, 3);
        foreach (var card in new[] { veil, spinning, still })
            card.SceneObject.Layer = 9;
        var over = new SceneObject("Prop camera").Add(new Camera { Clear = CameraClear.Depth, CullingMask = 1 << 10, Depth = 2 });
        over.Transform.Position = (0, 300, -5);
        Card(Color.Red, (0, 300, 0), (1, 1, 1), flat: false).SceneObject.Layer = 10;

        var (spinningAt, stillAt) = ((Screen.Width / 4, Screen.Height / 2), (Screen.Width * 3 / 4, Screen.Height / 2));
        display.Present();
        var drawn = display.Device.ReadWindow(Screen.Width, Screen.Height);
        var (yellow, white) = (drawn.GetPixel(spinningAt.Item1, spinningAt.Item2), drawn.GetPixel(stillAt.Item1, stillAt.Item2));
        Assert.True(yellow.B < 0.2f && white.B > 0.9f);
        for (var frame = 1; frame < 4; frame++)
        {
            spinning.Transform.LocalEulerAngles = (0, 0, frame * 10);
            display.Present();
            Assert.False(display.Device.DrewTheWorld);
            var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);
            Assert.Equal(yellow, shown.GetPixel(spinningAt.Item1, spinningAt.Item2));
            Assert.Equal(white, shown.GetPixel(stillAt.Item1, stillAt.Item2));
        }
    }

    /// <summary>
    /// The second texture of the world's picture, which a filter writes into, goes once no filter has needed it for a
    /// while; the picture itself stays.
    /// </summary>
    [Fact]
    public void TheTextureThatAFilterWritesIntoGoesWhenNoFilterNeedsIt()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Software.Steady with { Scale = 0.95f });
        Lay(withWorld: true, Shaders.Transparent);
        var world = Camera.All[0];
        world.AfterEffect = (source, destination) => Graphics.Blit(source, destination);
        display.Present();
        var filtered = display.Device.HeldTextureBytes.Targets;

        world.AfterEffect = null;
        for (var frame = 0; frame < 700; frame++)
            display.Present();
        var plain = display.Device.HeldTextureBytes.Targets;

        Assert.InRange(plain, filtered * 4 / 10, filtered * 6 / 10);
        Assert.Equal(Color.Blue, display.Device.ReadWindow(Screen.Width, Screen.Height)
            .GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
    }

    /// <summary>
    /// With samples, the world's picture is made a step larger than its scale: the governor's try of a step larger, and
    /// its fall back, draw in the same picture, which a scale that climbs further outgrows.
    /// </summary>
    [Fact]
    public void AMultisampledWorldKeepsItsPictureThroughAStepEitherWay()
    {
        display.Dispose();
        display = Display.OpenHidden(Quality.Full with { Scale = 0.7f });
        Lay(withWorld: true, Shaders.Transparent);
        var governor = display.Device.Resolution;
        var sizes = new List<(float Scale, long Bytes)>();
        foreach (var milliseconds in new[] { 15.0, 1, 21, 1, 1, 1 })
        {
            for (var i = 0; i < ResolutionGovernor.Judged; i++)
                governor.Observe(milliseconds);
            display.Device.Present(new Rect(0, 0, Screen.Width, Screen.Height));
            sizes.Add((governor.Scale, display.Device.HeldTextureBytes.Targets));
        }

        var scales = sizes.ConvertAll(each => MathF.Round(each.Scale * 100) / 100);
        Assert.Equal([0.7f, 0.75f, 0.65f, 0.7f, 0.75f, 0.8f], scales);
        Assert.All(sizes.Take(5), each => Assert.Equal(sizes[0].Bytes, each.Bytes));
        Assert.True(sizes[5].Bytes > sizes[0].Bytes, "a scale beyond the picture's makes a larger one");
    }

    [Fact]
    public void ACameraThatSeesMoreOfTheWorldIsDrawnWithItUnderTheInterface()
    {
        Lay(withWorld: true);
        var cab = new SceneObject("Cab camera").Add(
            new Camera { Clear = CameraClear.Depth, CullingMask = 1 << 10, Depth = 0.5f });
        cab.Transform.Position = (0, 300, -5);
        Card(Color.White, (0, 300, 0), (12, 12, 1), flat: false).SceneObject.Layer = 10;

        display.Present();
        var shown = display.Device.ReadWindow(Screen.Width, Screen.Height);

        Assert.Equal(Color.White, shown.GetPixel(683, 384));
        Assert.Equal(Color.Blue, shown.GetPixel((int)(Screen.Width * 0.85f), (int)(Screen.Height * 0.85f)));
        Assert.Equal(Graphics.CaptureScreen().GetPixel(683, 384), shown.GetPixel(683, 384));
    }

    /// <summary>
    /// A lawn in perspective with a red card on it, or a red interface that covers the screen, and an interface
    /// camera's blue card over a corner.
    /// </summary>
    private static void Lay(bool withWorld, Shader? interfaceShader = null)
    {
        if (withWorld)
        {
            var world = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Sky, CullingMask = ~(1 << 9 | 1 << 10) });
            (world.Transform.Position, world.Transform.LocalEulerAngles) = ((0, 6, -8), (35, 0, 0));
            Card(Color.Green, default, (30, 30, 1), flat: true);
            Card(Color.Red, (0, 1, 0), (2, 2, 1), flat: false);
        }

        var hud = new SceneObject("Interface").Add(new Camera
        {
            Clear = withWorld ? CameraClear.Depth : CameraClear.Color,
            BackgroundColor = Color.Red,
            CullingMask = 1 << 9,
            Orthographic = true,
            Depth = 1,
        });
        (hud.NearClip, hud.FarClip) = (-10, 10);
        Card(Color.Blue, (hud.HalfExtentAt(1).X * 0.7f, hud.HalfExtentAt(1).Y * 0.7f, 0), (1, 1, 1), flat: false,
            interfaceShader).SceneObject.Layer = 9;
    }

    private static MeshRenderer Card(Color color, Vector3 at, Vector3 size, bool flat, Shader? shader = null)
    {
        var card = new SceneObject("Card");
        (card.Transform.Position, card.Transform.LocalScale) = (at, size);
        card.Transform.LocalEulerAngles = flat ? (90, 0, 0) : default;
        var material = new Material(shader ?? Shaders.Unlit) { Color = color };
        return card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
    }
}
