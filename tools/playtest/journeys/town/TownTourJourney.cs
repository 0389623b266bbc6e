namespace Zentoro.Playtest;

/// <summary>
/// Visit after visit with three orders and tyres that give out, steering and opening the map at random, until every
/// stop has had its goods and every service station has been reached.
/// </summary>
public sealed class TownTourJourney : Journey
{
    private const int CustomerStops = 9;
    private const int MostVisits = 40;

    /// <summary>Steering at random can go round the town for ever, so on each leg the child tires of it.</summary>
    private const float SecondsOfSteering = 90;

    /// <summary>From the hand-over's start to the moment the customer holds out the box.</summary>
    private const float HandOverInView = 2.5f;

    private readonly HashSet<Roadside> seen = [];
    private bool hasSeenWalkers;
    private bool hasEndedAtStation;
    private double legBegan;

    public override void PrepareSave() => PreparedFarm.AtLevel(5).AfterTownVisits(3)
        .WithTruck(truck => truck.TyreEndurance = 3)
        .WithPackedOrder(HeadType.Nubi).WithPackedOrder(HeadType.狐狸).WithPackedOrder(HeadType.Pemmi)
        .Write();

    public override async Task Play(Child child)
    {
        List<Roadside> places = [.. TownLayout.Stops.Take(CustomerStops), .. TownLayout.Stations];
        for (var visit = 1; !seen.IsSupersetOf(places) || !hasSeenWalkers || !hasEndedAtStation; visit++)
        {
            child.Expect(visit <= MostVisits, $"to reach all places, but saw only {seen.Count} of {places.Count}");
            await Visit(child);
            await child.StartOver(PrepareSave);
        }
    }

    private async Task Visit(Child child)
    {
        await child.LeaveForTown();
        await child.ChooseCustomer();
        legBegan = child.Seconds;
        var (truck, trip, repair) = (child.Truck, GameController.instance, ShowMaintainAD.Instance);
        for (var left = 3; left > 0;)
        {
            await child.DriveOn(() => truck.IsSending || repair.IsRunning, () => Fidget(child));
            if (repair.IsRunning)
            {
                await Repair(child);
                await child.ChooseCustomer();
                continue;
            }

            if (Reach(child, TownLayout.Stops, "stop") is { } firstTime)
                await WatchHandOver(child, firstTime);
            left--;
            await child.TakePay();
            await child.WaitUntil(() => truck == null || !truck.IsSending || trip.IsSendGoodsOver);
        }

        // A truck that was mended on the way has gone straight home.
        if (truck != null)
        {
            await child.DriveOn(() => repair.IsRunning, () => Fidget(child), "the truck to reach a station");
            await Repair(child);
            hasEndedAtStation = true;
        }

        await child.WaitForScene(nameof(SceneName.FMBFarm));
    }

    private Task Repair(Child child)
    {
        Reach(child, TownLayout.Stations, "station");
        return child.AnswerRepairOffer(RepairChoice.Coins);
    }

    /// <returns>The place's name the first time that it is reached, otherwise null.</returns>
    private string? Reach(Child child, Roadside[] places, string kind)
    {
        var place = places.MinBy(place => Vector3.Distance(place.Road.Position, child.Truck.Transform.Position))!;
        var name = $"{kind}-{Array.IndexOf(places, place) + 1}";
        child.Note($"reaches {name}");
        legBegan = child.Seconds;
        if (!seen.Add(place))
            return null;

        child.Shot(name);
        return name;
    }

    private static async Task WatchHandOver(Child child, string stop)
    {
        await child.WaitFor(() => SceneObject.FindComponent<HandOver>(), what: "the hand-over");
        await child.Wait(HandOverInView);
        child.Shot($"{stop}-hand-over");
    }

    private async Task Fidget(Child child)
    {
        var (whim, truck) = (child.Random.Next(20), child.Truck);
        if (whim == 0 && child.CanTouch(TownSmoleMap.instance))
            await child.Tap(((Target)TownSmoleMap.instance).Place!.Value);
        else if (whim < 9 && child.Seconds < legBegan + SecondsOfSteering && child.CanTouch(GearsLight.instance))
            await child.TurnWheel(child.Random.Next(2) == 0 ? -70 : 70);

        await child.Notices(() => truck._controlSpeed < 1, within: 1.5f);
        await child.Release();
        if (child.RedLight is { } light)
            await WatchCrossing(child, light);
    }

    private async Task WatchCrossing(Child child, RoadLight light)
    {
        if (hasSeenWalkers || !await child.Notices(() => !light.IsPeopleGo, within: 1))
            return;

        await child.Wait(4);
        if (!light.IsIn)
            return;

        child.Shot("people-cross");
        await child.ShiftGear();
        child.ExpectEqual(0, child.Truck._controlSpeed, "the lever at a red light");
        hasSeenWalkers = true;
    }
}
