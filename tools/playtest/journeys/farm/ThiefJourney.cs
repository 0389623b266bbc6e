/*
 * Meets the thief in every kind of place he robs and checks that a caught thief gives his loot
 * back. The first loop restarts one farm until four areas have been robbed, since where and
 * whether he comes is left to the game. The later areas each get a save in which he is certain to
 * come, through RipeForAThief. Chase does the catching and the counting for both, and LeaveAlone
 * ends the journey with a thief who is not caught.
 */
namespace Zentoro.Playtest;

/// <summary>
/// Comes to a farm full of ripe things again and again, until each kind of place has been robbed; then is left alone.
/// </summary>
public sealed class ThiefJourney : Journey
{
    /// <summary>
    /// Stops the first loop from running for ever: the journey fails when 200 launches have not
    /// covered the four areas.
    /// </summary>
    private const int MostVisits = 200;

    private static readonly (AreaType Area, string Ripe, int Count)[] LaterPlaces =
        [(AreaType.兔圈, "兔2", 10), (AreaType.种植2区, "茄子", 36), (AreaType.羊圈, "羊1", 10), (AreaType.牛圈, "牛3", 10)];

    public override void PrepareSave() => PreparedFarm.AtLevel(9)
        .Growing(AreaType.种植1区, "小麦", 27).Growing(AreaType.鸡圈, "鸡1", 6).Growing(AreaType.鱼塘, "鱼1", 12)
        .WithBreadReady().Write();

    public override async Task Play(Child child)
    {
        List<AreaType> left = [AreaType.种植1区, AreaType.鸡圈, AreaType.鱼塘, AreaType.加工区];
        for (var visits = 0; left.Count > 0; visits++)
        {
            child.Expect(visits < MostVisits, $"a thief to come to {string.Join(" and ", left)}");
            await child.EnterFarm();
            // If no thief shows within a second, the launch is given up and the game restarted.
            if (await child.Notices(() => child.HasThief, 1))
            {
                // Remove returns true just the first time an area is robbed. Later visits to it
                // are still chased and checked, but take no pictures.
                await Chase(child, isNew: left.Remove(child.RobbedArea));

                // He never strikes near the vehicle.
                await child.WaitToDrive();
                // The vehicle keeps its place over the restart, so where it parks decides where he
                // can strike. It waits at the pond until the field has been robbed, and at the
                // field from then on.
                await child.TravelTo(left.Contains(AreaType.种植1区) ? AreaType.鱼塘 : AreaType.种植1区);
                await child.WaitToDrive();
            }

            await child.Restart();
        }

        foreach (var (area, ripe, count) in LaterPlaces)
        {
            await child.StartOver(RipeForAThief(area, ripe, count).Write);
            await child.EnterFarm();
            await child.WaitUntil(() => child.HasThief);
            child.ExpectEqual(area, child.RobbedArea);
            await Chase(child, isNew: true);
            await child.WaitToDrive();
        }

        await LeaveAlone(child);
    }

    /// <summary>He gets away with the field's wheat once his time is up, and the farm works as before.</summary>
    private static async Task LeaveAlone(Child child)
    {
        await child.StartOver(RipeForAThief(AreaType.种植1区, "小麦", 9).Write);
        await child.EnterFarm();
        await child.WaitUntil(() => child.HasThief);
        var (thief, stock) = (child.Model<ThiefModel>(), child.Model<ProductModel>());
        // Copied, because the thief's own list may change once he is gone and the plots are
        // checked after that.
        var (robbed, wheat) = (thief.LandStealIndex.ToList(), stock.GetNum("小麦"));
        await child.GoToThief();
        await child.ExpectAfter(thief.WaitTime, () => !child.HasThief, "him to get away");
        await child.Wait(1);
        child.Shot("he got away");

        var plots = child.Model<LandModels>()[AreaType.种植1区].LandDatas;
        // The stolen wheat came from the plots and not from the warehouse, so the stock must
        // neither rise nor fall.
        child.ExpectEqual(wheat, stock.GetNum("小麦"), "the wheat in stock");
        child.Expect(robbed.TrueForAll(index => !plots[index].IsUsed), "the robbed plots to be bare");
        await child.WaitToDrive();
        await child.OpenWarehouse();
        await child.CloseWarehouse();
    }

    /// <summary>The first thief is sure to come, and the vehicle stands far from the only ripe area.</summary>
    private static PreparedFarm RipeForAThief(AreaType area, string ripe, int count)
    {
        var robbed = FarmLayout.VehiclePoses[$"{area}"].Position;
        // The pose farthest from the robbed area, so that the vehicle does not keep him away.
        var far = LandModels.Areas.Select(other => FarmLayout.VehiclePoses[$"{other}"].Position)
            .MaxBy(place => Vector3.Distance(place, robbed));
        var farm = PreparedFarm.AtLevel(18).Growing(area, ripe, count).With("RolePosition", $"{far.X}|{far.Y}|{far.Z}");
        // An unfinished thief guide is what makes his first visit certain.
        farm.Guides.IsCompleteThiefGuide = false;
        return farm;
    }

    private static async Task Chase(Child child, bool isNew)
    {
        var (thief, stock, area) = (child.Model<ThiefModel>(), child.Model<ProductModel>(), child.RobbedArea);
        // The loot's name is read before he is caught. In the processing area it is bread, and the
        // sack is not consulted.
        var loot = area == AreaType.加工区 ? "面包" : thief.ThiefStealObjects[0].Name;
        var (before, carried) = (stock.GetNum(loot), InSack());
        await child.GoToThief();
        await child.Wait(2);
        Shot("robbed");
        await child.TapThief();
        await child.Wait(0.45f);
        Shot("after a tap");
        await child.CatchThief();
        await child.Wait(3);

        // What he gives back is the drop in his sack: 5 carried and 2 left means 3 returned, and
        // the stock must rise by 3. For bread it is taken to be one loaf.
        var returned = area == AreaType.加工区 ? 1 : carried - InSack();
        child.Expect(returned > 0);
        child.ExpectEqual(before + returned, stock.GetNum(loot), $"the stock of {loot}");
        // The stolen indexes point into an area's plots, so the check is left out for the
        // processing area.
        if (area != AreaType.加工区)
        {
            var plots = child.Model<LandModels>()[area].LandDatas;
            child.Expect(thief.LandStealIndex.TrueForAll(index => !plots[index].IsUsed), "the robbed plots to be bare");
        }

        int InSack() => thief.ThiefStealObjects.Sum(goods => goods.Num);

        void Shot(string moment)
        {
            if (isNew)
                child.Shot($"{area} {moment}");
        }
    }
}
