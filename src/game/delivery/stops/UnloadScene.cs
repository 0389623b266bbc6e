namespace Zentoro.Farmobile;

/// <summary>
/// The names and angles of the unloading at one stop. Each has a right and a left form, by the way that the truck
/// goes round the town.
/// </summary>
/// <param name="Name">What the names of its poses and shots begin with.</param>
/// <param name="HandOverShot">What the name of its hand-over's shot ends with.</param>
/// <param name="Facing">The yaw of the customer at the hand-over.</param>
/// <param name="OpensOwnSide">Whether the right form opens the right door, and the left form the left.</param>
public sealed record UnloadScene(string Name, string HandOverShot, float Facing, bool OpensOwnSide)
{
    public const float FieldOfView = 30;
    public const string RightDoor = "door_R";

    private const string Right = "右";
    private const string Left = "左";

    /// <summary>Of stops 1 to 9.</summary>
    public static IReadOnlyList<UnloadScene> All { get; } =
    [
        new("第一个点", "送右", 190, false),
        new("第二个点", "送右", -185, false),
        new("第三个点", "送右", -220, false) { LeftFieldOfView = 42 },
        new("第四个点", "送左", -217, true) { Poses = ("右q", Left) },
        new("第五个点", "送左", -187, true),
        new("第六个点", "送左", -217, true),
        new("第七个点", "送上", -113.5f, true) { Poses = (Left, Right) },
        new("第八个点", "送左", -200, true),
        new("第九个点", "送左", 140, true),
    ];

    public string HandOver => Name + HandOverShot;

    private (string Right, string Left) Poses { get; init; } = (Right, Left);

    private float LeftFieldOfView { get; init; } = FieldOfView;

    /// <summary>The child of the stop's trigger at which the truck appears.</summary>
    public static string Entry(bool isRight) => isRight ? Right : Left;

    /// <summary>The pose into which it rolls.</summary>
    public string Pose(bool isRight) => Name + (isRight ? Poses.Right : Poses.Left);

    public string Shot(bool isRight) => Name + Entry(isRight);

    public float ShotFieldOfView(bool isRight) => isRight ? FieldOfView : LeftFieldOfView;

    /// <summary>The blend shape of the door that opens.</summary>
    public string Door(bool isRight) => isRight == OpensOwnSide ? RightDoor : "door_L";
}
