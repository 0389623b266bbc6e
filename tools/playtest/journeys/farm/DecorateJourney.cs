/*
 * Plays decorating through the farm's own buttons and checks the result against the placed
 * ornaments, the fence list and the coins. Play is one continuous session whose stages need their
 * order: the guide leaves tulips on the lawn, PlaceAndRemove builds around them and later takes
 * them away, and ChangeAFence starts from whatever has been spent by then. CloseAndReturn then
 * restarts the game and compares the scene and the purse with what they were before. Exact lists
 * and running totals carry over between stages, so an added or dropped purchase shifts the checks
 * after it.
 */
namespace Zentoro.Playtest;

/// <summary>
/// The guide of level 6, then an ornament of each size, a refused place, a change of fence and a restart.
/// </summary>
public sealed class DecorateJourney : Journey
{
    private const int Coins = 1000;

    /// <summary>
    /// The farm starts at level 5 and due to rise, so that the step to level 6, which brings the
    /// guide, happens while the journey watches.
    /// </summary>
    public override void PrepareSave() => PreparedFarm.AtLevel(5).DueToLevelUp().WithCoins(Coins).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await FollowTheGuide(child);
        await child.StartDecorating();
        await PlaceAndRemove(child);
        await ChangeAFence(child);
        await child.StopDecorating();
        await CloseAndReturn(child);
    }

    private static List<string> Placed(Child child) =>
        child.Model<IDecorateModel>().DecorateDatas.ConvertAll(placed => placed.Name);

    /// <summary>
    /// Net spending since the save was written, so a refund lowers it. A purse of 420 gives 1000 -
    /// 420 = 580.
    /// </summary>
    private static int Spent(Child child) => Coins - child.Model<GoldCoinModel>().Num;

    private static async Task FollowTheGuide(Child child)
    {
        await child.WaitUntil(() => child.IsGuided);
        child.ExpectEqual(6, child.Model<GoldCoinModel>().Level);
        await child.Wait(0.9f);
        child.Shot("the button is presented");
        await child.WaitUntil(() => child.SeesCircled(FarmUIView.Instance._decorateButton));
        child.Shot("the button is circled");
        var pickerCalled = false;
        // The listener goes on before the tap, since a signal raised by the tap itself would
        // otherwise be missed.
        child.Model<ChoseBoxSignal>().AddListener(_ => pickerCalled = true);
        await child.TapCircle();
        await child.WaitUntil(() => child.IsDecorating);
        await child.ExpectAfter(0.8f, () => pickerCalled, "the picker to be called");
        await child.WaitFor(() => child.Picker);
        await child.Wait(0.6f);
        child.Shot("the hand shows the drag");
        await child.FollowDecorateGuide();
        // The list pattern checks the count as well as the name: the tulips and nothing else.
        child.Expect(Placed(child) is [DecorateSkills.Tulips]);
    }

    private static async Task PlaceAndRemove(Child child)
    {
        await child.CarryOrnament("大型-风车", 5, 3);
        child.Shot("no room beside the tulips");
        await child.Release();
        // Notices watches for a second and its result is negated, so the step passes when no
        // question has appeared by then.
        child.Expect(!await child.Notices(() => child.IsAsked, 1), "no question about a refused place");

        await child.CarryOrnament("大型-风车", 1, 1);
        child.Shot("room for the windmill");
        await child.Release();
        await child.Wait(1);
        child.Shot("yes or no");
        await child.Answer(yes: true);
        await child.PlaceOrnament("中型-水井", 8, 2);
        await child.PlaceOrnament("小型-稻草人", 5, 6);
        child.Expect(!DataManager.Prefs.GetBool("小型-稻草人"), "the advert's one use to be spent");

        await child.CarryOrnament("中型-花车", 8, 5);
        await child.Release();
        await child.Answer(yes: false);
        // The sum covers the three accepted ornaments. The flower cart was answered with no, so it
        // must add nothing.
        child.ExpectEqual(400 + 180, Spent(child));

        // A tap on something placed takes back the drop that waits, and must bring the picker back.
        await child.CarryOrnament("小型-蘑菇", 3, 6);
        await child.Release();
        await child.WaitUntil(() => child.IsAsked);
        await child.Wait(0.5f);
        // Placed objects are found by ornament name plus a number, here the first tulips. The tap
        // comes while the question about the mushroom is still open.
        await child.Tap($"{DecorateSkills.Tulips}-0");
        await child.Wait(1.5f);
        // This yes is about the tulips and keeps them. The mushroom was never bought, so four
        // ornaments (tulips, windmill, well, scarecrow) and 580 coins spent remain.
        await child.Answer(yes: true);
        await child.FindInPicker("小型-蘑菇");
        child.ExpectEqual((4, 400 + 180), (Placed(child).Count, Spent(child)));

        await child.PanTo(FarmLayout.Lawn.Center);
        await child.TapUntil($"{DecorateSkills.Tulips}-0", () => child.IsAsked);
        // A no about something already standing removes it, which is why the tulips are missing
        // from the last list below.
        await child.Answer(yes: false);
        await child.PlaceOrnament("小型-蘑菇", 6, 4);
        // The pattern also fixes the order, with the mushroom last because it was placed last.
        child.Expect(Placed(child) is ["大型-风车", "中型-水井", "小型-稻草人", "小型-蘑菇"]);
    }

    private static async Task ChangeAFence(Child child)
    {
        // Earlier stages have already spent coins, so the fences are measured from here.
        var (model, before) = (child.Model<IDecorateModel>(), Spent(child));
        await child.DropFence("围栏01");
        await child.Answer(yes: false);
        child.Expect(model.FenceDatas is []);

        await child.DropFence("围栏02");
        await child.Wait(0.6f);
        child.Shot("a hedge on trial");
        await child.Answer(yes: true);
        await child.DropFence("围栏04");
        await child.Answer(yes: true);
        // A new fence replaces the old one: after two accepted fences the list still holds a
        // single entry.
        child.Expect(model.FenceDatas is [{ ID: 4 }]);
        // The hedge costs 60 and gives back 30 when the next fence takes its place. The net is 30,
        // so that next fence adds nothing to the sum.
        child.ExpectEqual(60 - 30, Spent(child) - before, "the hedge's price less its refund");
    }

    private static async Task CloseAndReturn(Child child)
    {
        // Both values must be read before the restart, because they are the expectation for the
        // reloaded farm.
        var (scene, spent) = (Standing(), Spent(child));
        await child.Restart();
        await child.EnterFarm();
        await child.WaitToDrive();
        child.ExpectEqual(scene, Standing(), "what stands on the lawn");
        child.ExpectEqual(spent, Spent(child));
        await child.DriveTo(FarmLayout.Lawn[0.2f, 0.6f]);
        await child.Wait(1);
        child.Shot("the lawn after a restart");

        // Names and positions are read from the live scene and not from the model, so ornaments
        // that are saved but not rebuilt would show. Sorting keeps the order in which objects are
        // found from mattering.
        static string Standing() => string.Join(", ", SceneObject.FindComponent<DecorateView>()!
            .GetAllInChildren<DownEvent>().Select(placed => $"{placed.Name} at {placed.Transform.Position}").Order());
    }
}
