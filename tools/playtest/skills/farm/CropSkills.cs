namespace Zentoro.Playtest;

/// <summary>
/// Working a block of crops, from wherever the vehicle stands and whatever it is. Each job goes over the squares that
/// are due for it, at most so many if a number is given, and ends with the finger lifted. A vehicle that wears out
/// on the way is replaced, and a square under the coin bag is left alone.
/// </summary>
public static class CropSkills
{
    private const int WholeBlock = FieldLayout.PlotsInBlock;

    /// <summary>Longer than the slowest crop takes.</summary>
    private const float GrowingSeason = 130;

    extension(Child child)
    {
        public Task Plough(CropBlock block, int squares = WholeBlock) =>
            child.Work(block, DemandType.耕地车, square => !square.IsOpen, squares);

        /// <summary>A seed that an advert unlocks is unlocked on the way.</summary>
        public Task Sow(CropBlock block, string seed, int squares = WholeBlock) =>
            child.Work(block, DemandType.播种车, IsEmpty, squares, seed);

        /// <summary>Waters each growing square once.</summary>
        public Task Water(CropBlock block, int squares = WholeBlock) =>
            child.Work(block, DemandType.浇水车, IsGrowing, squares);

        /// <summary>Waits for everything sown to ripen, watering what a drought has stopped, and harvests it.</summary>
        public async Task Harvest(CropBlock block, int squares = WholeBlock)
        {
            while (block.Squares.Exists(IsGrowing))
            {
                await child.WaitUntil(
                    () => block.Squares.Exists(IsParched) || !block.Squares.Exists(IsGrowing),
                    GrowingSeason,
                    $"the crops of {block.Section} to ripen");
                await child.Work(block, DemandType.浇水车, IsParched, WholeBlock);
            }

            await child.Work(block, DemandType.收获车, square => square.IsRipe, squares);
        }

        /// <summary>Harvests the squares of one crop that are ripe now.</summary>
        public Task Reap(CropBlock block, string crop) =>
            child.Work(block, DemandType.收获车, square => square.IsRipe && square.Name == crop, WholeBlock);

        /// <summary>Waters the squares that ask for it now.</summary>
        public Task WaterTheThirsty(CropBlock block) => child.Work(
            block, DemandType.浇水车,
            square => child.Model<Demand>().HasDemand(block.Area, DemandType.浇水车, square.LandIndex), WholeBlock);

        /// <summary>Takes a block from whatever state it is in to a harvest of one crop.</summary>
        public async Task Grow(CropBlock block, string seed, int squares = WholeBlock)
        {
            await child.Harvest(block);
            await child.Plough(block, squares - block.Squares.Count(IsEmpty));
            await child.Sow(block, seed, squares);
            await child.Harvest(block);
        }

        /// <summary>Changes to the vehicle for a need that the block has, by its bubble.</summary>
        public async Task TakeVehicle(CropBlock block, DemandType need)
        {
            await child.RepairIfWorn();
            var role = child.Model<RoleModel>();
            if (role.CurrentFarmobileType.ToString() == need.ToString())
                return;

            await child.WaitForNeed(block, need);
            await child.CallUpBubble(block, need);
            await child.TapNeed(need);
            await child.WaitUntil(() => role.CurrentFarmobileType.ToString() == need.ToString() && !role.Changing);
        }

        /// <summary>Ends up on the seeder with a seed in its hopper. The block must have an empty square.</summary>
        public async Task LoadSeed(CropBlock block, string seed)
        {
            await child.RepairIfWorn();
            var role = child.Model<RoleModel>();
            if (role.CurrentFarmobileType != FarmobileType.播种车)
                await child.TakeVehicle(block, DemandType.播种车);
            else if (role.Sow.HasSeed && role.Sow.PlantSeed.Name == seed)
                return;
            else if (!role.Sow.State && !await child.ReopenSeedBar(block))
                return;

            await child.FindInPicker(seed);
            await child.DropFromPicker(seed, child.Driver.View.SeedPosition.Position);
            child.Expect(role.Sow.HasSeed && role.Sow.PlantSeed.Name == seed, $"the seeder to be loaded with {seed}");
            await child.WaitToDrive();
        }

        private async Task Work(
            CropBlock block, DemandType need, Predicate<IState> isDue, int squares, string? seed = null)
        {
            var (demand, role) = (child.Model<Demand>(), child.Model<RoleModel>());
            var left = block.Squares.FindAll(IsDue);
            var spared = Math.Max(0, left.Count - squares);
            if (left.Count <= spared)
                return;

            var served = child.Model<LandDemandCompleteSignal>();
            served.AddListener(TickOff);
            var deadline = child.Seconds + GrowingSeason;
            for (; left.Count > spared; left.RemoveAll(each => !IsDue(each)))
            {
                child.Expect(child.Seconds < deadline, $"{need} to get through {block.Section}");
                if (!IsEquipped())
                {
                    await child.Release();
                    await (seed is null ? child.TakeVehicle(block, need) : child.LoadSeed(block, seed));
                    deadline = child.Seconds + GrowingSeason;
                    continue;
                }

                var next = left.Where(Asks).MinBy(each => Vector3.Distance(block.PlaceOf(each), child.Whereabouts));
                if (next is null)
                {
                    await child.Release();
                    await child.Step();
                    continue;
                }

                // A square is worked on the way in, so one that the vehicle stands on has to be left first.
                var place = block.PlaceOf(next);
                await child.SteerTo(place, until: () => !Asks(next) || !IsEquipped());
                if (Asks(next) && IsEquipped())
                    await child.SteerTo(BesideSquare(block, place), until: () => !Asks(next));
            }

            served.RemoveListener(TickOff);
            await child.Release();

            bool IsEquipped() => !child.NeedsRepair && role.CurrentFarmobileType.ToString() == need.ToString()
                && (seed is null || (role.Sow.HasSeed && role.Sow.PlantSeed.Name == seed));

            bool IsDue(IState square) => isDue(square) && !demand.IsUnderCoinBag(block.Area, square.LandIndex);

            bool Asks(IState square) => demand.IsDispose(block.Area, square.LandIndex);

            void TickOff(LandDemand done) =>
                left.RemoveAll(each => done.AreaType == block.Area && done.LandIndex == each.LandIndex);
        }

        private Task WaitForNeed(CropBlock block, DemandType need) =>
            child.WaitUntil(() => child.NeedsAny(block, need), what: $"{block.Section} to need {need}");

        private bool NeedsAny(CropBlock block, DemandType need) => block.Squares.Exists(
            each => child.Model<DemandShowLogic>().HasDemand(block.Area, need, each.LandIndex));

        /// <summary>The bubbles are those of the block under the vehicle, and come up when the finger lifts.</summary>
        private async Task CallUpBubble(CropBlock block, DemandType need)
        {
            var role = child.Model<RoleModel>();
            if (role.DemandAreaType == block.Section && await child.Notices(() => child.NeedBubble(need) != null, 2))
                return;

            // A loaded seeder offers other work only in a block that it has just come into.
            if (role.Sow.HasSeed && role.DemandAreaType == block.Section && block.Squares.Exists(IsEmpty))
                await child.SteerTo(block.Ground.Grown(2)[0, -1]);

            var edge = block.Ground.Grown(0.6f);
            var isInside = edge.Grown(-1).Rect.Contains(child.Whereabouts.XZ);
            var stop = new[] { edge[-0.5f, -1], edge[0.5f, -1], edge[-0.5f, 1], edge[0.5f, 1] }
                .Where(point => Vector3.Distance(point, child.Whereabouts) > 1)
                .MinBy(point => Vector3.Distance(point, child.Whereabouts));
            await child.DriveTo(isInside && role.DemandAreaType == block.Section ? Nudged(child.Whereabouts) : stop);
        }

        /// <summary>
        /// An empty seeder asks for seed on the first empty square; a loaded one has a bubble for it. Says whether the
        /// bar is open: a loaded seeder may sow the block's last empty squares with its old seed on the way to them.
        /// </summary>
        private async Task<bool> ReopenSeedBar(CropBlock block)
        {
            var role = child.Model<RoleModel>();
            await child.WaitForNeed(block, DemandType.播种车);
            if (!role.Sow.HasSeed)
            {
                await child.Sweep([.. block.Squares.Where(IsEmpty).Select(block.PlaceOf)], until: () => role.Sow.State);
                return true;
            }

            var seedBubble = child.Driver.View.Seed;
            if (role.DemandAreaType != block.Section || !child.CanTouch(seedBubble))
                await child.CallUpBubble(block, DemandType.播种车);
            await child.TapUntil(
                Target.Found(() => child.NeedBubble(DemandType.播种车) ?? seedBubble.SceneObject, "the seed's bubble"),
                () => role.Sow.State || !child.NeedsAny(block, DemandType.播种车));
            return role.Sow.State;
        }
    }

    private static bool IsEmpty(IState square) => square is { IsOpen: true, IsUsed: false };

    private static bool IsGrowing(IState square) => square is { IsUsed: true, IsRipe: false };

    private static bool IsParched(IState square) => square is PlantState { IsGrowing: true, IsDry: true };

    private static Vector3 Nudged(Vector3 place) => place + new Vector3(0.4f, 0, 0);

    /// <summary>Just clear of a square, and still in its block.</summary>
    private static Vector3 BesideSquare(CropBlock block, Vector3 square) =>
        square + new Vector3(square.X > block.Ground.Center.X ? -1 : 1, 0, 0) * FieldLayout.PlotPitch;
}
