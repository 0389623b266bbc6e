/*
 * Turns the on and off of each kind of weather into effects. Init must run before DryEffect, which
 * fades the two materials fetched there. Rain and snow share Shower, while a drought fades its
 * glare, haze and dust together over three seconds.
 */
namespace Zentoro.Farmobile;

/// <summary>Shows rain, snow, the sunshine after them, and the glare and dust of a drought.</summary>
public sealed class WeatherView : View
{
    private const float DroughtFadeSeconds = 3;
    private const float HazeStrength = 0.003f;

    public SceneObject Rain = null!;
    public SceneObject Snow = null!;
    public SceneObject Sunshine = null!;
    public SceneObject Drought = null!;
    public MeshRenderer Glare = null!;
    public MeshRenderer Haze = null!;
    public ParticleSystem Dust = null!;
    public Color GlareColor;
    public Color DustColor;

    private Material _glare = null!;
    private Material _haze = null!;

    public void Init() => (_glare, _haze) = (Glare.Material, Haze.Material);

    public void RainEffect(bool isOn) => Shower(Rain, isOn, sunshineAfter: 3.5f);

    public void SnowEffect(bool isOn) => Shower(Snow, isOn, sunshineAfter: 4);

    public void DryEffect(bool isOn)
    {
        // The object must be active before the fade in, but on the way out it stays active until
        // the haze has faded, or the fade would not be seen.
        if (isOn)
            Drought.SetActive(true);

        _glare.TweenColor("_TintColor", isOn ? GlareColor : GlareColor.WithAlpha(0), DroughtFadeSeconds)
            .WithEase(Ease.Linear);
        _haze.TweenFloat("_Num1", isOn ? HazeStrength : 0, DroughtFadeSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(isOn ? null : () => Drought.SetActive(false));
        var (from, to) = isOn ? (DustColor.WithAlpha(0), DustColor) : (DustColor, DustColor.WithAlpha(0));
        ValueTweenExtension.ColorChange(from, to, DroughtFadeSeconds, color => Dust.StartColor = color);
    }

    /// <summary>
    /// Sunshine follows only the end of a shower: 3.5 seconds after rain stops, 4 after snow.
    /// </summary>
    private void Shower(SceneObject effect, bool isOn, float sunshineAfter)
    {
        if (isOn)
        {
            effect.PlayEffect();
            return;
        }

        effect.StopEffect();
        this.InvokeWaitForSeconds(Sunshine.PlayEffect, sunshineAfter);
    }
}
