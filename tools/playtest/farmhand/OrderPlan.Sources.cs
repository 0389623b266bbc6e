/*
 * Finds the chore that brings a wanted product nearer: AtMachine for recipes, InField for crops,
 * WithAnimals for pens and the pond, Hurrying for what is on its way and Earning for want of
 * coins. Each decides from the state of the models when it is called, and nothing happens in the
 * game until the chore's Do is run. All but Earning may give null, when there is nothing useful to
 * do. InField and WithAnimals take off what Growing finds, so that goods under way are not started
 * twice.
 */
namespace Zentoro.Playtest;

// The chores at the machines, in the fields and with the animals.
internal sealed partial class OrderPlan
{
    /// <summary>Beyond so many goods, the richest animal is worth its advert.</summary>
    private const int SmallFlock = 5;

    private IEnumerable<CropBlock> Blocks =>
        CropBlock.All.Where(block => child.Model<UnlockModel>().IsUnlock(block.Area));

    /// <summary>
    /// A batch counts as one, whether still at work or finished and not yet collected.
    /// </summary>
    private int InMachine(string product) => Catalogue.RecipeOf(product) is not null
        && child.Batch(Catalogue.MachineOf(product)) is ({ IsWorking: true } or { IsComplete: true }) and var batch
        && batch.ProductName == product ? 1 : 0;

    /// <summary>
    /// Counts goods, not plots: a sown square gives 1, an animal its Output.
    /// </summary>
    private int Growing(string product) => PlotsFor(product).Sum(plot => Catalogue.YieldOf(plot, product));

    /// <summary>
    /// The recipe is asked about first, as machine goods have no plots; HomeOf is left for what is
    /// neither made nor sown.
    /// </summary>
    private IEnumerable<IState> PlotsFor(string product) =>
        Catalogue.RecipeOf(product) is not null ? []
        : Catalogue.SeedOf(product) is not null ? Blocks.SelectMany(block => block.Squares)
        : child.PlacesOf(Catalogue.HomeOf(product));

    private Chore? AtMachine(ProductCompound recipe)
    {
        var machine = Catalogue.MachineOf(recipe.Name);
        var batch = child.Batch(machine);
        // The finished batch may be of another product than the recipe's, and has to be cleared
        // before the machine can start again.
        if (batch.IsComplete)
        {
            return !MayGather(batch.ProductName) ? null : Gathering(batch.ProductName, AreaType.加工区, async () =>
            {
                await child.GoToMachine(machine);
                await child.Collect(machine);
            });
        }

        if (batch.IsWorking || child.Goods.GetNum(recipe.Material) < recipe.Consume)
            return null;

        return new($"makes {recipe.Name}", async () =>
        {
            await GoTo(AreaType.加工区);
            await child.GoToMachine(machine);
            await child.StartBatch(recipe.Name);
        });
    }

    /// <summary>
    /// Sows only when fewer than count are growing, but then aims for inAll. With count 2, inAll 6,
    /// 1 growing, a cost of 3 and 9 coins, it sows min(5, 3) = 3 squares.
    /// </summary>
    private Chore? InField(PlantSeed seed, int count, int inAll)
    {
        var (crop, growing) = (seed.Name, Growing(seed.Name));
        // A free seed would divide by zero, so its number is bounded by inAll alone.
        var squares = Math.Min(inAll - growing, seed.Cost == 0 ? inAll : Coins / seed.Cost);
        if (growing < count && squares > 0 && Sowing(seed, squares) is { } sowing)
            return sowing;

        foreach (var block in Blocks)
        {
            var plants = block.Squares.FindAll(square => square.IsUsed && square.Name == crop);
            if (plants.Exists(square => square is PlantState { IsDry: true } && IsThirsty(block, square)))
                return Watering(block);
            // A block is reaped only when all its squares of this crop are ripe; until then the
            // search goes on to the next block.
            if (plants.Count > 0 && plants.TrueForAll(square => square.IsRipe) && MayGather(crop))
                return Reaping(block, crop);
        }

        return null;
    }

    /// <summary>Sows in the emptiest block, in the crop's own area if it can, or else clears one.</summary>
    private Chore? Sowing(PlantSeed seed, int squares)
    {
        // The cap makes a wholly empty block tie with one that has a single square taken, so that
        // the crop's own area can decide between them. At least one block must be unlocked.
        var block = Blocks.OrderByDescending(each => Math.Min(Spare(each), FieldLayout.PlotsInBlock - 1))
            .ThenBy(each => each.Area != Catalogue.HomeOf(seed.Name)).First();
        // If the emptiest block has no room, none has, so any ripe crop that may be gathered is
        // reaped to make some.
        if (Spare(block) == 0)
        {
            return (from each in Blocks
                    from square in each.Squares
                    where square.IsRipe && MayGather(square.Name)
                    select Reaping(each, square.Name)).FirstOrDefault();
        }

        return new($"sows {squares} {seed.Name}", async () =>
        {
            await GoTo(block.Area);
            // Counted on arrival: with 6 squares to sow and 2 already open, only 4 are ploughed.
            var ploughed = block.Squares.Count(square => square.IsOpen && IsSpare(block.Area, square));
            await child.Plough(block, squares - ploughed);
            // Sowing breaks off once the coins no longer cover another seed.
            await child.DoUnless(() => Coins < seed.Cost, () => child.Sow(block, seed.Name, squares));
        });

        int Spare(CropBlock each) => each.Squares.Count(square => IsSpare(each.Area, square));
    }

    private Chore Reaping(CropBlock block, string crop) => Gathering(crop, block.Area, () => child.Reap(block, crop));

    private Chore Watering(CropBlock block) => new("waters", async () =>
    {
        await GoTo(block.Area);
        await child.DoUnless(
            () => !block.Squares.Exists(square => IsThirsty(block, square)), () => child.WaterTheThirsty(block));
    });

    private Chore? WithAnimals(string product, int count, int inAll)
    {
        var (home, kinds, growing) = (Catalogue.HomeOf(product), Catalogue.AnimalsFor(product), Growing(product));
        var (places, isPond) = (child.PlacesOf(home), home == AreaType.鱼塘);
        if (isPond && child.Model<RoleModel>().Snowing)
            return null;

        // The kinds run from cheapest to dearest; the dearest is taken only when more than
        // SmallFlock goods are missing and the coins cover it.
        var kind = inAll - growing > SmallFlock && Coins >= kinds[^1].Cost ? kinds[^1] : kinds[0];
        var spare = places.Count(place => IsSpare(home, place));
        // Rounds up to whole animals: 7 goods missing at an Output of 3 need (7 + 2) / 3 = 3.
        // Spare places and coins may lower that.
        var young = Math.Min(Math.Min((inAll - growing + kind.Output - 1) / kind.Output, spare), Coins / kind.Cost);
        if (growing < count && young > 0 && (!isPond || Coins >= DemandShowLogic.CheapestFish))
        {
            return new($"buys {young} {kind.Name}", async () =>
            {
                await GoTo(home);
                if (!isPond && places.Count(place => place.IsOpen && IsSpare(home, place)) < young)
                    await child.Clean(home);
                // Snow may begin while the pond is being stocked, and ends the stocking.
                await (isPond
                    ? child.DoUnless(() => child.Model<RoleModel>().Snowing, () => child.StockPond(kind.Name, young))
                    : child.Stock(home, kind.Name, young));
            });
        }

        // Gathering waits until every animal in the place is grown. With none of this product
        // growing it still goes ahead if no place is spare.
        var areGrown = places.TrueForAll(place => !place.IsUsed || place is { IsRipe: true, IsStopCountTime: false });
        return !areGrown || (growing == 0 && spare > 0) || !MayGather(product) ? null
            : Gathering(product, home, () => isPond ? child.NetAllFish() : child.WaitAndCollect(home));
    }

    /// <summary>Something to do for a product that is on its way.</summary>
    private Chore? Hurrying(string product)
    {
        // A lightning goes only on a running batch with more than 10 left: at 22 of 30 it is kept.
        if (InMachine(product) > 0 && Catalogue.MachineOf(product) is var machine
            && child.Batch(machine) is { IsWorking: true, StopWork: false } batch && batch.TotalTime - batch.Time > 10
            && child.Factory.EnterState[child.Factory.IndexOf(machine)]
            && child.Model<GoldCoinModel>().LightingCount > 0)
            return new("spends a lightning", () => child.Hurry(machine));

        return Blocks.Where(block => block.Squares.Exists(
                square => square.Name == product && square.TotalTime - square.Time > 20 && IsThirsty(block, square)))
            .Select(Watering).FirstOrDefault();
    }

    /// <summary>With an empty wallet, free wheat is harvested until it leaves a coin bag.</summary>
    private Chore Earning()
    {
        var bag = child.Model<WorkBonusControlModel>();
        // Count 1 means that wheat is sown only when none is growing, and then for up to a full
        // block.
        if (bag.bonusLand is not { } square)
            return InField(Catalogue.SeedOf(Wheat)!.Value, 1, FieldLayout.PlotsInBlock) ?? Waiting;

        return new("opens the coin bag", async () =>
        {
            await GoTo(bag.bonusAreaType);
            await child.DriveTo(square.Position, () => Vector3.Distance(square.Position, child.Whereabouts) < 2.5f);
            await child.WatchVideoBehind(Target.InWorld(square.Position));
        });
    }

    /// <summary>The first harvest that does not fit starts the guide to a bigger warehouse.</summary>
    private bool MayGather(string product) =>
        Fits(product) || !child.Model<GuideModel>().GuideData.IsCompleteWareExtention;

    /// <summary>
    /// In the pond, places such as 2, 7 and 12 never count as spare.
    /// </summary>
    private bool IsSpare(AreaType area, IState plot) =>
        !plot.IsUsed && !child.HasBag(area, plot) && !(area == AreaType.鱼塘 && plot.LandIndex % 5 == 2);

    private bool IsThirsty(CropBlock block, IState square) =>
        child.Model<Demand>().HasDemand(block.Area, DemandType.浇水车, square.LandIndex);
}
