/*
 * Plays title and farm first as an ordinary build and then, after a restart, as a debug build.
 * OnLaunch hands isDebugBuild to the application, so the field has to change before the restart.
 * ToolsPresent and FarmToolsPresent look the tools up anew at each read: no true among them means
 * that none is there, no false that none is missing. The second run then tries the console, the
 * coin and the paint pad.
 */
namespace Zentoro.Playtest;

/// <summary>The debugging tools are nowhere in an ordinary run, and work on title and farm in a debug build.</summary>
public sealed class DebugToolsJourney : Journey
{
    private const string Console = "Console(Clone)";

    /// <summary>
    /// False for the first run by default; a change has no effect until OnLaunch runs again.
    /// </summary>
    private bool isDebugBuild;

    private static bool[] ToolsPresent =>
    [
        ProfilerManager.Instance != null,
        SceneObject.Find(nameof(LogCheck)) != null,
        SceneObject.Find(nameof(LogCat)) != null,
        AutoAddLogMessage.Instance != null,
    ];

    private static bool[] FarmToolsPresent =>
    [
        SceneObject.FindComponent<LevelUpHelper>() != null,
        SceneObject.FindComponent<TestFly>() != null,
        SceneObject.FindComponent<TestPaint>() != null,
    ];

    /// <summary>How many pixels of the paint pad's mask have been painted white.</summary>
    private static int PaintedPixels
    {
        get
        {
            // Needs the paint pad in the scene, so it can be read on the farm of a debug build but
            // not on the title.
            var slate = SceneObject.FindComponent<TestPaint>()!.Quad.Require<Renderer>();
            var (pixels, painted) = (slate.Material.GetTexture("_MaskTex")!.Pixels, 0);
            // Steps from pixel to pixel and looks at the first byte of each. A value of 201 counts
            // as painted and 200 does not, which leaves out the fainter edge of a stroke.
            for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
                painted += pixels[i] > 200 ? 1 : 0;
            return painted;
        }
    }

    /// <summary>Whether the test coin is over the coin counter, as the child sees them.</summary>
    private static bool IsCoinAtCounter
    {
        get
        {
            var flight = SceneObject.FindComponent<TestFly>()!;
            // Coin and counter are seen by different cameras, so their positions can be compared
            // only once both are turned into screen points.
            var coin = flight.MainCamera.WorldToScreenPoint(flight.GoldCoin.Position);
            var counter = flight.UICamera.WorldToScreenPoint(flight.Target.Position);
            return Vector2.Distance((coin.X, coin.Y), (counter.X, counter.Y)) < 20;
        }
    }

    public override void PrepareSave() => PreparedFarm.AtLevel(3).Write();

    public override void OnLaunch() => Application.IsDebugBuild = isDebugBuild;

    public override async Task Play(Child child)
    {
        await child.Tap($"{TitleSkills.FirstReading}/Agree");
        await child.Aim(TitleSkills.PlayButton);
        child.Expect(!ToolsPresent.Contains(true) && !child.CanTouch("Title/Debug/Clear"), "no tools for the child");
        child.Expect(SceneObject.Find("Title/Videos") == null, "the video button has removed itself");
        await child.EnterFarm();
        child.Expect(!ToolsPresent.Contains(true) && !FarmToolsPresent.Contains(true), "no tools on the farm either");

        isDebugBuild = true;
        await child.Restart();
        await child.Aim("Title/Debug/Clear");
        child.Expect(!ToolsPresent.Contains(false), "every tool is there in a debug build");
        await child.Tap($"{Console}/Show");
        await child.Wait(1);
        child.Shot("title");

        await child.Tap($"{Console}/Size");
        child.Shot("full-screen");
        // The first tap must bring the time scale to 0; the second, on the same button, is there
        // to let time run on before the farm is entered.
        await child.Tap($"{Console}/Pause");
        await child.WaitUntil(() => Time.Scale == 0);
        await child.Tap($"{Console}/Pause");
        await child.Tap($"{Console}/Show");

        await child.EnterFarm();
        await child.Wait(2);
        child.Expect(!ToolsPresent.Contains(false) && !FarmToolsPresent.Contains(false), "the tools outlive the title");
        child.Shot("farm");

        // The coin waits 3 s by the vehicle, then flies to the counter.
        await child.WaitUntil(() => IsCoinAtCounter, within: 5);
        child.Shot("the test coin at the counter");

        // Running a finger across the paint pad leaves a stroke on it.
        var slate = SceneObject.FindComponent<TestPaint>()!.Quad.Transform;
        // Without this check, paint already on the mask could pass for the stroke.
        child.Expect(PaintedPixels == 0, "a clean paint pad");
        // The points are in the pad's own space, so the diagonal stays on the pad however it is
        // placed or turned in the world.
        await child.Drag(
            Target.InWorld(() => slate.TransformPoint((0.35f, 0.2f, 0))),
            Target.InWorld(() => slate.TransformPoint((-0.35f, -0.2f, 0))), seconds: 1);
        child.Expect(PaintedPixels > 1000, $"a stroke across the paint pad, not {PaintedPixels} pixels");
        child.Shot("a stroke on the paint pad");
    }
}
