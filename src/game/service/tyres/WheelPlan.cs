namespace Zentoro.Farmobile;

/// <summary>One phase of turning a screw: where it and the spanner start, and how they creep along x.</summary>
/// <param name="SpannerStep">For each sixth of a turn.</param>
public readonly record struct ScrewTravel(Vector3 Spanner, Vector3 Screw, float SpannerStep, float ScrewStep);

/// <summary>How changing one wheel differs from changing the others. Places are in the lift's space.</summary>
public sealed record WheelPlan
{
    private static readonly Vector3 Upright = (2.798f, 12.916f, -0.434f);
    private static readonly Vector3 UpsideDown = (-182.73f, 12.96f, 0.434f);

    /// <summary>Wheels 1 to 4.</summary>
    public static readonly WheelPlan[] All =
    [
        new()
        {
            Name = "左前",
            Slot = 0,
            FlatShape = "bld01",
            Turn = (Yaw: 0, Delay: 1, Seconds: 0.5f),
            JackTimes = (Comes: 1.5f, Leaving: 1),
            LiftStep = 33,
            Rocks = ((-1, -2), (-2, -3)),
            Undoing = new((0.722f, 0.641f, -0.7686f), (0.672f, 0.32f, -0.777f), 1 / 360f, 19 / 6000f),
            Fastening = new((0.8f, 0.65f, -0.79f), (0.773f, 0.32f, -0.795f), -1 / 180f, -13 / 1800f),
            ToPump = (-90, 1),
            StageYawToLeave = 0,
            StageYawAfterWash = 0,
        },
        new()
        {
            Name = "左后",
            Slot = 1,
            FlatShape = "bld02",
            Turn = (Yaw: 80, Delay: 1, Seconds: 2),
            JackTimes = (Comes: 2.5f, Leaving: 2),
            LiftStep = 20,
            Rocks = ((1, -1), (2, -2)),
            Undoing = new((1.1531f, 0.6438f, 0.8451f), (1.116f, 0.32f, 0.877f), 1 / 180f, 1 / 180f),
            Fastening = new((1.243f, 0.6565f, 0.8464f), (1.214f, 0.3216f, 0.87f), -1 / 150f, -13 / 1800f),
            ToPump = (-100, 2),
            StageYawToLeave = -60,
            StageYawAfterWash = 300,
        },
        new()
        {
            Name = "右后",
            Slot = 3,
            FlatShape = "bld04",
            Turn = (Yaw: 160, Delay: 0, Seconds: 2),
            JackTimes = (Comes: 2.1f, Leaving: 2),
            LiftStep = 25,
            Rocks = ((1.5f, 1), (2.5f, 2)),
            Undoing = new((-0.5764f, 0.65f, 1.3134f), (-0.532f, 0.32f, 1.319f), -1 / 180f, -1 / 180f),
            Fastening = new((-0.66f, 0.6643f, 1.312f), (-0.624f, 0.32f, 1.326f), 11 / 1800f, 1 / 150f),
            ToPump = (-90, 1),
            StageYawToLeave = -150,
            StageYawAfterWash = 210,
        },
        new()
        {
            Name = "右前",
            Slot = 2,
            FlatShape = "bld03",
            Turn = (Yaw: 240, Delay: 0, Seconds: 2),
            JackTimes = (Comes: 2.1f, Leaving: 0.5f),
            LiftStep = 27,
            Rocks = ((-1, 1), (-2, 2)),
            Undoing = new((-1, 0.624f, -0.319f), (-0.975f, 0.32f, -0.316f), -1 / 180f, -1 / 180f),
            Fastening = new((-1.09f, 0.6332f, -0.299f), (-1.07f, 0.32f, -0.315f), 1 / 180f, 13 / 1800f),
            ToPump = (-90, 1),
            StageYawToLeave = -240,
            StageYawAfterWash = 120,
        },
    ];

    /// <summary>Also the name of its drop target, its ring on the HUD and its close shot.</summary>
    public required string Name { get; init; }

    /// <summary>Its place among the saved tyres.</summary>
    public required int Slot { get; init; }

    /// <summary>The blend shape that lets its air out.</summary>
    public required string FlatShape { get; init; }

    /// <summary>How the lift and the camera turn to show it.</summary>
    public required (float Yaw, float Delay, float Seconds) Turn { get; init; }

    /// <summary>When the jack rolls up to it, and how long it takes to roll away.</summary>
    public required (float Comes, float Leaving) JackTimes { get; init; }

    /// <summary>The weight that each stroke adds to the jack's blend shape.</summary>
    public required int LiftStep { get; init; }

    /// <summary>The truck's (pitch, roll) after the second stroke and after the third.</summary>
    public required (Vector2 Second, Vector2 Third) Rocks { get; init; }

    public required ScrewTravel Undoing { get; init; }

    public required ScrewTravel Fastening { get; init; }

    /// <summary>How the lift turns afterwards, if the truck needs fuel.</summary>
    public required (float Yaw, float Seconds) ToPump { get; init; }

    /// <summary>How the stage turns the truck to the way out, if it needs nothing more.</summary>
    public required float StageYawToLeave { get; init; }

    /// <summary>How the stage does so after a wash.</summary>
    public required float StageYawAfterWash { get; init; }

    /// <summary>The shot that shows it together with its jack.</summary>
    public string JackShot => Name + "轮";

    /// <summary>The left wheels lie towards the lift's +x, and their spanner is seen from that side.</summary>
    public bool IsLeft => Undoing.Screw.X > 0;

    public Vector3 SpannerAngles => IsLeft ? Upright : UpsideDown;
}
