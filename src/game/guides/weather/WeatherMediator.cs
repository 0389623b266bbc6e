namespace Zentoro.Farmobile;

/// <summary>Shows each spell of weather, and keeps the next one away while the child decorates.</summary>
public sealed class WeatherMediator : Mediator<WeatherView>
{
    [Inject] private readonly IWeatherController _weather = null!;

    protected override void OnRegister() => View.Init();

    [Listens<RainSignal>]
    private void Rain(bool isOn) => View.RainEffect(isOn);

    [Listens<DrySignal>]
    private void Dry(bool isOn) => View.DryEffect(isOn);

    [Listens<SnowSignal>]
    private void Snow(bool isOn) => View.SnowEffect(isOn);

    [Listens<DecorateSignal>]
    private void Decorate(bool isOpen) => _weather.StopTime(isOpen);
}
