using System.Collections;

namespace Zentoro.Farmobile;

// How the map unfolds, and what moves on it.
public sealed partial class TownSmoleMap
{
    public const float MarkerScale = 15;

    private const float MarkerHeight = 5;
    private const float FoldSeconds = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float DimGrey = 125 / 255f;
    private const float DimAlpha = 150 / 255f;

    /// <summary>The root of the roads.</summary>
    public Transform road = null!;

    /// <summary>The map's picture of the roads, whose own space is that of <see cref="road"/>.</summary>
    public Transform UIRoad = null!;

    /// <summary>The truck on the map.</summary>
    public SceneObject UIcar = null!;

    /// <summary>What the map shrinks into.</summary>
    public Transform movePos = null!;

    private Routine? headShow;

    /// <summary>Dims the screen behind the map, and keeps touches from the cab.</summary>
    public Image Backdrop => map.Transform.Parent!.Require<Image>();

    private void Unfold()
    {
        Backdrop.SetActive(true);
        map.SetActive(true);
        Dim(0, DimAlpha);
        map.Transform.KillTweens();
        map.Transform.TweenScale(1, FoldSeconds).WithEase(Ease.OutBack);
        map.Transform.TweenLocalMove(Vector3.Zero, FoldSeconds).WithEase(Ease.OutBack);
    }

    private void Fold()
    {
        Dim(DimAlpha, 0);
        map.Transform.KillTweens();
        map.Transform.TweenScale(0, FoldSeconds).WithEase(Ease.InBack);
        map.Transform.TweenLocalMove(movePos.Position, FoldSeconds).WithEase(Ease.InBack).OnComplete(() =>
        {
            Backdrop.SetActive(false);
            map.SetActive(false);
        });
    }

    private void Dim(float from, float to)
    {
        var backdrop = Backdrop;
        Tweens.Value(from, to, 0.3f, alpha => backdrop.Color = new(DimGrey, DimGrey, DimGrey, alpha)).WithTarget(this);
    }

    private void UpdateCarPosition() =>
        UIcar.Transform.LocalPosition = road.InverseTransformPoint(DriveCar.Ins.CarPos.Position).WithY(MarkerHeight);

    /// <summary>Takes the clock off every head whose order is no longer in a hurry, and ticks all at the end.</summary>
    private void UpdateHeadMarks()
    {
        foreach (var (head, order) in NPCController.instance.OrderDict)
        {
            if (trip.IsSendGoodsOver)
                head.Show(HeadMark.Tick);

            if (trip.IsSendGoodsOver || !order.IsTime)
                head.Show(HeadMark.Clock, false);
        }
    }

    private void PointAtCustomer()
    {
        if (Heads.Find(static head => head.AwaitsGoods()) is not { } customer)
            return;

        var hint = trip.Times == 1 ? ClickTipsUI : ClickTipsUI2;
        lineRenderer.SetActive(false);
        hint.Transform.Position = customer.Position;
        hint.SetActive(true);
        SoundManager.Instance.PlayVoice(AudioKeys.@voice.TapFriend);
    }

    private void ShowNPCFirst()
    {
        StopRoutine(headShow);
        headShow = StartRoutine(PopIn(Heads.FindAll(static head => head.SceneObject.ActiveSelf)));
    }

    /// <summary>The truck pops up, then the customers one by one, who go on to bounce.</summary>
    private IEnumerator PopIn(List<Transform> heads)
    {
        UIcar.Transform.TweenScale(0, 0.1f);
        heads.ForEach(static head => head.TweenScale(0, 0.1f));
        yield return Wait.Seconds(1);
        yield return Pop(UIcar.Transform, MarkerScale);
        foreach (var head in heads)
            yield return Pop(head, 1);

        yield return UIHeadManager.instance.UpAndDown();

        static Tween Pop(Transform thing, float scale)
        {
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01081);
            return thing.TweenScale(scale, PopSeconds).WithEase(Ease.OutBack);
        }
    }
}
