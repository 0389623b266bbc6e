/*
 * Follows the daily gift through several launches, then buys lightning with a video and finds a
 * coin bag after a harvest. Return restarts the game with a given time away, which is how days
 * pass, and OnLaunch hands the current video mode to the phone. OpenAndCount reads the wallet
 * before the chest is opened and checks coins, lightning, day count and the number on screen
 * afterwards. The order in Play matters, since the expected day numbers and the video mode depend
 * on the launches before.
 */
namespace Zentoro.Playtest;

/// <summary>The daily gift over four days, lightning for a video, and the coin bag of a lucky harvest.</summary>
public sealed class GiftsJourney : Journey
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Applied in OnLaunch, so Play changes it before a Return and the next launch picks it up.
    /// </summary>
    private RewardVideoMode videos = RewardVideoMode.Ready;

    /// <summary>
    /// Looked up again at each use, so that no reference is held across a restart.
    /// </summary>
    private static EveryDayReward Gift => EveryDayReward._instance;

    public override void PrepareSave() => PreparedFarm.AtLevel(3)
        .Growing(AreaType.种植1区, "小麦", 9)
        .WithGiftDue()
        .With(GiftCalendar.DayKey, "20250530")
        .With(EveryDayReward.CounterKey, 3)
        .Write();

    public override void OnLaunch() => PhoneHost.Current!.Videos.Mode = videos;

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.Aim(Gift.closeBtn);
        child.Shot("choice");
        await child.DismissGift();
        await child.TakeVehicle(CropBlock.First, DemandType.收获车);
        await child.WaitToDrive();

        // The gift was dismissed and not taken, so a launch on the same day must offer it again.
        await Return(child, away: default);
        await child.ChooseGift(twoBoxes: false);
        await OpenAndCount(child, boxes: 1, days: 3, shots: true);
        await Return(child, away: default);
        child.Expect(!Gift.IsDue, "one gift a day");
        await child.WaitToDrive();

        await Return(child, Day);
        // A skipped video must leave the choice open, because ChooseGift goes on to use it.
        await child.WatchVideoBehind(Gift.ADBtn, skip: true);
        await child.ChooseGift(twoBoxes: true);
        await OpenAndCount(child, boxes: 2, days: 5);

        // With videos switched off there is no choice; and a chest left half open is still owed.
        videos = RewardVideoMode.Off;
        await Return(child, 3 * Day);
        // The chest is opened and the game restarted before the gift is counted. OpenAndCount then
        // expects the full gift from the new launch.
        await child.OpenGift();
        await Return(child, away: default);
        await OpenAndCount(child, boxes: 1, days: 6);

        videos = RewardVideoMode.Ready;
        // The restart makes the Ready mode take effect, which the videos for lightning and the
        // coin bag need.
        await Return(child, away: default);
        await BuyLightning(child);
        await FindCoinBag(child);
    }

    private static async Task Return(Child child, TimeSpan away)
    {
        await child.Restart(away);
        await child.EnterFarm();
    }

    private static async Task OpenAndCount(Child child, int boxes, int days, bool shots = false)
    {
        var wallet = child.Model<GoldCoinModel>();
        // The balance before the chest, against which the gift is measured. It must be read ahead
        // of OpenGift.
        var (coins, lightning) = (wallet.Num, wallet.LightingCount);
        await child.Aim(Gift.oneBoxPanel);
        await child.Wait(1);
        if (shots)
            child.Shot("chest");
        await child.OpenGift();
        // The chest has to pour about 2.5 seconds after this moment. The 1.2 second wait below
        // counts towards that, so lengthening it past the window would break the check.
        var opened = child.Seconds;
        await child.Wait(1.2f);
        if (shots)
            child.Shot("chest-open");
        await child.WaitUntil(() => RewardShower.IsAnyRunning, what: "the chest to pour out its gift");
        child.Expect(child.Seconds - opened is > 2.4 and < 2.6, $"the gift {child.Seconds - opened:0.00} s after the tap");
        await child.WatchShower($"shower-of-day-{days}");

        var gift = wallet.Num - coins;
        // Coins per box are 6 for each day plus 20, 40, 60 or 80. One box at day 3 gives 38, 58,
        // 78 or 98, and two boxes at day 5 give 100, 140, 180 or 220.
        child.Expect(gift / boxes - 6 * days is 20 or 40 or 60 or 80, $"a gift of {gift} coins");
        // Lightning is one more than the day for each box, so two boxes at day 5 add 12. It is
        // read from the stored preferences and not from the wallet model.
        child.ExpectEqual(lightning + boxes * (days + 1), DataManager.Prefs.GetInt("LightingItem"));
        child.ExpectEqual(days + 1, Gift.GetConsecutiveLogInNum());
        child.ExpectEqual($"{wallet.Num}", FarmUIView.Instance.BaseUIView._goldCoinText.Value);
        await child.WaitToDrive();
    }

    private static async Task BuyLightning(Child child)
    {
        var hud = FarmUIView.Instance;
        var before = child.Model<GoldCoinModel>().LightingCount;
        await child.WaitToDrive();
        await child.Tap(hud._lightingButton);
        await child.Aim(hud._lightingBackButton);
        child.Shot("lightning-window");
        await child.EarnLightning();
        await child.Wait(0.4f);
        child.Shot("lightning-gained");
        child.ExpectEqual($"{before + 3}", hud._lightingText.Value);
        child.ExpectEqual("3", hud.LightningEffect.NumText.Value);
        await child.WaitToDrive();
    }

    private static async Task FindCoinBag(Child child)
    {
        var (bags, wallet) = (child.Model<WorkBonusControlModel>(), child.Model<GoldCoinModel>());
        await child.Harvest(CropBlock.First);
        // The harvest must mark a square with the bag within a second, and that square's name
        // leads to the video button below.
        var square = await child.WaitFor(() => bags.bonusLand, within: 1);
        await child.DriveTo(FarmLayout.Start.Position);
        await child.Wait(1);
        child.Shot("coin-bag");

        var before = wallet.Num;
        await child.WatchVideoBehind(square.Name + WorkBonusControlView.bonusPostfix);
        await child.WatchShower();
        // The bag's size varies, so a range is checked, with both ends allowed.
        child.Expect(wallet.Num - before is >= 45 and <= 105, $"a bag of {wallet.Num - before} coins at level 3");
        await child.Grow(CropBlock.First, "小麦");
        child.Expect(bags.bonusLand is null, "no second bag so soon");

        // No time passes in this restart, so the day's count of bags must survive it.
        await Return(child, away: default);
        child.ExpectEqual(1, child.Model<WorkBonusControlModel>().todayGetBonusCount);
    }
}
