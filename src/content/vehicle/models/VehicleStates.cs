namespace Zentoro.Content;

/// <summary>The names and lengths of the states that a vehicle and its driver play side by side.</summary>
internal static class VehicleStates
{
    public const string Tractor = "拖拉机";
    public const string Seeder = "播种车";
    public const string Harvester = "收获车";
    public const string Waterer = "浇水车";
    public const string Cleaner = "清洁车";
    public const string Plough = "耕地车";
    public const string Pole = "杆子";
    public const string Box = "盒子";

    public const string Appear = "出现";
    public const string Idle = "待机";
    public const string Move = "移动";
    public const string PutAway = "收起";
    public const string Park = "停车";

    /// <summary>Ends the name of the cleaner's drive when there is nothing left to clean.</summary>
    public const string Finished = "_finish";

    public const float AppearSeconds = 1f;
    public const float IdleSeconds = 3.2f;
    public const float DriveSeconds = 0.6f;
    public const float ParkSeconds = 0.6f;

    /// <summary>
    /// The upgrade station takes the vehicle away after one second, and must do so before this clip ends.
    /// </summary>
    public const float PutAwaySeconds = 1.25f;

    public static readonly string[] Types = [Tractor, Seeder, Harvester, Waterer, Cleaner, Plough, Pole, Box];

    public static string Name(string type, string state) => $"{type}_主场景_{state}";

    public static bool IsCarried(string type) => type is Pole or Box;

    /// <summary>The bumps of the road, which chassis and driver must ride alike.</summary>
    public static AnimationClip Jolt(this AnimationClip clip, string joint) => clip.Hop(joint, 0.045f, times: 2);
}
