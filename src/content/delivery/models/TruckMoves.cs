using static Zentoro.Content.Motion;

namespace Zentoro.Content;

/// <summary>The delivery truck's controllers. They move its parts and leave the truck itself to the game.</summary>
public static class TruckMoves
{
    private static readonly string[] Sprung = [DeliveryTruck.Seat, DeliveryTruck.Body, "windscreen"];
    private static readonly string[] Crates = ["crate1", "crate2", "crate3", "crate4", "crate5"];

    /// <summary>Drives for as long as the animator is enabled.</summary>
    public static AnimatorController Rolling { get; } = new("Rolling", Drive());

    /// <summary>Rolls out in a second and rocks to rest.</summary>
    public static AnimatorController Arriving { get; } = new(
        "Arriving",
        AnimationClip.Once("arrive", 1.4f).Roll(t => 720 * MathF.Sin(MathF.PI / 2 * Maths.InverseLerp(0, 0.72f, t)))
            .Bounce(t => 0.04f * Wave(t, 3) * (1 - t)));

    /// <summary>Stands still, and drives while "IsPlay" is set.</summary>
    public static AnimatorController InStation { get; } =
        new AnimatorController("InStation", AnimationClip.Once("stand", 1), Drive()).Toggle("IsPlay", "stand", "drive");

    /// <summary>Coughs while "IsBroke"; "IsUp" lifts its nose onto the hook; "IsStay" keeps it still.</summary>
    public static AnimatorController Towed => field ??= new AnimatorController(
            "Towed",
            AnimationClip.Once("stand", 1),
            AnimationClip.Loop("cough", 1.2f).Bounce(t => 0.05f * Wave(t, 6) * Pulse(t, 0, 0.5f)),
            Lift())
        .When("IsUp", true, from: null, "lift").When("IsUp", false, "lift", "stand")
        .Toggle("IsBroke", "stand", "cough").Parameter("IsStay");

    private static AnimationClip Drive() =>
        AnimationClip.Loop("drive", 0.55f).Roll(t => 360 * t).Bounce(t => 0.03f * MathF.Abs(Wave(t)));

    private static AnimationClip Lift()
    {
        var (clip, rearAxle) = (AnimationClip.Once("lift", 0.9f), DeliveryTruck.WheelPlaces[1].At.WithX(0));
        foreach (var part in DeliveryTruck.Model.Joints)
        {
            var arm = part.Position - rearAxle;
            clip.Turn(part.Name, Tilt).Move(part.Name, t => Quaternion.Euler(Tilt(t)) * arm - arm);
        }

        return clip;

        static Vector3 Tilt(float t) => (-14 * Ramp(t, 0, 1), 0, 0);
    }

    private static AnimationClip Roll(this AnimationClip clip, Func<float, float> degrees)
    {
        foreach (var wheel in DeliveryTruck.WheelPlaces)
            clip.Turn(wheel.Name, t => (degrees(t), 0, 0));
        return clip;
    }

    /// <summary>The loose crates jump twice as high as the body.</summary>
    private static AnimationClip Bounce(this AnimationClip clip, Func<float, float> height)
    {
        foreach (var part in Sprung)
            clip.Move(part, t => Vector3.Up * height(t));
        foreach (var crate in Crates)
            clip.Move(crate, t => Vector3.Up * (2 * height(t)));
        return clip;
    }
}
