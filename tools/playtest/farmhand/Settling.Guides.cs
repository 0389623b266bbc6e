namespace Zentoro.Playtest;

// What the guides ask for between their circles.
internal sealed partial class Settling
{
    private Chore? ForTheGuide()
    {
        var progress = Guide.GuideData;
        if (!progress.PlantStep1.IsCompleteHarvestGuide)
            return new("follows the planting lesson", () => child.FollowPlantingLesson());
        if (progress.MBJ is { IsCompleteUnlock: true, IsCompleteHarvestGuide: false })
            return AtTheBreadMachine();
        if (!Enum.TryParse<AreaType>(Guide.CurrentGuideModel, out var area) || !child.Model<UnlockModel>().IsUnlock(area))
            return null;

        return area.IsPen() ? InThePen(area) : area == AreaType.鱼塘 ? AtThePond() : null;
    }

    private Chore? AtTheBreadMachine()
    {
        const string Bread = "面包";
        return child.Batch(FactoryModel.BreadMachine) switch
        {
            { IsComplete: true } => Tap("takes the loaf", new MachineItem(0, Bread).ProductName),
            { IsWorking: false } when !child.Factory.IsPlayAnimation => Tap("bakes", child.MaterialIcon(Bread)),
            _ => null,
        };
    }

    private Chore? InThePen(AreaType pen)
    {
        if (child.Picker != null)
            return new("puts an animal in", () => child.PutAnimal(pen, $"{$"{pen}"[0]}1"));
        if (!child.Driver.IsDrivingOpen)
            return null;

        var needs = child.Model<Demand>();
        if (child.PlacesOf(pen).Find(place => place.IsUsed && needs.IsDispose(pen, place.LandIndex)) is { } waiting)
            return Walk("an animal", child.PlaceOf(pen, waiting), () => !needs.IsDispose(pen, waiting.LandIndex));

        return Role.FollowAnimalCount > 0 && child.PlacesOf(pen).TrueForAll(place => !place.IsUsed || place.IsStopCountTime || place.IsRipe)
            ? Walk("a trough", TroughObjects.Approach(child.Random.GetItems([.. FarmLayout.Pen(pen).Troughs], 1)[0]), () => Role.FollowAnimalCount == 0)
            : null;

        Chore Walk(string what, Vector3 goal, Func<bool> isDone) => new($"walks to {what}", async () =>
        {
            // Things happen on the way in, so a farmer who stands there already has to step back first.
            if (Vector3.Distance(goal, child.Whereabouts) < 1)
                await child.DriveTo(FarmLayout.Pen(pen).Inside.Position, IsOver);
            await child.DriveTo(goal, IsOver);

            bool IsOver() => isDone() || child.Circle != null;
        });
    }

    private Chore? AtThePond() =>
        child.Picker != null && Role.Breed.IsBuyingAnimal ? new("puts a fish in", () => child.StockPond("鱼1", 1))
        : Hud.BaitSpoon.Get<DragGestures3D>() is { Enabled: true } && child.Model<Demand>().ArrowDemandDatas.Count > 0
            ? new("feeds the fish", child.FeedFish)
        : null;
}
