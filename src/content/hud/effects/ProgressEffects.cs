/*
 * Hands four effect templates to Resources, each filed under the path that NewEffectCreator.PathOf
 * makes from its name. A template is a factory: it makes a bare root on the HUD's layer with
 * HudEffects.Root and passes it to one fill method, which hangs the pictures, particles and
 * behaviours on it. Register has to run before one of these paths is asked for.
 */
namespace Zentoro.Content;

/// <summary>The templates that celebrate a new level, a full bar and new lightning.</summary>
public static class ProgressEffects
{
    public static void Register()
    {
        Add(NewEffectCreator.Ribbon, Ribbon);
        Add(NewEffectCreator.LightningGlow, LightningGlow);
        Add(NewEffectCreator.FullBar, FullBar);
        Add(NewEffectCreator.Badge, Badge);
    }

    private static void Add(string name, Action<RectTransform> fill) =>
        Resources.AddTemplate(NewEffectCreator.PathOf(name), () =>
        {
            var root = HudEffects.Root(name);
            fill(root);
            return root.SceneObject;
        });

    private static void Ribbon(RectTransform root)
    {
        // The two poppers mirror each other, 620 to either side and 400 below the root, with equal
        // and opposite tilts.
        HudEffects.Confetti(root, "Left", (-620, -400), -32);
        HudEffects.Confetti(root, "Right", (620, -400), 32);
    }

    private static void LightningGlow(RectTransform root)
    {
        root.Picture("Glow", "effects/glow", (-60, 0), 170).Tinted(Ink.Gold.WithAlpha(0.6f))
            .Having(new IdleMotion { Period = 0.45f, Pulse = 0.25f });
        HudEffects.Sparkles(root, "Sparkles", 110, 16);
    }

    private static void FullBar(RectTransform root)
    {
        // Cancels a scale of FullBarScale, so that the sizes and offsets beneath can be given as
        // if the effect were unscaled.
        var pixels = root.Node("Pixels").ScaledBy(1 / NewEffectCreator.FullBarScale);
        pixels.Picture("Glow", "panels/rounded", size: (214, 64)).Tinted(Ink.Gold.WithAlpha(0.8f))
            .Having(new IdleMotion { Period = 0.9f, Pulse = 0.06f });
        HudEffects.Rays(pixels, 200, (-103, 4));
    }

    private static void Badge(RectTransform root)
    {
        // Made before the star, so that the rays are drawn behind it.
        var shine = root.Node("Shine");
        HudEffects.Rays(shine, 720);
        HudEffects.Sparkles(shine, "Sparkles", 330, 28);
        var star = root.Picture("Star", "icons/star-big", size: 340);
        var digits = star.Node("Digits", (0, -18));
        // A lone digit stands in the middle. The pair's centres lie 70 apart with boxes 92 wide,
        // so the boxes overlap by 22.
        foreach (var (name, x) in ((string, float)[])[("Single", 0), ("Tens", -36), ("Units", 34)])
            digits.Node(name, (x, 0), (92, 129)).Having(new RawImage());

        // It springs up, stands, shrinks on its way to the bar, and melts into the bar's own star.
        root.Having(new LevelUpEffect
        {
            numbers = [.. Enumerable.Range(0, 10).Select(digit => VectorArt.Load($"digits/{digit}").Texture)],
        });
        root.Having(new ScaleOnShow
        {
            Keys = [(0, 0), (0.25f, 1.2f), (0.4f, 1), (1, 1), (1.9f, 0.28f), (2.05f, 0.38f), (2.4f, 0.28f), (2.6f, 0)],
        });
    }
}
