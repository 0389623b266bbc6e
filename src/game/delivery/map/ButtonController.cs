using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Turns a choice of destination into a route, and fails a timed order whose customer the child passes over.
/// </summary>
public sealed class ButtonController : TownFixture<ButtonController>
{
    private const float FirstRouteDelay = 1;
    private const float ArrowDelay = 1.2f;

    /// <summary>The ten delivery stops.</summary>
    public List<Transform> NPCPosList = [];

    /// <summary>What marks a destination in the street: stops 1 to 9, and then two for each service station.</summary>
    public List<SceneObject> PosGoList = [];

    /// <summary>The points of the route. It is the planner's own list.</summary>
    public List<Vector3> PosList { get; set; } = [];

    /// <summary>A new route waits for the truck to take it over.</summary>
    public bool IsChangeRoad { get; set; }

    public IButtonEffect ButtonEffect { get; } = new ButtonEffect();

    /// <summary>The timed order that the truck was heading for when the child chose anew.</summary>
    public Order? NowOrder { get; private set; }

    /// <summary>The heads chosen since the child opened the map.</summary>
    public int num { get; set; }

    /// <summary>The number of the destination, if it is a stop where customers wait.</summary>
    public int? TargetStop =>
        NPCPosList.IndexOf(Routes.targetPos) + 1 is var stop and >= 1 and <= StopChoice.Stops ? stop : null;

    private static NavMoveCar Routes => NavMoveCar.instance;

    private static TownSmoleMap Map => TownSmoleMap.instance;

    /// <summary>Routes to a stop, from 1 to 10, and makes its customer's order the current one.</summary>
    public void RouteToStop(int stop)
    {
        SetRightTarget(NPCPosList[stop - 1]);
        TakeTargetOrder();
    }

    /// <summary>Routes to the town's exit.</summary>
    public void Button11() => SetRightTarget(Routes.EndPos);

    /// <summary>Routes to the nearest service station, which becomes the end of the trip.</summary>
    public void Button12() => SetRightTarget(Routes.EndPos = Routes.NearestMaintain());

    public void SetRightTarget(Transform pos)
    {
        IsChangeRoad = true;
        PosList = Routes.SetTargetPos(pos);
        Routes.targetPos = pos;
        Routes.DrawLine();
    }

    /// <summary>The child has tapped the head of a stop, from 1 to 10.</summary>
    public void ChooseStop(int stop)
    {
        if (!Map.isCouldClick)
            return;

        var hasCustomers = stop <= StopChoice.Stops;
        if (hasCustomers)
        {
            WatchTimedOrder();
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001);
        }

        RouteToStop(stop);
        Map.SetClickTipsUIFalse();
        ButtonEffect.Play(NPCController.instance.spritesPosList[stop - 1]);
        ReportFirstChoice();
        OfferClosing();
        Routes.DrawASeeLine(Routes.targetPos);
        this.InvokeWaitForSeconds(() => NewNavEffect.instance.EveryPos(PosList), hasCustomers ? ArrowDelay : 0);
    }

    /// <summary>Marks the stop that the truck is routed to, and no other place.</summary>
    public void HideAndShowTargetPos() => ShowOnlyMarkers(TargetStop is { } stop ? [stop - 1] : []);

    public void ShowOnlyMarkers(params ReadOnlySpan<int> entries)
    {
        for (var entry = 0; entry < PosGoList.Count; entry++)
            PosGoList[entry].SetActive(entries.Contains(entry));
    }

    protected override void OnStart() =>
        this.InvokeWaitForSeconds(() => SetRightTarget(Routes.CreatFirstTarget()), FirstRouteDelay);

    private static void TakeTargetOrder()
    {
        if (Routes.TargetOrder is { } order)
            TownMediator.Instance.OrderModel.CurrentOrder = order;
    }

    private static void ReportFirstChoice()
    {
        if (!GlobalData.JF_DJTX)
            return;

        (GlobalData.JF_DJTX, GlobalData.JF_BackState) = (false, 1);
        EventCollect.Sends("FMEV081");
    }

    private void OfferClosing()
    {
        var close = Map.OffButton;
        if (close.ActiveSelf)
            return;

        close.Transform.TweenScale(0, 0.1f);
        this.InvokeWaitForSeconds(PopIn, 0.2f);

        void PopIn()
        {
            close.SetActive(true);
            close.Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack);
        }
    }

    private void WatchTimedOrder()
    {
        if (Map.OpenAuto || num++ > 0 || Routes.TargetOrder is not { IsTime: true } hurried)
            return;

        NowOrder = hurried;
        StartRoutine(FailIfPassedOver(hurried));
    }

    private static IEnumerator FailIfPassedOver(Order hurried)
    {
        yield return Wait.While(static () => Map.IsMapOpen);
        if (Routes.TargetOrder is not { } chosen || chosen == hurried)
            yield break;

        yield return Wait.Seconds(1);
        GameController.instance.barGoList.Clear();
        TimeSliderBar.insatnce?.FailedOrderFunction();
        TakeTargetOrder();
    }
}
