namespace Zentoro.Farmobile;

/// <summary>The splashes on the windscreen, which some places throw up one way and wash off the other way.</summary>
public static class GrayOverlay
{
    private const float Gray = 128 / 255f;
    private const float ShownAlpha = 192 / 255f;
    private const float FadeSeconds = 1;
    private const float HiddenAfter = 2.5f;

    private static SceneObject Splashes => CreatMoveNpc4.instance.grayEffect;

    public static void ShowOrFade(bool show, Behaviour caller)
    {
        if (show)
            Show();
        else
            Fade(caller);
    }

    public static void Show()
    {
        Splashes.SetActive(true);
        SetAlpha(MaterialOf(Splashes), ShownAlpha);
    }

    /// <summary>
    /// Fades from full grey and hides the overlay later, whether it was shown or not: a hidden one changes colour
    /// unseen, and a <see cref="Show"/> before the hide is undone by it.
    /// </summary>
    /// <param name="caller">Owns the wait until the overlay is hidden.</param>
    public static void Fade(Behaviour caller)
    {
        var splashes = Splashes;
        var fade = new FadeRecord(MaterialOf(splashes));
        Tweens.Value(fade.Value, 0, FadeSeconds, fade.Set).WithTarget(splashes);
        caller.InvokeWaitForSeconds(() => splashes.SetActive(false), HiddenAfter);
    }

    private static Material MaterialOf(SceneObject splashes) => splashes.Transform.Child(0).Require<Renderer>().Material;

    private static void SetAlpha(Material material, float alpha) =>
        material.SetColor("_TintColor", new Color(Gray, Gray, Gray, alpha));

    /// <summary>One fade's own value and material, which nothing else keeps.</summary>
    private sealed class FadeRecord(Material material)
    {
        public float Value { get; private set; } = 1;

        public void Set(float value) => SetAlpha(material, Value = value);
    }
}
