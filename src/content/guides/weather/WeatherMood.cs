namespace Zentoro.Content;

/// <summary>Lets the light and the ground answer the weather: dim and wet, bleached and parched, or white.</summary>
public sealed class WeatherMood : Component
{
    private const float ChangeSeconds = 3;

    /// <summary>Each look of the ground is a new batch for the renderer, so it changes in a few steps.</summary>
    private const float GroundSteps = 16;

    private static readonly Mood Rainy = new(new(0.84f, 0.88f, 0.97f), new(0.35f, 0.42f, 0.2f, 0.14f));
    private static readonly Mood Parched = new(new(1.08f, 1.01f, 0.86f), new(0.88f, 0.76f, 0.46f, 0.58f));
    private static readonly Mood Snowy = new(new(1, 1, 1.02f), new(0.97f, 0.98f, 1, 0.8f));

    public WeatherView Weather = null!;
    public Material Ground = null!;
    public SceneObject Butterflies = null!;

    private ParticleSystem rain = null!;
    private ParticleSystem snow = null!;
    private Color fairSun;
    private Mood? mood;
    private float strength;

    protected override void OnStart()
    {
        (rain, snow) = (Weather.Rain.Require<ParticleSystem>(), Weather.Snow.Require<ParticleSystem>());
        fairSun = Atmosphere.Current.SunColor;
    }

    protected override void OnUpdate()
    {
        var now = rain.IsPlaying ? Rainy : snow.IsPlaying ? Snowy : Weather.Drought.ActiveSelf ? Parched : null;
        if ((mood = now ?? mood) is null)
            return;

        strength = Maths.MoveTowards(strength, now is null ? 0 : 1, Time.Delta / ChangeSeconds);
        Atmosphere.Current.SunColor = Color.Lerp(fairSun, mood.Sun, strength);
        Butterflies.SetActive(mood == Parched || strength == 0);
        var spread = MathF.Round(strength * GroundSteps) / GroundSteps;
        Ground.Shader = strength > 0 ? FarmShaders.Soil : Shaders.Lit;
        if (strength > 0)
            Ground.SetColor("_DryColor", mood.Cover).SetFloat("_DissolveThreshold2", 1 - spread);
        else
            mood = null;
    }

    /// <param name="Cover">What spreads over the ground; its alpha is how thickly.</param>
    private sealed record Mood(Color Sun, Color Cover);
}
