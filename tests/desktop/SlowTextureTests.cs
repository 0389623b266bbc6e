/*
 * Checks what the display draws while a texture's pixels are still being made. Two tests hold the
 * maker at an event, so that the test decides when the making may end: it draws first, releases
 * the maker, and then reads the middle of the card. The last one changes a large texture's pixels
 * between a shown picture and a captured one. The camera and the hidden display are shared by the
 * helpers of each test.
 */
namespace Zentoro.Tests;

/// <summary>A texture that takes long to make, as an icon drawn from a model does, never holds up a shown picture.</summary>
public sealed class SlowTextureTests : WorldTest
{
    /// <summary>
    /// Bounds each wait, so that a drawing that made the texture on its own thread would end in a
    /// failed assertion and not hang.
    /// </summary>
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
            // The maker adds to the list on its own thread while the test polls it, so both take
            // the lock.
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
        // The pictures may be shown before the maker has begun, so its start is awaited before it
        // is found unfinished.
        Assert.True(SpinWait.SpinUntil(() => { lock (makers) return makers.Count > 0; }, LongEnough));
        Assert.False(finished, "the shown pictures did not wait for the texture");

        // Released before the capture, which waits for the texture and would otherwise sit out the
        // maker's time limit.
        mayFinish.Set();
        var point = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, makers);
        Assert.Single(makers);
    }

    /// <param name="slowToMake">Whether it is slow to make, or only may be made aside, as a small text may.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneReadiedUnseenIsNotReadyWhileOneOfItsTexturesIsStillBeingMade(bool slowToMake)
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new Texture(2, 2, () =>
        {
            mayFinish.Wait(LongEnough);
            return Texture.Solid(Color.Red, 2).Pixels;
        })
        { IsSlowToMake = slowToMake, MayBeMadeAside = true };
        var card = new SceneObject("Card");
        card.Transform.LocalScale = (2, 2, 1);
        card.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = new(Shader.Find("Unlit/Transparent")!) { MainTexture = slow } });

        // The first drawing compiles the program; those after it wait for the maker.
        var whileMaking = Enumerable.Range(0, 4).Select(_ => display.Device.DrawUnseen(int.MaxValue, 0)).ToList();
        // ToList has already run the four drawings; left lazy, they would run only at the
        // assertion, after this release.
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => display.Device.DrawUnseen(int.MaxValue, 0), LongEnough));

        Assert.DoesNotContain(true, whileMaking);
        var point = camera.WorldToScreenPoint(Vector3.Zero);
        Assert.Equal(Color.Red, Graphics.CaptureScreen().GetPixel((int)point.X, (int)point.Y));
    }

    // A large picture is premultiplied and halved aside when first shown, and a change made meanwhile is what shows.
    [Fact]
    public void ALargeTextureIsMadeReadyAsideAndAChangeMadeMeanwhileWins()
    {
        var (kept, changed) = (Texture.Solid(Color.Green, 256), Texture.Solid(Color.Red, 256));
        // An unscaled quad is one unit wide, so the cards at -1 and 1 leave a gap between them.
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

        // The changed texture no longer holds a red pixel, so red here would come from the pixels
        // as they were first shown.
        var picture = Graphics.CaptureScreen();
        Color At(SceneObject card)
        {
            var point = camera.WorldToScreenPoint(card.Transform.Position);
            return picture.GetPixel((int)point.X, (int)point.Y);
        }

        Assert.Equal([Color.Green, Color.Blue], cards.Select(At));
    }
}
