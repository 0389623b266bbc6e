/*
 * Follows one timed order through failure, a new countdown and payment, then starts from the same
 * save again and abandons the order. StartCountdown opens both halves and returns the order and
 * its bar, which the first half watches. The penalty is worked out once at the start, and both
 * halves are checked against it.
 */
namespace Zentoro.Playtest;

/// <summary>
/// A timed order is lost by standing still, won at the second try, and another is given up by going home.
/// </summary>
public sealed class TimedOrderJourney : Journey
{
    private const string BackButton = "TownUIRoot/BaseUI/BackButton";
    private const int Coins = 50;
    private const float Seconds = 40;

    public override void PrepareSave() =>
        PreparedFarm.AtLevel(5).WithCoins(Coins).WithPackedOrder(HeadType.Nubi, Seconds).Write();

    public override async Task Play(Child child)
    {
        var (order, bar) = await StartCountdown(child);
        var wallet = child.Model<GoldCoinModel>();
        // Worked out before the failure, which changes the order's time.
        var afterPenalty = Coins - TownMediator.PenaltyFor(order);
        await child.Tap(SceneObject.FindComponent<Horn>()!);
        child.Expect(SoundManager.Instance.IsPlaying(AudioKeys.Sound.h03fmb02005), "the horn to toot");
        await child.Wait(10);
        child.Shot("counting-down");
        await child.WaitUntil(() => !bar.PlayOnce, within: Seconds, what: "the warning");
        // The narrow range shows that the wait ended just as the warning began, not some time
        // later.
        child.Expect(bar.time is > 5.9f and <= 6, "the warning to come with 6 s left");
        child.Shot("warning");
        await child.WaitUntil(() => wallet.Num != Coins, what: "the penalty");
        child.ExpectEqual(afterPenalty, wallet.Num);
        // The failed order gets a new limit of 44 s in place of 40; rounding allows for the part
        // of a second already gone.
        child.ExpectEqual(44, Maths.RoundToInt(order.Time));

        // The order failed 0.3 s before the coins went; the map shows the way on 2.2 s after the failure.
        var map = TownSmoleMap.instance;
        // The penalty has just been seen at 0.3 s, so 2.2 - 0.3 = 1.9 s remain.
        await child.ExpectAfter(1.9f, () => map.Backdrop.IsRunning);
        await child.ExpectAfter(TownSmoleMap.SecondsOpen, () => !map.isCouldClick);

        // The map comes up by itself, and the countdown begins again when it has closed.
        await child.WaitUntil(
            () => TimeSliderBar.insatnce is { IsSwitch: true, OnceIn: false }, what: "a new countdown");
        await child.DriveToCustomer();
        await child.TakePay();
        await child.Tap(await child.WaitFor<UICoinEffect>());
        child.Shot("bonus");
        await child.WaitForScene(nameof(SceneName.FMBFarm));
        // The tapped coin effect brings 5 coins on top of the order's value.
        child.ExpectEqual(afterPenalty + order.Value + 5, child.Model<GoldCoinModel>().Num);

        await child.StartOver(PrepareSave);
        await StartCountdown(child);
        await child.TapUntil(SceneObject.FindComponent<OpenKu>()!, () => child.WarehouseIsOpen);
        await child.Wait(1);
        child.Shot("warehouse");
        await child.Tap(BackButton);
        await child.WaitUntil(() => !child.WarehouseIsOpen);
        // The first press of the back button only closes the warehouse and must cost nothing; the
        // second leaves town and costs the penalty.
        child.ExpectEqual(Coins, child.Model<GoldCoinModel>().Num, "the coins after only closing the warehouse");
        await child.Wait(2);
        await child.Tap(BackButton);
        await child.WaitForScene(nameof(SceneName.FMBFarm));
        child.ExpectEqual(afterPenalty, child.Model<GoldCoinModel>().Num, "the coins after giving up");
    }

    private static async Task<(Order, TimeSliderBar)> StartCountdown(Child child)
    {
        await child.LeaveForTown();
        await child.ChooseCustomer();
        var bar = await child.WaitFor<TimeSliderBar>();
        // The target order is set only once a customer has been chosen, so it is read last.
        return (NavMoveCar.instance.TargetOrder!, bar);
    }
}
