/*
 * Starts with materials in stock but no machines, and lets the guides bring them in: the bread
 * machine first, then one of the later machines after each restart. MakeOne takes a recipe from
 * material to product and checks both counts. MissTheMachine and ComeBackLater come last and
 * belong together, since the second starts its batch at the machine where the first has left the
 * child.
 */
namespace Zentoro.Playtest;

/// <summary>Each machine is opened by its guide, one a visit, and makes all that it can.</summary>
public sealed class FactoryJourney : Journey
{
    private const string BreadMachine = FactoryModel.BreadMachine;
    private const int Plenty = 10;

    /// <summary>In the order in which their guides come.</summary>
    private static readonly string[] LaterMachines = ["爆米花机", "果汁机", "织布机", "烧烤架", "煎饼机", "烤炉", "果酱机", "乳品机"];

    public override void PrepareSave()
    {
        // Recipes can share a material, so the pairs are made distinct before stocking. The list
        // is drawn from the recipes, so a new recipe brings its material along.
        var farm = PreparedFarm.AtLevel(GoldCoinModel.TopLevel)
            .Stocking([.. FactorySkills.Recipes.Select(row => (row.Recipe.Material, Plenty)).Distinct()])
            .WithCells(30)
            .With(OrderModel.CompletedKey, 1);
        // Takes the machines away again, so that their unlocking can be watched.
        foreach (var machine in FarmLayout.Machines)
            farm.Without(machine.Name);
        farm.Guides.MBJ = new();
        farm.Write();
    }

    public override async Task Play(Child child)
    {
        await BakeFirstLoaf(child);
        foreach (var (visit, machine) in LaterMachines.Index())
        {
            await child.Restart();
            await child.EnterFarm();
            await child.WaitUntil(() => child.Model<UnlockModel>().IsUnlock(machine));
            await child.Wait(2);
            child.Shot($"{machine}-unlocking");
            await child.FollowMachineGuide(machine);
            await child.Wait(0.5f);
            child.Shot($"{machine}-open");
            var factory = child.Factory;
            var padlocks = LaterMachines.Count(later => factory.Padlocks[factory.IndexOf(later)].ActiveSelf);
            // The visits count from 0: with eight later machines the first visit leaves 8 - 0 - 1
            // = 7 padlocks and the last leaves none.
            child.ExpectEqual(LaterMachines.Length - visit - 1, padlocks, "the padlocks on the machines still locked");
            // Even visits start their batches by a tap and odd ones the other way, so both ways
            // are tried in one run.
            foreach (var (_, recipe) in FactorySkills.Recipes.Where(row => row.Machine == machine))
                await MakeOne(child, machine, recipe, byTap: visit % 2 == 0);
        }

        await MissTheMachine(child);
        await ComeBackLater(child);
    }

    // The game is closed after the unlock, so that the guide has to resume.
    private static async Task BakeFirstLoaf(Child child)
    {
        await child.EnterFarm();
        await child.WaitUntil(() => child.Model<UnlockModel>().IsUnlock(BreadMachine));
        await child.Restart();
        await child.EnterFarm();
        await child.FollowMachineGuide(BreadMachine);
        child.ExpectEqual((1, 4), (child.Goods.GetNum("面包"), child.Model<GoldCoinModel>().LightingCount));
        await child.Wait(0.5f);
        child.Shot("bread-order");
        child.Expect(await child.PackAndSend(hire: true));
    }

    private static async Task MakeOne(Child child, string machine, ProductCompound recipe, bool byTap)
    {
        // Noted before the batch starts, because the check below needs the stock from before the
        // recipe took its share.
        var material = child.Goods.GetNum(recipe.Material);
        await child.GoToMachine(machine);
        await child.StartBatch(recipe.Name, byTap);
        child.ExpectEqual(material - recipe.Consume, child.Goods.GetNum(recipe.Material));
        await child.Wait(5);
        child.Shot($"{recipe.Name}-working");
        // Five seconds have gone by, so Time - 4 leaves one second to spare: a recipe of 30 s gets
        // 26 s more.
        await child.WaitUntil(() => child.Batch(machine).IsComplete, within: recipe.Time - 4);
        await child.Wait(0.5f);
        child.Shot($"{recipe.Name}-ready");
        await child.Collect(machine);
        // Expects exactly one, so the product must not have been in the warehouse before.
        child.ExpectEqual(1, child.Goods.GetNum(recipe.Name));
    }

    private static async Task MissTheMachine(Child child)
    {
        await child.GoToMachine("织布机");
        await child.Wait(1);
        await child.Press(child.MaterialIcon("毛衣1"));
        // Carries the material to a point of the screen away from the machine, where letting go
        // must not start a batch.
        await child.Slide(new Vector2(1100, 300));
        child.Shot("carrying");
        await child.Release();
        child.Expect(!await child.Notices(() => child.Batch("织布机").IsWorking, within: 1));
    }

    private static async Task ComeBackLater(Child child)
    {
        await child.StartBatch("毛衣1");
        await child.GoToMachine(BreadMachine);
        await child.Make("面包", hurry: true);
        await child.StartBatch("面包");
        // Both batches must finish while the game is closed, so the time away has to be longer
        // than either still needs.
        await child.Restart(away: TimeSpan.FromMinutes(1));
        await child.EnterFarm();
        child.Expect(child.Batch(BreadMachine).IsComplete && child.Batch("织布机").IsComplete);
        await child.Wait(1);
        child.Shot("yard");
        await child.Collect(BreadMachine);
        // The hurried loaf and the one baked while away; the very first loaf went out with the
        // order.
        child.ExpectEqual(2, child.Goods.GetNum("面包"));
    }
}
