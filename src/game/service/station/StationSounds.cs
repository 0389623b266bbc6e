/*
 * Gives keys of AudioKeys.Sound names that tell what is heard, so that the code that starts a
 * sound and the code that ends it share one constant. A sound listed in Lasting needs a
 * SoundManager.DestroySound with the same constant, as ChangeStart does for Turntable when the
 * lift has finished its turn to the pump.
 */
namespace Zentoro.Farmobile;

/// <summary>What the service station's sounds are.</summary>
internal static class StationSounds
{
    public const string FuelButton = AudioKeys.Sound.h03fmb02018;
    public const string NozzleLifted = AudioKeys.Sound.h03fmb02019;
    public const string NozzleIn = AudioKeys.Sound.h03fmb02020;
    public const string NozzleHungUp = AudioKeys.Sound.h03fmb02021;
    public const string FuelFlowing = AudioKeys.Sound.h03fmb02022;
    public const string TankFull = AudioKeys.Sound.h03fmb02023;
    public const string Lift = AudioKeys.Sound.h03fmb02024;
    public const string Turntable = AudioKeys.Sound.h03fmb02025;
    public const string JackStroke = AudioKeys.Sound.h03fmb02026;
    public const string JackUp = AudioKeys.Sound.h03fmb02027;
    /// <summary>
    /// WheelJack.Turn plays this as the screw turns, and ends it once 1080 degrees are reached.
    /// </summary>
    public const string Ratchet = AudioKeys.Sound.h03fmb02028;
    public const string TyreOff = AudioKeys.Sound.h03fmb02029;
    public const string TyreOn = AudioKeys.Sound.h03fmb02030;
    public const string Scrubbing = AudioKeys.Sound.h03fmb02031;
    public const string Water = AudioKeys.Sound.h03fmb02035;
    public const string Gleam = AudioKeys.Sound.h03fmb02045;
    public const string AmountChosen = AudioKeys.Sound.h03fmb02046;
    public const string GaugeTick = AudioKeys.Sound.h03fmb02047;

    /// <summary>Those that go on until they are stopped.</summary>
    public static readonly string[] Lasting = [FuelFlowing, Turntable, Ratchet, Water];
}
