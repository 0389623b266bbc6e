/*
 * Disturbs the service with random touches and checks that it can still be finished. Each of the
 * four rounds enters the station by hand repair and mixes pranks with proper steps until the truck
 * is out. It must then be fit and deliver its order, and StartOver writes the same save for the
 * next round.
 */
namespace Zentoro.Playtest;

/// <summary>Wild taps and drags all through a service, after which the truck must still get mended.</summary>
public sealed class ServiceMischiefJourney : Journey
{
    private const int Rounds = 4;
    private const int MostPranks = 1500;

    /// <summary>Keeps the finger off the back button and the counters.</summary>
    private const float TopMargin = 140;

    public override void PrepareSave() => PreparedFarm.AtLevel(5).WithCoins(35).AfterTownVisits(3)
        .WithPackedOrder(HeadType.Nubi)
        .WithTruck(static truck => (truck.TyreEndurance, truck.IsDirty, truck.OilEndurance) = (0, true, 0))
        .Write();

    public override async Task Play(Child child)
    {
        for (var round = 1; round <= Rounds; round++)
        {
            await child.LeaveForTown();
            await child.AnswerRepairOffer(RepairChoice.ByHand);
            await child.WaitUntil(() => child.IsInStation);
            for (var pranks = 0; child.IsInStation; pranks++)
            {
                child.Expect(pranks < MostPranks, "the service to end");
                // About one turn in twelve is a proper step, so the limit of 1500 leaves room for
                // some 125 of them.
                await (child.Random.Next(12) == 0 ? child.DoNextInStation() : Prank(child));
            }

            child.Expect(!TownMediator.Instance.IsEnterMaintain(), "the truck to be fit");
            await child.DeliverAll();
            await child.StartOver(PrepareSave);
        }
    }

    private static async Task Prank(Child child)
    {
        await child.Press(Anywhere());
        // Next(3) gives 0, 1 or 2, so some pranks are plain taps. The finger is lifted afterwards
        // in each case, so that the next step starts with a fresh touch.
        for (var strokes = child.Random.Next(3); strokes > 0; strokes--)
            await child.Slide(Anywhere(), 0.4f * child.Random.NextSingle());
        await child.Release();
        await child.Wait(0.3f * child.Random.NextSingle());

        Vector2 Anywhere() =>
            (Screen.Width * child.Random.NextSingle(), (Screen.Height - TopMargin) * child.Random.NextSingle());
    }
}
