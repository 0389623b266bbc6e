namespace Zentoro.Tests;

/// <summary>What the card lets go of, once no picture has asked for it for a while, memory lets go of too.</summary>
public sealed class LettingGoTests : WorldTest
{
    /// <summary>Longer than the card keeps a texture that no picture asks for.</summary>
    private const int FramesUnseen = 620;

    private readonly Display display = Display.OpenHidden(Quality.Software.Steady);
    private readonly Camera camera;

    public LettingGoTests()
    {
        camera = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Orthographic = true });
        (camera.NearClip, camera.FarClip, camera.BackgroundColor) = (-10, 10, Color.Black);
    }

    public override void Dispose()
    {
        display.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AnIconIsReadBackAndAPaintedPictureIsMadeAgainWhenNextShown()
    {
        var painted = 0;
        var picture = new Texture(2, 2, () =>
        {
            painted++;
            return Texture.Solid(Color.Red, 2).Pixels;
        });
        var icon = new Texture(2, 2, () => Texture.Solid(Color.Red, 2).Pixels)
        {
            IsSlowToMake = true,
            IsWorthKeeping = true,
        };
        var pictureCard = Card(picture, x: -2);
        var iconCard = Card(icon, x: 2);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                display.Present();
                return icon.HasReleasedPixels && picture.HasReleasedPixels;
            },
            TimeSpan.FromSeconds(20)));

        pictureCard.SetActive(false);
        iconCard.SetActive(false);
        for (var frame = 0; frame < FramesUnseen; frame++)
            display.Present();

        Assert.False(icon.HasReleasedPixels, "the icon's pixels were not taken back from the card");
        Assert.True(picture.HasReleasedPixels, "the painted picture's pixels were kept after the card let go of it");

        pictureCard.SetActive(true);
        var point = camera.WorldToScreenPoint((-2, 0, 0));
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y));
        Assert.Equal(2, painted);
    }

    // Its pixels would stay among the collector's large objects until its next full collection.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALargePaintedPictureIsMadeOutsideTheCollectorsHeap(bool isSlowToMake)
    {
        const int Side = 1024;
        var picture = Texture.Paint(Side, Side, canvas => canvas.Clear(SkiaSharp.SKColors.Red), isSlowToMake);
        Card(picture, x: 0);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                display.Present();
                return picture.HasReleasedPixels;
            },
            TimeSpan.FromSeconds(20)));

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.True(allocated < Side * Side, $"showing the picture took {allocated >> 10} KB of the collector's heap");
        var point = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y));
        Assert.Equal(Color.Red, picture.GetPixel(Side / 2, Side / 2));
    }

    [Fact]
    public void ATargetInUseIsReadBackAndASpareOneIsNot()
    {
        var (inUse, spare) = (new RenderTexture(4, 4), RenderTexture.GetTemporary(4, 4));
        Graphics.Blit(Texture.Solid(Color.Red, 4), inUse);
        Graphics.Blit(Texture.Solid(Color.Red, 4), spare);
        RenderTexture.ReleaseTemporary(spare);
        for (var frame = 0; frame < FramesUnseen; frame++)
            display.Present();

        Assert.Equal(Color.Red, inUse.GetPixel(1, 1));
        Assert.True(spare.IsBlank, "the spare target's pixels were taken back from the card");
        Assert.Same(spare, RenderTexture.GetTemporary(4, 4));
        Assert.False(spare.IsSpare);
    }

    [Fact]
    public void TheFirstPictureOfAScenePutsDownWhatOnlyTheSceneBeforeDrew()
    {
        var (large, small) = (Texture.Solid(Color.Red, 64), Texture.Solid(Color.Green, 2));
        Scenes.Register("before", () => SceneWith(large));
        Scenes.Register("after", () => SceneWith(small));
        Scenes.Load("before");
        Step();
        for (var frame = 0; frame < 5; frame++)
            display.Present();
        Assert.InRange(SceneTextureBytes(), large.Width * large.Height * Texture.BytesPerPixel, long.MaxValue);
        Assert.Equal(1, display.Device.Held.Batches);

        Scenes.Load("after");
        Step();
        display.Present();

        Assert.InRange(SceneTextureBytes(), 0, large.Width * large.Height * Texture.BytesPerPixel - 1);
        Assert.Equal(1, display.Device.Held.Batches);
    }

    /// <summary>
    /// The world's merged scenery goes a few pictures after an interface has come over the whole of it, and is merged
    /// again, and shows, when the world comes back.
    /// </summary>
    [Fact]
    public void TheWorldsBatchesGoOnceAnInterfaceCoversIt()
    {
        camera.SceneObject.SetActive(false);
        var world = new SceneObject("World").Add(new Camera { Clear = CameraClear.Color, BackgroundColor = Color.Black });
        world.Transform.LocalPosition = (0, 0, -5);
        Card(Texture.Solid(Color.Red, 2), x: 0, "Unlit/Opaque").IsStatic = true;
        var cover = new SceneObject("Cover").Add(new Camera
        {
            Clear = CameraClear.Color,
            Orthographic = true,
            Depth = 1,
            BackgroundColor = Color.Blue,
            CullingMask = 0,
        });
        cover.SceneObject.SetActive(false);
        Step();
        for (var frame = 0; frame < 2 * HeapTrim.FramesAfterOpening; frame++)
            display.Present();
        Assert.Equal(1, display.Device.Held.Batches);

        cover.SceneObject.SetActive(true);
        var kept = new List<int>();
        for (var frame = 0; frame < 2 * HeapTrim.FramesAfterOpening; frame++)
        {
            display.Present();
            kept.Add(display.Device.Held.Batches);
        }

        Assert.Equal([1, 1, 0, 0, 0, 0], kept);
        cover.SceneObject.SetActive(false);
        var middle = world.WorldToScreenPoint(default);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)middle.X, (int)middle.Y));
        Assert.Equal(1, display.Device.Held.Batches);
    }

    /// <summary>
    /// The programs of what a scene has not shown yet are compiled a couple after each picture from a few pictures
    /// after its opening on, not all in one, and none is left to compile when it shows.
    /// </summary>
    [Fact]
    public void WhatIsNotShownYetHasItsProgramsCompiledAFewAPicture()
    {
        string[] shaders = ["Unlit/Opaque", "Unlit/Transparent", "Unlit/Additive", "Unlit/Tinted", "Toy/Lit", "Toy/Painted"];
        var hidden = shaders.Select((shader, i) => Card(Texture.Solid(Color.Red, 2), x: i, shader)).ToList();
        hidden.ForEach(static card => card.SetActive(false));
        var compiled = new List<int>();
        for (var frame = 0; frame < HeapTrim.FramesAfterOpening + shaders.Length; frame++)
        {
            display.Present();
            compiled.Add(display.Device.Stats.ShadersCompiled);
        }

        // Shaders of one source share a program; there are still more than one picture compiles.
        Assert.All(compiled, static count => Assert.InRange(count, 0, 2));
        Assert.InRange(compiled.Sum(), 3, shaders.Length);
        hidden.ForEach(static card => card.SetActive(true));
        display.Present();
        Assert.Equal(0, display.Device.Stats.ShadersCompiled);
    }

    /// <summary>
    /// A picture always shown about as large as it is takes its pixels' room on the card and no more, and shows smaller
    /// as smoothly as at its size; one that may be shown smaller keeps its smaller copies, a third more.
    /// </summary>
    [Theory]
    [InlineData(TextureFilter.SmoothAtSize, 3)]
    [InlineData(TextureFilter.Smooth, 4)]
    public void APictureShownAtItsSizeTakesOnlyItsPixelsRoom(TextureFilter filter, int thirds)
    {
        var picture = Texture.Solid(Color.Red, 64);
        picture.Filter = filter;
        Card(picture, x: 0).Transform.LocalScale = (0.5f, 0.5f, 1);
        display.Present();

        Assert.Equal(64 * 64 * Texture.BytesPerPixel * thirds / 3, SceneTextureBytes());
        var middle = camera.WorldToScreenPoint(default);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)middle.X, (int)middle.Y));
    }

    /// <summary>What the card holds of the scenes' textures, not counting the pictures that frames are drawn into.</summary>
    private long SceneTextureBytes() => display.Device.Held.TextureBytes - display.Device.HeldTextureBytes.Targets;

    /// <summary>A camera and a card of scenery that stands still, drawn in one merged batch.</summary>
    private static void SceneWith(Texture texture)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, Orthographic = true });
        (camera.NearClip, camera.FarClip) = (-10, 10);
        Card(texture, x: 0, "Unlit/Opaque").IsStatic = true;
    }

    private static SceneObject Card(Texture texture, float x, string shader = "Unlit/Transparent")
    {
        var card = new SceneObject("Card");
        card.Transform.LocalPosition = (x, 0, 0);
        card.Transform.LocalScale = (2, 2, 1);
        var material = new Material(Shader.Find(shader)!) { MainTexture = texture };
        card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        return card;
    }
}
