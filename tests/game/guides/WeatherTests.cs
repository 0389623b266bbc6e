/*
 * Checks that the wait for rain stands still during certain activities and that some of them also
 * hold rain that has begun; During switches one on, lets time pass and switches it off.
 */
namespace Zentoro.Tests;

public sealed class WeatherTests : ModelTest
{
    private readonly IWeatherController weather;
    private bool isRaining;

    public WeatherTests()
    {
        weather = Get<IWeatherController>();
        Get<RainSignal>().AddListener(isOn => isRaining = isOn);
    }

    [Theory]
    [InlineData("decorating", false)]
    [InlineData("pond", false)]
    [InlineData("guide", true)]
    [InlineData("thief", true)]
    public void WhatHoldsTheWaitMayAlsoHoldASpell(string activity, bool holdsSpell)
    {
        // The 60 held seconds do not count: 100 + 19 = 119 seconds are still dry, and 121 have
        // rain.
        Run(100);
        During(activity, seconds: 60);
        Run(19);
        Assert.False(isRaining);
        Run(2);
        Assert.True(isRaining);

        // Sixty seconds outlast a spell, so rain is still falling only if the activity held it.
        During(activity, seconds: 60);
        Assert.Equal(holdsSpell, isRaining);
    }

    private void During(string activity, float seconds)
    {
        Action<bool> set = activity switch
        {
            "decorating" => weather.StopTime,
            "pond" => isOn => Get<RoleModel>().IsFishPond = isOn,
            "guide" => isOn => Get<GuideModel>().IsGuiding = isOn,
            _ => isOn => Get<ThiefModel>().HasThief = isOn,
        };
        set(true);
        Run(seconds);
        set(false);
    }
}
