using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>How the town map unfolds and folds, and what moves on it: the truck and the customers' heads.</summary>
internal sealed class MapPicture(TownSmoleMap view)
{
    private const float MarkerHeight = 5;
    private const float FoldSeconds = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float DimGrey = 125 / 255f;
    private const float DimAlpha = 150 / 255f;

    private Routine? headShow;

    public void Unfold()
    {
        view.Backdrop.SetActive(true);
        view.map.SetActive(true);
        Dim(0, DimAlpha);
        view.map.Transform.KillTweens();
        view.map.Transform.TweenScale(1, FoldSeconds).WithEase(Ease.OutBack);
        view.map.Transform.TweenLocalMove(Vector3.Zero, FoldSeconds).WithEase(Ease.OutBack);
    }

    public void Fold()
    {
        Dim(DimAlpha, 0);
        view.map.Transform.KillTweens();
        view.map.Transform.TweenScale(0, FoldSeconds).WithEase(Ease.InBack);
        view.map.Transform.TweenLocalMove(view.movePos.Position, FoldSeconds).WithEase(Ease.InBack).OnComplete(() =>
        {
            view.Backdrop.SetActive(false);
            view.map.SetActive(false);
        });
    }

    private void Dim(float from, float to)
    {
        var backdrop = view.Backdrop;
        Tweens.Value(from, to, 0.3f, alpha => backdrop.Color = new(DimGrey, DimGrey, DimGrey, alpha)).WithTarget(view);
    }

    public void UpdateCarPosition()
    {
        var onRoads = view.road.InverseTransformPoint(DriveCar.Ins.CarPos.Position);
        view.UIcar.Transform.LocalPosition = onRoads.WithY(MarkerHeight);
    }

    /// <summary>Takes the clock off every head whose order is no longer in a hurry, and ticks all at the end.</summary>
    public void UpdateHeadMarks()
    {
        foreach (var (head, order) in NPCController.instance.OrderDict)
        {
            if (view.Trip.IsSendGoodsOver)
                head.Show(HeadMark.Tick);

            if (view.Trip.IsSendGoodsOver || !order.IsTime)
                head.Show(HeadMark.Clock, false);
        }
    }

    public void PointAtCustomer()
    {
        if (TownSmoleMap.Heads.Find(static head => head.AwaitsGoods()) is not { } customer)
            return;

        var hint = view.Trip.Times == 1 ? view.ClickTipsUI : view.ClickTipsUI2;
        view.lineRenderer.SetActive(false);
        hint.Transform.Position = customer.Position;
        hint.SetActive(true);
        SoundManager.Instance.PlayVoice(AudioKeys.@voice.TapFriend);
    }

    public void ShowNPCFirst()
    {
        view.StopRoutine(headShow);
        headShow = view.StartRoutine(PopIn(TownSmoleMap.Heads.FindAll(static head => head.SceneObject.ActiveSelf)));
    }

    /// <summary>The truck pops up, then the customers one by one, who go on to bounce.</summary>
    private IEnumerator PopIn(List<Transform> heads)
    {
        view.UIcar.Transform.TweenScale(0, 0.1f);
        heads.ForEach(static head => head.TweenScale(0, 0.1f));
        yield return Wait.Seconds(1);
        yield return Pop(view.UIcar.Transform, TownSmoleMap.MarkerScale);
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
