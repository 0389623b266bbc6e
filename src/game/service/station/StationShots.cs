namespace Zentoro.Farmobile;

/// <summary>The shots of the service station. Those of the wheels are in <see cref="WheelPlan"/>.</summary>
public static class StationShots
{
    public const string Overview = "维修";
    public const string Wash = "洗车";
    public const string Pump = "加油2";
}
