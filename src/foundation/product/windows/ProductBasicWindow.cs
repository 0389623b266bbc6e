namespace Zentoro.Product;

/// <summary>A window that grows as it opens and shrinks away as it closes. Its template sets the first scale.</summary>
public class ProductBasicWindow : OlvoWindow
{
    private const float OpeningSeconds = 0.35f;
    private const float ClosingSeconds = 0.25f;

    public Transform windowContent = null!;

    protected override void PlayOpenAnimation(Action onComplete) =>
        windowContent.TweenScale(1, OpeningSeconds).OnComplete(onComplete);

    protected override void PlayCloseAnimation(Action onComplete)
    {
        windowContent.KillTweens();
        windowContent.TweenScale(0, ClosingSeconds).OnComplete(onComplete);
    }
}
