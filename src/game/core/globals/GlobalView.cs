namespace Zentoro.Farmobile;

/// <summary>Feedback that looks the same all over the farm.</summary>
public sealed class GlobalView : SceneSingleton<GlobalView>
{
    private const float FlashSeconds = 0.15f;
    private const int FlashLegs = 8;

    public Color _noGoldCoinTipColor = Color.Red;

    /// <summary>Blinks a sprite four times, to say that the player cannot afford what it stands for.</summary>
    public void NOGoldCoinTip(SpriteRenderer renderer)
    {
        Tweens.Kill(renderer);
        renderer.Color = Color.White;
        Tweens.To(() => renderer.Color, color => renderer.Color = color, _noGoldCoinTipColor, FlashSeconds)
            .WithTarget(renderer)
            .WithLoops(FlashLegs, LoopMode.Yoyo);
    }
}
