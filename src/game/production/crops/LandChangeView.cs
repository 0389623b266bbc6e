/*
 * Drives shader thresholds on the soil and on one randomly chosen puddle from the look it is
 * given. OnWake takes both materials, so it must have run before Show. Normal gives the soil
 * wetness 0 and moisture 1, Wet gives it 1 and 1, and Dry takes its moisture to 0.
 */
namespace Zentoro.Farmobile;

/// <summary>A tile of ploughed soil, which pales in a drought and gets a puddle when watered.</summary>
public sealed class LandChangeView : Component
{
    private const string Wetness = "_DissolveThreshold";
    private const string Moisture = "_DissolveThreshold2";
    private const float ChangeTime = 1f;

    public Renderer LandRenderer = null!;

    /// <summary>Hidden puddles, of which each tile picks one.</summary>
    public List<Renderer> WaterRenderers = [];

    private Material _landMaterial = null!;
    private Material _waterMaterial = null!;

    public void Show(LandState look, bool animation)
    {
        // A tween still running from an earlier look would go on writing over the values set
        // below.
        Tweens.Kill(_landMaterial);
        Tweens.Kill(_waterMaterial);

        var wetness = look == LandState.Wet ? 1 : 0;
        // Drying leaves the soil's own wetness as it was, while the puddle's still goes to 0.
        if (look != LandState.Dry)
            Set(_landMaterial, Wetness, wetness, animation);
        Set(_landMaterial, Moisture, look == LandState.Dry ? 0 : 1, animation);
        Set(_waterMaterial, Wetness, wetness, animation);
    }

    protected override void OnWake()
    {
        var puddle = WaterRenderers[Rng.Range(0, WaterRenderers.Count)];
        puddle.SetActive(true);
        (_landMaterial, _waterMaterial) = (LandRenderer.Material, puddle.Material);
    }

    private static void Set(Material material, string property, float value, bool animation)
    {
        if (animation && material.GetFloat(property) != value)
            material.TweenFloat(property, value, ChangeTime);
        else
            material.SetFloat(property, value);
    }
}
