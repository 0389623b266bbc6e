/*
 * Turns a product name into taps, drags and drives that make and collect it. RecipeOf finds the
 * machine and recipe, and the machine's index in the FactoryView then picks out its data, apron,
 * drop trigger and scene object names. Make runs the whole path: reach the machine, empty it,
 * start a batch, perhaps hurry it, then collect. StartBatch, Hurry and Collect do not drive, so a
 * caller that skips GoToMachine, as FollowMachineGuide does, needs the vehicle at the machine
 * already.
 */
namespace Zentoro.Playtest;

/// <summary>Working the machines, and following the guides that open them.</summary>
public static class FactorySkills
{
    /// <summary>
    /// Each access builds a new Config, and a machine with three products gives three rows.
    /// </summary>
    public static IEnumerable<(string Machine, ProductCompound Recipe)> Recipes =>
        from machine in new Config().Get<MachineConfig>(DataConfig.Machine).List
        from recipe in machine.Products
        select (machine.Name, recipe);

    /// <summary>
    /// Throws when no machine makes the product; if several do, the first in config order wins.
    /// </summary>
    public static (string Machine, ProductCompound Recipe) RecipeOf(string product) =>
        Recipes.First(row => row.Recipe.Name == product);

    extension(Child child)
    {
        public FactoryView Factory =>
            SceneObject.FindComponent<FactoryView>() ?? throw new JourneyFailure("There is no factory");

        public FactoryData Batch(string machine) =>
            child.Model<FactoryModel>().FactoryDatas[child.Factory.IndexOf(machine)];

        /// <summary>Makes one product from the stock and collects it, from wherever the child is on the farm.</summary>
        /// <param name="hurry">Spends a lightning item, if there is one, instead of waiting.</param>
        public async Task Make(string product, bool hurry = false)
        {
            var machine = RecipeOf(product).Machine;
            await child.GoToMachine(machine);
            // A batch left over from earlier, even of another product, is waited for and taken
            // first, because StartBatch needs an idle machine.
            if (child.Batch(machine) is { IsWorking: true } or { IsComplete: true })
                await child.Collect(machine);
            await child.StartBatch(product);
            if (hurry && child.Model<GoldCoinModel>().LightingCount > 0)
                await child.Hurry(machine);
            await child.Collect(machine);
        }

        public async Task GoToMachine(string machine)
        {
            var index = child.Factory.IndexOf(machine);
            if (child.Model<RoleModel>().CurrentAreaType != AreaType.加工区)
                await child.TravelTo(AreaType.加工区);
            if (!child.Factory.EnterState[index])
                await child.DriveTo(FarmLayout.Machines[index].Apron.Center);
            // The drive ends within a short distance of the apron's centre, so its return alone
            // does not prove that the machine has registered the vehicle.
            await child.WaitUntil(() => child.Factory.EnterState[index], what: $"the vehicle to stand at {machine}");
        }

        /// <summary>Puts a product's material into the idle machine at which the vehicle stands.</summary>
        public async Task StartBatch(string product, bool byTap = false)
        {
            var (machine, recipe) = RecipeOf(product);
            var index = child.Factory.IndexOf(machine);
            var icon = child.MaterialIcon(product);
            // Checked before any gesture, so a shortage is reported as such and not as a machine
            // that did not start.
            child.Expect(child.Goods.GetNum(recipe.Material) >= recipe.Consume, $"enough {recipe.Material}");
            var iconName = new MachineItem(index, recipe.Material).MaterialName;
            // An icon that is not in the scene yet compares as null with true, which is false, so
            // the wait goes on until the panel shows it.
            await child.WaitUntil(
                () => SceneObject.Find(iconName)?.Require<DragGestures3D>().Enabled == true
                    && !child.Model<IButtonEffect>().State && !child.Factory.IsPlayAnimation,
                what: $"the panel of {machine}");
            await (byTap ? child.Tap(icon) : child.Drag(icon, child.Factory.FactoryDragSuccessTriggers[index]));
            await child.WaitUntil(() => child.Batch(machine).IsWorking, within: 2, $"{machine} to start");
        }

        public Target MaterialIcon(string product)
        {
            var (machine, recipe) = RecipeOf(product);
            return new MachineItem(child.Factory.IndexOf(machine), recipe.Material).MaterialName;
        }

        /// <summary>Taps a working machine's lightning button.</summary>
        public async Task Hurry(string machine)
        {
            // The button is named by the machine's index, so index 2 gives "2闪电".
            var button = await child.WaitFor($"{child.Factory.IndexOf(machine)}闪电");
            await child.TapUntil(button, () => child.Batch(machine).StopWork);
        }

        /// <summary>Waits for a machine's product and taps it. A guide to more room is followed on the way.</summary>
        public async Task Collect(string machine)
        {
            var batch = child.Batch(machine);
            // Allows the batch's full time plus the usual patience, however much of it has already
            // run.
            await child.WaitUntil(() => batch.IsComplete, batch.TotalTime + Child.Patience);
            Target product = new MachineItem(child.Factory.IndexOf(machine), batch.ProductName).ProductName;
            // Ends on either outcome, since the tap may start the warehouse guide while the batch
            // is still complete. The second TapUntil below, after the guide, waits for the product
            // itself to be gone.
            await child.TapUntil(product, () => !batch.IsComplete || GuidWare.Instance!.IsLeading);
            await child.FollowWarehouseGuide();
            await child.TapUntil(product, () => !batch.IsComplete);
        }

        /// <summary>
        /// Sits through a machine's unlock. For the bread machine it also bakes the loaf that is then to be sent.
        /// </summary>
        public async Task FollowMachineGuide(string machine)
        {
            var (guide, unlocks) = (child.Model<GuideModel>(), child.Model<UnlockModel>());
            await child.WaitUntil(() => unlocks.IsUnlock(machine), what: $"{machine} to be unlocked");
            if (machine != FactoryModel.BreadMachine)
            {
                await child.WaitUntil(() => !guide.IsGuiding, what: $"the guide to {machine} to end");
                return;
            }

            // Baking is skipped once the harvest guide is complete, so the method can also pick up
            // a guide that is already past the loaf.
            if (!guide.GuideData.MBJ.IsCompleteHarvestGuide)
            {
                var warehouseButton = FarmUIView.Instance._warehouseButton;
                await child.WaitUntil(() => !warehouseButton.ActiveSelf, what: "the unlock to end");
                await child.Wait(0.5f);
                child.Shot("bread-machine");
                await child.StartBatch("面包");
                await child.Hurry(machine);
                await child.Collect(machine);
            }

            await child.WaitUntil(() => guide.IsCanClickWarehouseButton, what: "the guide to point at the warehouse");
        }
    }
}
