namespace Zentoro.Farmobile;

/// <summary>
/// The layers of the farm scene: the one place that gives their numbers, which the game's rules and the content that
/// builds the scene both read.
/// </summary>
public static class FarmLayers
{
    /// <summary>What a renderer is on unless it is put elsewhere: no camera's ray casts for taps look at it.</summary>
    public const int Default = 0;

    /// <summary>The HUD of every scene, which its own camera draws.</summary>
    public const int Hud = 5;

    /// <summary>The warehouse's room, which its own camera draws behind the goods.</summary>
    public const int WarehouseRoom = 13;

    public const int WarehouseGoods = 14;

    /// <summary>Volumes named after a <see cref="DemandAreaType"/>.</summary>
    public const int Sections = 17;

    /// <summary>Volumes named after an <see cref="AreaType"/>.</summary>
    public const int Areas = 18;

    public const int UpgradePieces = 19;

    /// <summary>The debug run's paint pad, which only the painter's own ray looks for.</summary>
    public const int PaintPad = 20;

    /// <summary>Need bubbles, which their own camera draws over the world.</summary>
    public const int Demands = 22;

    /// <summary>What makes way while the child decorates.</summary>
    public const int HiddenWhileDecorating = 23;

    public const int Plots = 24;

    /// <summary>The vehicle, and the triggers that it drives into.</summary>
    public const int Triggers = 25;

    /// <summary>The ground that the vehicle tilts to.</summary>
    public const int Slopes = 26;

    public const int Tappable = 28;
    public const int DecorationCells = 29;

    /// <summary>The ground that a finger steers the vehicle over.</summary>
    public const int TouchGround = 30;

    /// <summary>What is dragged or flies to the HUD, which its own camera draws over everything.</summary>
    public const int Props = 31;

    /// <summary>What the main camera draws.</summary>
    public const int WorldMask = ~(1 << Hud | 1 << WarehouseGoods | 1 << Demands | 1 << Props);

    /// <summary>Colliders that serve driving and ray casts, and must not catch a tap.</summary>
    public const int UntouchableMask =
        1 << Sections | 1 << Areas | 1 << PaintPad | 1 << Triggers | 1 << Slopes | 1 << DecorationCells
        | 1 << TouchGround;
}
