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
}
