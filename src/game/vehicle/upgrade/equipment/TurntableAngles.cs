namespace Zentoro.Farmobile;

/// <summary>What stands on the station's turntable, where it may turn, and which vehicle faces the front.</summary>
public static class TurntableAngles
{
    /// <summary>The table turns this many degrees for each degree that the finger turns.</summary>
    private const float MoveCoefficient = -0.6f;

    /// <summary>The vehicles on the table, in the order of their places.</summary>
    public static readonly List<FarmobileType> Vehicles = [.. NewUpgradeView.WorkVehicles, FarmobileType.清洁车];

    /// <summary>The vehicle that is nearest the front when the table is let go at an angle from 0 to 360.</summary>
    public static FarmobileType FrontAt(float degrees) => degrees switch
    {
        > 15 and <= 45 => FarmobileType.收获车,
        > 45 and < 180 => FarmobileType.清洁车,
        > 200 and <= 315 => FarmobileType.耕地车,
        > 315 and <= 345 => FarmobileType.播种车,
        _ => FarmobileType.浇水车,
    };

    /// <summary>The yaw after a turn of the finger, which stops at the table's two empty sides.</summary>
    public static float Turned(float yaw, float degrees) =>
        Maths.Repeat(yaw + MoveCoefficient * degrees, 360) switch
        {
            > 90 and < 180 => 90,
            > 200 and < 270 => 270,
            var turned => turned,
        };
}
