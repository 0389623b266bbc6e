namespace Zentoro.Farmobile;

// Switching between the road and the service station.
public sealed partial class GameController
{
    internal const int HudLayer = TownLayers.Hud;

    /// <summary>The service station.</summary>
    public Template maintainScence = null!;

    /// <summary>The driving screen's part of the HUD.</summary>
    public SceneObject panel = null!;

    /// <summary>Asks whether to keep the tyre that was put on a wheel.</summary>
    public SceneObject Wheel1UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee12UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee13UI = null!;

    /// <inheritdoc cref="Wheel1UI"/>
    public SceneObject Whee14UI = null!;

    private ServiceStop Service => field ??= new(this);

    /// <summary>How often the truck has left the station on this trip.</summary>
    public int ExitCount { get; set; }

    /// <summary>The wheel that the tyre change first found flat on this trip; 0 before that.</summary>
    public int OldCount { get; set; }

    public void MaintainEnter() => Service.MaintainEnter();

    public void MaintainExit() => Service.MaintainExit();

    /// <summary>The station has closed: the HUD and the gauges come back.</summary>
    public void Exit() => Service.Exit();

    /// <summary>Puts the truck back on the road by the station, its lever locked until the map closes.</summary>
    public void MaintainExitToDriveCar() => Service.MaintainExitToDriveCar();

    /// <param name="wheel">From 1.</param>
    public SceneObject WheelPanel(int wheel) =>
        wheel switch { 1 => Wheel1UI, 2 => Whee12UI, 3 => Whee13UI, _ => Whee14UI };

    public void SetWheel1ActiveTrue() => Wheel1UI.SetActive(true);

    public void SetWheel1ActiveFalse() => Wheel1UI.SetActive(false);

    public void SetWhee12ActiveTrue() => Whee12UI.SetActive(true);

    public void SetWhee12ActiveFalse() => Whee12UI.SetActive(false);

    public void SetWhee13ActiveTrue() => Whee13UI.SetActive(true);

    public void SetWhee13ActiveFalse() => Whee13UI.SetActive(false);

    public void SetWhee14ActiveTrue() => Whee14UI.SetActive(true);

    public void SetWheel4ActiveFalse() => Whee14UI.SetActive(false);

    public void Wheel1Truechose() => JackCollder.instance.TrueChose();

    public void Wheel1FlaseChose() => JackCollder.instance.FalseChose();

    public void Wheel2Truechose() => JackCollderTwo.instance.TrueChose();

    public void Wheel2FlaseChose() => JackCollderTwo.instance.FalseChose();

    public void Wheel3Truechose() => JackCollderThird.instance.TrueChose();

    public void Wheel3FlaseChose() => JackCollderThird.instance.FalseChose();

    public void Wheel4Truechose() => JackCollderFlour.instance.TrueChose();

    public void Wheel4FlaseChose() => JackCollderFlour.instance.FalseChose();
}
