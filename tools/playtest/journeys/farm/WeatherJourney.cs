/*
 * Waits through four spells of weather on one clock, which starts as the child enters the farm.
 * Watch follows a spell from its signal through its picture to its end, and ExpectTime compares
 * both changes with the clock. The calls to Watch must keep the order of the weather, since each
 * waits for its own signal to come on.
 */
namespace Zentoro.Playtest;

/// <summary>A child lets the farm stand through a whole round of weather.</summary>
public sealed class WeatherJourney : Journey
{
    private const float SpellSeconds = 30;

    public override void PrepareSave() => PreparedFarm.AtLevel(5).Growing(AreaType.种植1区, "茄子", 9, grown: 0).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        // The time is read before the wait for the view, so a slow view does not shift the clock.
        var (began, sky) = (child.Seconds, await child.WaitFor<WeatherView>());
        var (rain, snow) = (sky.Rain.Require<ParticleSystem>(), sky.Snow.Require<ParticleSystem>());
        var sunshine = sky.Sunshine.Require<ParticleSystem>();

        await Watch("rain", child.Model<RainSignal>(), from: 120, () => rain.IsPlaying, sunshineAfter: 3.5f);
        await child.Wait(2);
        child.Shot("sunshine");
        await Watch("drought", child.Model<DrySignal>(), from: 330, () => sky.Drought.ActiveSelf, sunshineAfter: null);
        await Watch("snow", child.Model<SnowSignal>(), from: 540, () => snow.IsPlaying, sunshineAfter: 4);
        await Watch("rain-again", child.Model<RainSignal>(), from: 690, () => rain.IsPlaying, sunshineAfter: 3.5f);

        async Task Watch(string name, Signal<bool> signal, float from, Func<bool> shows, float? sunshineAfter)
        {
            var isOn = false;
            signal.AddListener(on => isOn = on);
            // The longest wait, from the check after the drought at about 365 s to the snow at 540
            // s, takes 175 s.
            await child.WaitUntil(() => isOn, within: 200, name);
            ExpectTime(from);
            await child.Wait(10);
            child.Expect(shows(), $"{name} to show");
            child.Shot(name);
            await child.WaitUntil(() => !isOn, SpellSeconds, $"the end of the {name}");
            ExpectTime(from + SpellSeconds);
            // Null turns the check round: the sunshine must then stay away for 5 s.
            if (sunshineAfter is { } seconds)
                await child.ExpectAfter(seconds, () => sunshine.IsPlaying, $"sunshine after the {name}");
            else
                child.Expect(!await child.Notices(() => sunshine.IsPlaying, within: 5), $"no sunshine after the {name}");
        }

        void ExpectTime(float seconds) => child.Expect(
            Math.Abs(child.Seconds - began - seconds) < 1,
            $"a change at {seconds} s, not {child.Seconds - began:0.0} s");
    }
}
