namespace Zentoro.Sounds;

/// <summary>How to make the effect or tune that the game plays under <paramref name="Key"/>.</summary>
internal sealed record Recipe(string Key, double Level, bool Loops, Func<Wave> Make)
{
    public static IEnumerable<Recipe> All =>
    [
        .. Tunes.Recipes, .. InterfaceSounds.Recipes, .. RewardSounds.Recipes, .. FarmyardSounds.Recipes,
        .. VehicleSounds.Recipes, .. MachineSounds.Recipes, .. TownSounds.Recipes, .. ServiceSounds.Recipes,
    ];

    public static Recipe Effect(string key, Func<Wave> make) => new(key, Levels.Effect, Loops: false, make);

    /// <summary>An effect that is heard often, and so keeps in the background.</summary>
    public static Recipe Soft(string key, Func<Wave> make) => new(key, Levels.SoftEffect, Loops: false, make);

    public static Recipe Loop(string key, double seconds, Func<Wave> make) =>
        new(key, Levels.Loop, Loops: true, () => make().Wrap(seconds));

    public Wave Render()
    {
        Seed(Key);
        return Loops ? Levels.Looping(Make(), Level) : Levels.OneShot(Make(), Level);
    }
}
