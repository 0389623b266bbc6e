namespace Zentoro.Playtest;

/// <summary>A new player watches and hears the fly-through, which the next start leaves out.</summary>
public sealed class OpeningJourney : Journey
{
    private const float FlyThroughSeconds = 18.51f;

    private const string Welcome = AudioKeys.voice.v01075, Farming = AudioKeys.voice.v01076,
        FollowTheHand = AudioKeys.voice.v01077;

    /// <summary>
    /// The welcome is spoken line by line, and over by 13 s. The barn doors stand open from 1.2 s to 6.2 s. The
    /// clouds gather over the locked ground in four waves: the machines, the small pens, the terrace and the fields.
    /// </summary>
    private static readonly (float At, string Name, string? Voice, bool DoorsOpen, int Waves)[] Moments =
    [
        (0.6f, "barn", Welcome, false, 0), (2.4f, "doors-open", Welcome, true, 0),
        (5.1f, "first-field", Farming, true, 0), (8.1f, "whole-farm", Farming, false, 1),
        (11.4f, "coop-and-hutch", FollowTheHand, false, 2), (12.5f, "pond-and-terrace", null, false, 3),
        (14.7f, "fields", null, false, 4), (17, "home", null, false, 4),
    ];

    private static bool IsHudShown => SceneObject.Find("FarmUIRoot") != null;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var began = child.Seconds;
        foreach (var (at, name, voice, doorsOpen, waves) in Moments)
        {
            await child.WaitUntil(() => child.Seconds - began >= at);
            child.Expect(!IsHudShown);
            child.Expect(voice is null || SoundManager.Instance.IsPlaying(voice), $"{voice} to be heard at {name}");
            child.ExpectEqual(doorsOpen, AreDoorsOpen(), $"whether the doors are open at {name}");
            child.ExpectEqual(waves, CloudWaves(), $"the waves of cloud at {name}");
            child.Shot(name);
        }

        await child.WaitUntil(() => IsHudShown);
        child.Expect(Math.Abs(child.Seconds - began - FlyThroughSeconds) < 0.3, "control after 18.5 s");
        child.ExpectEqual(1, DataManager.Prefs.GetInt(FarmCameraView.FirstEnterKey), "the fly-through noted as seen");
        await ExpectDrivingView(child);

        await child.Restart();
        await child.EnterFarm();
        child.Expect(IsHudShown);
        await ExpectDrivingView(child);
    }

    private static int CloudWaves()
    {
        var clouds = FarmCameraView.Instance.CloudObstacle;
        SceneObject[] waves = [clouds.Factory, clouds.Chicken, clouds.Cow, clouds.Plant2];
        return Array.FindAll(waves, cloud => cloud.ActiveSelf).Length;
    }

    private static bool AreDoorsOpen()
    {
        var door = FarmCameraView.Instance.Door1;
        return Quaternion.Angle(door.Rotation, Quaternion.Euler(door.GetEulerAngles(FarmCameraView.DoorOpen))) < 1;
    }

    private static async Task ExpectDrivingView(Child child)
    {
        await child.Wait(1);
        var rig = FarmCameraView.Instance.Transform.Position;
        child.Expect(Vector3.Distance(rig, FarmLayout.Start.Position + FarmLayout.CameraOffset) < 0.1f);
    }
}
