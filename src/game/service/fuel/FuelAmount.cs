namespace Zentoro.Farmobile;

/// <summary>What one of the pump's buttons sells.</summary>
/// <param name="Supply">Its name in the table of supplies.</param>
/// <param name="Level">Where the pump's gauge starts, so that it ends full.</param>
/// <param name="MarkerX">Where the gauge's marker starts.</param>
/// <param name="Passes">How many bulges run along the hose.</param>
public sealed record FuelAmount(string Supply, int Price, float Level, float MarkerX, int Passes)
{
    public const float LevelPerPass = 0.13333334f;
    public const float MarkerPerPass = -0.1325f;

    public static readonly FuelAmount One = new("1L", 0, -0.75f, -0.265f, 3);
    public static readonly FuelAmount Two = new("2L", 12, -1.15f, 0.136f, 6);
    public static readonly FuelAmount Three = new("3L", 24, -1.55f, 0.53f, 9);

    public static readonly FuelAmount[] All = [One, Two, Three];
}
