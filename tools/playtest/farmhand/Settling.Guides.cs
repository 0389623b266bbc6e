/*
 * Turns the guide's progress and the area it has reached into a single chore, or null when the
 * child should just wait. OnTheFarm gets here only while a guide runs and after it has dealt with
 * circles, open screens and locked buttons, so the methods below don't test for those first. The
 * planting lesson and the bread machine come before the area's own work in a pen or at the pond.
 */
namespace Zentoro.Playtest;

// What the guides ask for between their circles.
internal sealed partial class Settling
{
    private Chore? ForTheGuide()
    {
        var progress = Guide.GuideData;
        if (!progress.PlantStep1.IsCompleteHarvestGuide)
            return new("follows the planting lesson", () => child.FollowPlantingLesson());
        // A null MBJ fails this pattern too, so the area below then decides.
        if (progress.MBJ is { IsCompleteUnlock: true, IsCompleteHarvestGuide: false })
            return AtTheBreadMachine();
        if (!Enum.TryParse<AreaType>(Guide.CurrentGuideModel, out var area)
            || !child.Model<UnlockModel>().IsUnlock(area))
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
        // The animal's name is the pen's first character and a 1, so 兔圈 gives 兔1.
        if (child.Picker != null)
            return new("puts an animal in", () => child.PutAnimal(pen, $"{$"{pen}"[0]}1"));
        if (!child.Driver.IsDrivingOpen)
            return null;

        var (needs, animals) = (child.Model<Demand>(), child.PlacesOf(pen).FindAll(place => place.IsUsed));
        if (animals.Find(place => needs.IsDispose(pen, place.LandIndex)) is { } waiting)
            return Walk("an animal", child.PlaceOf(pen, waiting), () => !needs.IsDispose(pen, waiting.LandIndex));
        // While a place's clock runs on an unripe animal there is nothing to lead.
        if (Role.FollowAnimalCount == 0 || animals.Exists(place => place is { IsStopCountTime: false, IsRipe: false }))
            return null;

        var trough = FarmLayout.Pen(pen).Troughs[child.Random.Next(2)];
        return Walk("a trough", TroughObjects.Approach(trough), () => Role.FollowAnimalCount == 0);

        // A circle also ends the walk, since OnTheFarm answers circles before anything else.
        Chore Walk(string what, Vector3 spot, Func<bool> isDone) =>
            new($"walks to {what}", () => child.WalkOnto(pen, spot, () => isDone() || child.Circle != null));
    }

    private Chore? AtThePond() =>
        child.Picker != null && Role.Breed.IsBuyingAnimal ? new("puts a fish in", () => child.StockPond("鱼1", 1))
        : Hud.BaitSpoon.Get<DragGestures3D>() is { Enabled: true } && child.Model<Demand>().ArrowDemandDatas.Count > 0
            ? new("feeds the fish", child.FeedFish)
        : null;
}
