namespace Zentoro.Tests;

/// <summary>A texture that takes long to make, as an icon drawn from a model does, never holds up a shown picture.</summary>
public sealed class SlowTextureTests : WorldTest
{
    private static readonly TimeSpan LongEnough = TimeSpan.FromSeconds(20);

    private readonly Display display = Display.OpenHidden(Quality.Full);
    private readonly Camera camera;

    public SlowTextureTests()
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
    public void AShownPictureGoesOnWhileTheTextureIsMadeElsewhereAndATakenOneWaitsForIt()
    {
        using var mayFinish = new ManualResetEventSlim();
        var (makers, finished) = (new List<int>(), false);
        var slow = new Texture(2, 2, () =>
        {
            lock (makers)
                makers.Add(Environment.CurrentManagedThreadId);
            mayFinish.Wait(LongEnough);
            finished = true;
            return Texture.Solid(Color.Red, 2).Pixels;
        })
        { IsSlowToMake = true };
        var card = new SceneObject("Card");
        card.Transform.LocalScale = (2, 2, 1);
        card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new(Shader.Find("Unlit/Transparent")!) { MainTexture = slow } });

        display.Present();
        display.Present();
        Assert.True(SpinWait.SpinUntil(() => { lock (makers) return makers.Count > 0; }, LongEnough));
        Assert.False(finished, "the shown pictures did not wait for the texture");

        mayFinish.Set();
        var point = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, makers);
        Assert.Single(makers);
    }

    // A large picture is premultiplied and halved aside when first shown, and a change made meanwhile is what shows.
    [Fact]
    public void ALargeTextureIsMadeReadyAsideAndAChangeMadeMeanwhileWins()
    {
        var (kept, changed) = (Texture.Solid(Color.Green, 256), Texture.Solid(Color.Red, 256));
        var cards = new[] { (kept, -1f), (changed, 1f) }.Select(each =>
        {
            var card = new SceneObject("Card");
            card.Transform.Position = (each.Item2, 0, 0);
            card.Add(new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = new(Shader.Find("Unlit/Transparent")!) { MainTexture = each.Item1 },
            });
            return card;
        }).ToList();

        display.Present();
        for (var i = 0; i < 256 * 256; i++)
            changed.SetPixel(i % 256, i / 256, Color.Blue);

        var picture = Graphics.CaptureScreen();
        Color At(SceneObject card)
        {
            var point = camera.WorldToScreenPoint(card.Transform.Position);
            return picture.GetPixel((int)point.X, (int)point.Y);
        }

        Assert.Equal([Color.Green, Color.Blue], cards.Select(At));
    }

    // A drawing goes to the card painted straight into the memory that it is sent from, never made as its pixels: it
    // must look as those pixels would, the right way up, at either size and made here or aside.
    [Theory]
    [InlineData(32, false)]
    [InlineData(256, false)]
    [InlineData(256, true)]
    public void ADrawingPaintedStraightForTheCardLooksAsItsPixelsWould(int size, bool isSlowToMake)
    {
        void Paint(SkiaSharp.SKCanvas canvas)
        {
            using var red = new SkiaSharp.SKPaint { Color = new(255, 0, 0) };
            using var blue = new SkiaSharp.SKPaint { Color = new(0, 0, 255, 128) };
            canvas.DrawRect(0, 0, size, size / 2f, red);
            canvas.DrawRect(0, size / 2f, size, size / 2f, blue);
        }

        var drawing = Texture.Paint(size, size, Paint, isSlowToMake);
        var pixels = Texture.Paint(size, size, Paint).Pixels;
        var twin = new Texture(size, size, () => pixels);
        var cards = new[] { (drawing, -1f), (twin, 1f) }.Select(each =>
        {
            var card = new SceneObject("Card");
            card.Transform.Position = (each.Item2, 0, 0);
            card.Add(new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = new(Shader.Find("Unlit/Transparent")!) { MainTexture = each.Item1 },
            });
            return card;
        }).ToList();

        Assert.True(drawing.PaintsStraight);
        Texture picture = null!;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                display.Present();
                picture = Graphics.CaptureScreen();
                return At(cards[0], 0.25f) != Color.Black;
            },
            LongEnough));

        Assert.Equal(new Color(1, 0, 0), At(cards[0], 0.25f));
        foreach (var up in new[] { 0.25f, -0.25f })
        {
            var (straight, made) = (At(cards[0], up), At(cards[1], up));
            Assert.True(
                Math.Abs(straight.R - made.R) + Math.Abs(straight.G - made.G) + Math.Abs(straight.B - made.B) < 3 / 255f,
                $"{straight} painted straight against {made} made as pixels");
        }

        Assert.True(drawing.IsUnmade, "the drawing's pixels were made");

        Color At(SceneObject card, float up)
        {
            var point = camera.WorldToScreenPoint(card.Transform.Position + new Vector3(0, up, 0));
            return picture.GetPixel((int)point.X, (int)point.Y);
        }
    }
}
