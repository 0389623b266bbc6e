using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>After a hired delivery: tokens of experience shoot out, rise, and fly into the bar.</summary>
public sealed class FarmExpFlyEffect : Behaviour
{
    private const float ShotScale = 2.54f;
    private const float RiseAfter = 1.5f;
    private const float HoverSeconds = 0.3f;
    private const float DegreesAFrame = 10;

    /// <summary>They all start at their parent's origin.</summary>
    public Transform[] hearts = [];

    /// <summary>The children of each are the way points of one heart.</summary>
    public Transform[] pathParents = [];

    public Transform flyTarget = null!;
    public float shootDuration = 0.7f;
    public float upDistance = 50;
    public float upDuration = 0.25f;
    public float flyDuration = 0.5f;

    private BaseUIView Hud => Transform.Parent!.Require<BaseUIView>();

    public void Show(Action? hideCallback)
    {
        if (!Hud.HasExpBar)
        {
            hideCallback?.Invoke();
            return;
        }

        SetActive(true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05019);
        StartRoutine(Play(hideCallback));
    }

    protected override void OnUpdate()
    {
        foreach (var heart in hearts)
            heart.Rotate((0, DegreesAFrame, 0));
    }

    private IEnumerator Play(Action? hideCallback)
    {
        foreach (var (heart, path) in hearts.Zip(pathParents))
        {
            (heart.LocalPosition, heart.LocalScale) = (Vector3.Zero, Vector3.One);
            heart.TweenScale(ShotScale, shootDuration);
            heart.TweenPath([.. path.Select(point => point.Position)], shootDuration).WithEase(Ease.InQuad);
        }

        yield return Wait.Seconds(RiseAfter);
        foreach (var heart in hearts)
            heart.TweenMove(heart.Position + Vector3.Up * upDistance, upDuration);

        yield return Wait.Seconds(upDuration + HoverSeconds);
        foreach (var heart in hearts)
        {
            heart.TweenMove(flyTarget.Position with { Z = heart.Position.Z }, flyDuration);
            heart.TweenScale(0, flyDuration);
        }

        yield return Wait.Seconds(flyDuration);
        SetActive(false);
        Hud.GoldCoinModel.UpdateEXP(true);
        hideCallback?.Invoke();
    }
}
