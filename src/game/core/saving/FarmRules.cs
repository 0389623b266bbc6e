namespace Zentoro.Farmobile;

/// <summary>
/// Facts that different keys of the farm's save hold, and that must agree. Where the rest of the save says what a
/// value must be, it is mended, so that a flag that lost its truth cannot send a child back into a lesson long done;
/// where nothing says so, the save is refused like one with a value of the wrong kind, and the backup is taken.
/// docs/saves.md lists them.
/// </summary>
public static class FarmRules
{
    /// <summary>Adds every rule to a check.</summary>
    public static SaveCheck Over(SaveCheck check) => check
        .Whole(LevelsBelowAreDone)
        .Whole(CompletedOrdersEndTheirLessons)
        .Whole(CustomersLiveInTown)
        .Whole(NoAreaLosesPlots)
        .Whole(LevelsBelowStayInTheList)
        .Whole(UsedPlotsHoldSomething)
        .Whole(BusyMachinesMakeTheirOwn);

    /// <summary>
    /// Only a level's guide raises the level, and each building's guide waits for the one before it, so past the
    /// upgrade station's and the decorations' levels their guides are over, and so is the guide of a pen that is open
    /// below the level, which would otherwise empty the pen to teach it again. The machines are let be: a machine's
    /// guide resumes where it was, and one taken back is opened again by its guide.
    /// </summary>
    private static string? LevelsBelowAreDone(Dictionary<string, object?> save, List<string> repairs)
    {
        if (save.GetValueOrDefault(GoldCoinModel.LevelKey) is not int level
            || save.GetValueOrDefault(GuideModel.Key) is not GuideData guides)
            return null;
        if (save.GetValueOrDefault(UnlockModel.Key) is UnlockModelData unlocks)
        {
            var table = Tables.Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List;
            for (var row = 0; row < Math.Min(table.Count, unlocks.UnlockList.Count); row++)
            {
                var (name, cost) = (table[row].Name, table[row].Cost);
                if (cost < level && unlocks.UnlockList[row] && guides.Of(name) is AnimalModelGuideData pen)
                    Set(ref pen.IsCompleteHarvestGuide, $"the guide of {name} is over at level {level}", repairs);
            }
        }
        if (level > GuideManager.UpgradeLevel)
            Set(ref guides.IsOpenUpgrade, $"the upgrade station is open at level {level}", repairs);
        if (level > GuideManager.DecorateLevel)
        {
            Set(ref guides.IsOpenDecorate, $"decorating is open at level {level}", repairs);
            Set(ref guides.IsCompleteDecorate, $"the decorating guide is over at level {level}", repairs);
        }
        return null;
    }

    /// <summary>
    /// The orders completed end the lessons that end with them, as the order book does when it counts one; a lesson
    /// over is over in each of its steps, and the map that the first pen's guide shows stays shown.
    /// </summary>
    private static string? CompletedOrdersEndTheirLessons(Dictionary<string, object?> save, List<string> repairs)
    {
        if (save.GetValueOrDefault(GuideModel.Key) is not GuideData guides)
            return null;
        var orders = save.GetValueOrDefault(OrderModel.CompletedKey) as int? ?? 0;
        var count = $"with {orders} orders completed";
        if (orders >= 1)
            Set(ref guides.PlantStep1.IsCompleteOrder, $"the first planting lesson is over {count}", repairs);
        if (orders >= OrderModel.BreadGuideOrder)
        {
            Set(ref guides.PlantStep2.IsCompleteOrder, $"the second planting lesson is over {count}", repairs);
            Set(ref guides.MBJ.IsCompleteOrder, $"the guide of 面包机 is over {count}", repairs);
        }
        if (orders >= OrderModel.LastGuideOrder)
        {
            Set(ref guides.JQ.IsCompleteOrder, $"the guide of 鸡圈 is over {count}", repairs);
            Set(ref guides.NewGuideEnd, $"the new player's guides are over {count}", repairs);
        }

        // The harvest of the first lesson ends that of the second too, and comes before it, so the two are over
        // together; a lesson whose order is over is past its harvest.
        var (first, second) = (guides.PlantStep1, guides.PlantStep2);
        if (first.IsCompleteHarvestGuide || second.IsCompleteHarvestGuide
            || first.IsCompleteOrder || second.IsCompleteOrder)
        {
            Set(ref first.IsCompleteHarvestGuide, "the harvest of the first planting lesson is over", repairs);
            Set(ref second.IsCompleteHarvestGuide, "the harvest of the second planting lesson is over", repairs);
        }

        var penStarted = Pens(guides).Exists(pen => pen.IsCompleteUnlock || pen.IsCompleteHarvestGuide);
        if (penStarted)
            Set(ref guides.IsShowMap, "the map is shown once a pen's guide has begun", repairs);
        return null;
    }

    /// <summary>Which customer an order was for cannot be told from anything else.</summary>
    private static string? CustomersLiveInTown(Dictionary<string, object?> save, List<string> repairs) =>
        save.GetValueOrDefault(OrderModel.OrdersKey) is List<Order> orders
        && orders.Find(order => !Enum.GetNames<HeadType>().Contains(order.Name)) is { } stranger
            ? $"\"{OrderModel.OrdersKey}\" holds an order for \"{stranger.Name}\", who is no customer of the town"
            : null;

    /// <summary>An area's list has one plot for each of its places; what a missing one held cannot be told.</summary>
    private static string? NoAreaLosesPlots(Dictionary<string, object?> save, List<string> repairs)
    {
        foreach (var (key, plots) in FarmSave.LandPlots)
        {
            if (save.GetValueOrDefault(key) is List<LandData> { Count: var count } && count != plots)
                return $"\"{key}\" holds {count} plots of {plots}";
        }
        return null;
    }

    /// <summary>
    /// A list of unlocks written when the table was shorter is completed as locked; one that stops short of rows
    /// below the farm's level lost them, which cannot be told from anything else.
    /// </summary>
    private static string? LevelsBelowStayInTheList(Dictionary<string, object?> save, List<string> repairs)
    {
        if (save.GetValueOrDefault(GoldCoinModel.LevelKey) is not int level
            || save.GetValueOrDefault(UnlockModel.Key) is not UnlockModelData unlocks)
            return null;
        var table = Tables.Get<ModelUnlockConfig>(DataConfig.ModelUnlock).List;
        var lost = table.Skip(unlocks.UnlockList.Count).FirstOrDefault(row => row.Cost > 0 && row.Cost < level);
        return lost is null ? null : $"\"{UnlockModel.Key}\" has no flag for {lost.Name}, below level {level}";
    }

    /// <summary>
    /// A plot in use grows one of the table's crops or animals; one that names none is empty, and is mended so, since
    /// nothing says what grew there.
    /// </summary>
    private static string? UsedPlotsHoldSomething(Dictionary<string, object?> save, List<string> repairs)
    {
        var known = Tables.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.ConvertAll(seed => seed.Name);
        known.AddRange(Tables.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List.ConvertAll(young => young.Name));
        foreach (var key in FarmSave.LandKeys)
        {
            if (save.GetValueOrDefault(key) is not List<LandData> plots)
                continue;
            foreach (var plot in plots.Where(plot => plot.IsUsed && !known.Contains(plot.Name)))
            {
                repairs.Add($"plot {plot.LandIndex} of {key} grows \"{plot.Name}\", which is nothing, so it is empty");
                (plot.IsUsed, plot.IsSteal, plot.Name, plot.Time, plot.RipeTime) = (false, false, "", 0, 0);
            }
        }
        return null;
    }

    /// <summary>
    /// A machine at work, or with a batch to collect, makes one of its own products; one that names none is idle, and
    /// is mended so, since nothing says what it made.
    /// </summary>
    private static string? BusyMachinesMakeTheirOwn(Dictionary<string, object?> save, List<string> repairs)
    {
        if (save.GetValueOrDefault(FactoryModel.Key) is not List<FactoryData> machines)
            return null;
        var table = Tables.Get<MachineConfig>(DataConfig.Machine).List;
        foreach (var machine in machines.Where(machine => machine.IsWorking || machine.IsComplete))
        {
            var products = table.Find(row => row.Name == machine.Name)?.Products;
            if (products?.Exists(product => product.Name == machine.ProductName) == true)
                continue;
            repairs.Add($"{machine.Name} makes \"{machine.ProductName}\", which it cannot, so it is idle");
            (machine.IsWorking, machine.IsComplete, machine.StopWork) = (false, false, false);
            (machine.ProductName, machine.Num, machine.Time, machine.TotalTime) = ("", 0, 0, 0);
        }
        return null;
    }

    private static Config Tables => field ??= new();

    private static List<AnimalModelGuideData> Pens(GuideData guides) =>
        [guides.JQ, guides.ZQ, guides.YT, guides.YQ, guides.NQ];

    /// <summary>Sets a flag that should be set, and tells it once for each reason.</summary>
    private static void Set(ref bool flag, string reason, List<string> repairs)
    {
        if (flag)
            return;
        flag = true;
        if (!repairs.Contains(reason))
            repairs.Add(reason);
    }
}
