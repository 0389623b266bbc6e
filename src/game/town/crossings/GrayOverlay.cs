namespace Zentoro.Farmobile;

/// <summary>The splashes on the windscreen, which some places throw up one way and wash off the other way.</summary>
public static class GrayOverlay
{
    private const float Gray = 128 / 255f;
    private const float ShownAlpha = 192 / 255f;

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
        SetAlpha(ShownAlpha);
    }

    /// <param name="caller">Owns the wait until the overlay is hidden.</param>
    public static void Fade(Behaviour caller)
    {
        var splashes = Splashes;
        if (!splashes.ActiveSelf)
            return;

        Tweens.Value(1, 0, 1, SetAlpha).WithTarget(splashes);
        caller.InvokeWaitForSeconds(() => splashes.SetActive(false), 2.5f);
    }

    private static void SetAlpha(float alpha) => Splashes.Transform.Child(0).Require<Renderer>().Material
        .SetColor("_TintColor", new Color(Gray, Gray, Gray, alpha));
}
