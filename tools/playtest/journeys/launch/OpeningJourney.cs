namespace Zentoro.Playtest;

/// <summary>A new player watches the fly-through, which the next start leaves out.</summary>
public sealed class OpeningJourney : Journey
{
    private const float FlyThroughSeconds = 18.51f;

    private static readonly (float At, string Name)[] Moments =
    [
        (0.6f, "barn"), (2.4f, "doors-open"), (5.1f, "first-field"), (8.1f, "whole-farm"), (11.4f, "coop-and-hutch"),
        (12.5f, "pond-and-terrace"), (14.7f, "fields"), (17, "home"),
    ];

    private static bool IsHudShown => SceneObject.Find("FarmUIRoot") != null;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var began = child.Seconds;
        foreach (var (at, name) in Moments)
        {
            await child.WaitUntil(() => child.Seconds - began >= at);
            child.Expect(!IsHudShown);
            child.Shot(name);
        }

        await child.WaitUntil(() => IsHudShown);
        child.Expect(Math.Abs(child.Seconds - began - FlyThroughSeconds) < 0.3, "control after 18.5 s");
        await ExpectDrivingView(child);

        await child.Restart();
        await child.EnterFarm();
        child.Expect(IsHudShown);
        await ExpectDrivingView(child);
    }

    private static async Task ExpectDrivingView(Child child)
    {
        await child.Wait(1);
        var rig = FarmCameraView.Instance.Transform.Position;
        child.Expect(Vector3.Distance(rig, FarmLayout.Start.Position + FarmLayout.CameraOffset) < 0.1f);
    }
}
