namespace Zentoro.Playtest;

/// <summary>Keeping animals: cleaning, stocking, feeding and collecting.</summary>
public static class PenSkills
{
    private const int Lesson = 3;

    extension(Child child)
    {
        public List<BreedState> PlacesOf(AreaType area) =>
            ((BreedStateManager)child.Model<IIStateManager>(area)).BreedStates;

        public BreedBaseView ViewOf(AreaType area) =>
            SceneObject.FindComponents<BreedBaseMediator>().Single(pen => pen.GetArea() == area)
                .Require<BreedBaseView>();

        public Vector3 PlaceOf(AreaType area, IState place) =>
            child.ViewOf(area).AllLandTransforms[place.LandIndex].Position;

        public List<CribElement> TroughsOf(AreaType pen) =>
            SceneObject.FindComponent<CribView>()!.CribElements.FindAll(trough => trough.AreaType == pen);

        /// <summary>Goes in through the gate, or steps back from a trough, where no bubbles show.</summary>
        public async Task EnterPen(AreaType pen)
        {
            if (!FarmLayout.Areas[pen].Grown(-0.5f).Rect.Contains(child.Whereabouts.XZ)
                || child.Model<RoleModel>().InCribArea)
                await child.DriveTo(FarmLayout.Pen(pen).Inside.Position);
        }

        /// <summary>
        /// Things happen on the way in, so a farmer who stands on the spot already steps off it first.
        /// </summary>
        public async Task WalkOnto(AreaType pen, Vector3 spot, Func<bool> until)
        {
            if (Vector3.Distance(spot, child.Whereabouts) < 0.5f)
                await child.SteerTo(spot + (FarmLayout.Pen(pen).Center - spot).Normalized * 2.5f, until);
            await child.DriveTo(spot, until);
        }

        /// <summary>Cleans every dirty place that no coin bag lies on.</summary>
        public Task Clean(AreaType pen) =>
            child.Serve(pen, DemandType.清洁车, FarmobileType.清洁车, place => !place.IsOpen && !child.HasBag(pen, place));

        public bool HasBag(AreaType area, IState place) => child.Model<Demand>().IsUnderCoinBag(area, place.LandIndex);

        /// <summary>Puts young animals on the free places nearest the farmer, and closes the picker.</summary>
        public async Task Stock(AreaType pen, string animal, int count)
        {
            await child.EnterPen(pen);
            await child.TapNeed(((PenView)child.ViewOf(pen)).AnimalNeed);
            await child.WaitFor(() => child.Picker, what: "the picker of animals");
            await child.Wait(1);
            for (var i = 0; i < count; i++)
                await child.PutAnimal(pen, animal);

            if (child.Model<RoleModel>().Breed.IsBuyingAnimal)
                await child.TapUntil(
                    FarmUIView.Instance.BackButton, () => !child.Model<RoleModel>().Breed.IsBuyingAnimal);
        }

        /// <summary>Drags one young animal from the open picker to the free place nearest the pen's middle.</summary>
        public async Task PutAnimal(AreaType pen, string animal)
        {
            var free = child.PlacesOf(pen)
                .Where(each => each is { IsOpen: true, IsUsed: false } && !child.HasBag(pen, each))
                .OrderBy(each => Vector3.Distance(child.PlaceOf(pen, each), FarmLayout.Pen(pen).Center))
                .ToList();
            child.Expect(free.Count > 0, $"a free place in {pen}");

            // The view stops at the pen's edge, so a place by the fence may stay too near the picker.
            var place = free[0];
            foreach (var each in free)
            {
                if (await child.TryPanTo(child.PlaceOf(pen, each)))
                {
                    place = each;
                    break;
                }
            }

            await child.DropFromPicker(animal, child.PlaceOf(pen, place));
            await child.WaitUntil(() => place.IsUsed, 2, $"{animal} to settle on place {place.LandIndex}");
            await child.Wait(0.5f);
        }

        /// <summary>Takes the pole and walks past hungry animals until some follow.</summary>
        public async Task Gather(AreaType pen, int count = Lesson)
        {
            var (role, food) = (child.Model<RoleModel>(), ((PenView)child.ViewOf(pen)).FoodNeed);
            await child.Serve(pen, food, FarmobileType.杆子, place => child.Needs(pen, food, place),
                until: () => role.FollowAnimalCount >= count);
        }

        /// <summary>Walks the followers to the troughs until each has one.</summary>
        public async Task LeadToTrough(AreaType pen)
        {
            var role = child.Model<RoleModel>();
            foreach (var id in Enumerable.Range(0, 2).OrderByDescending(
                id => child.Model<CribModel>().HasFood(pen, id)))
            {
                if (role.FollowAnimalCount > 0)
                    await child.DriveTo(TroughObjects.Approach(FarmLayout.Pen(pen).Troughs[id]));
            }

            child.ExpectEqual(0, role.FollowAnimalCount);
        }

        /// <summary>Whether every animal of a pen stands at a place to eat at one of its troughs.</summary>
        public bool AllAtTheTrough(AreaType pen)
        {
            var view = child.ViewOf(pen);
            var points = child.TroughsOf(pen).SelectMany(trough => trough.EatPoints).ToList();
            return child.PlacesOf(pen).Where(place => place.IsUsed)
                .Select(place => view.ModelOn(view.AllLandTransforms[place.LandIndex])!.Position)
                .All(animal => points.Exists(point => Vector3.Distance(point.Position, animal) < 0.1f));
        }

        /// <summary>Takes the box to every grown animal.</summary>
        public Task Collect(AreaType pen) =>
            child.Serve(
                pen, DemandType.盒子, FarmobileType.盒子, place => place is { IsRipe: true, IsStopCountTime: false });

        /// <summary>From any state of a pen to some animals' goods in the warehouse. They grow unfed.</summary>
        public async Task Raise(AreaType pen, string animal, int count)
        {
            var places = child.PlacesOf(pen);
            await child.EnterPen(pen);
            if (places.Exists(place => place.IsUsed))
                await child.WaitAndCollect(pen);

            if (places.Count(place => place.IsOpen) < count)
                await child.Clean(pen);

            await child.Stock(pen, animal, Math.Min(count, places.Count(place => place.IsOpen)));
            await child.WaitAndCollect(pen);
        }

        /// <summary>Does as a pen's guide asks, from the bubble of its first animal to its last box.</summary>
        public async Task FollowPenGuide(AreaType pen)
        {
            var name = $"{pen}";
            await child.WaitUntil(() => child.NeedBubble(((PenView)child.ViewOf(pen)).AnimalNeed) != null);
            await child.Wait(1);
            child.Shot($"{name}-asks");
            await child.Stock(pen, $"{name[0]}1", Lesson);
            child.ExpectEqual(Lesson, child.PlacesOf(pen).Count(place => place.IsUsed), "the animals of the guide");
            await child.Gather(pen);
            child.Shot($"{name}-following");
            await child.LeadToTrough(pen);
            await child.WaitUntil(() => child.AllAtTheTrough(pen), 10, "the animals to stand at the trough");
            await child.Wait(0.5f);
            child.Shot($"{name}-eating");
            await child.WaitUntil(() => child.NeedBubble(DemandType.盒子) != null, 60, "the guide to offer the box");
            await child.Collect(pen);
        }

        public async Task WaitAndCollect(AreaType pen)
        {
            var places = child.PlacesOf(pen);
            await child.WaitUntil(
                () => places.TrueForAll(place => !place.IsUsed || child.Needs(pen, DemandType.盒子, place)),
                200, $"the animals of {pen} to grow up");
            await child.Collect(pen);
        }

        private bool Needs(AreaType pen, DemandType need, IState place) =>
            child.Model<Demand>().HasDemand(pen, need, place.LandIndex);

        /// <summary>Takes the tool of a need, and visits the places that want it, nearest first.</summary>
        private async Task Serve(
            AreaType pen, DemandType need, FarmobileType tool, Predicate<BreedState> wants, Func<bool>? until = null)
        {
            var role = child.Model<RoleModel>();
            if (child.NeedBubble(need) == null)
                await child.EnterPen(pen);

            if (role.CurrentFarmobileType != tool || child.Model<Demand>().CurrentClickDemandType != need)
                await child.TapNeed(need);

            await child.WaitUntil(() => role.CurrentFarmobileType == tool && !role.Changing);
            await child.Wait(1.5f);
            for (var visits = 0; until?.Invoke() != true
                && child.PlacesOf(pen).FindAll(wants) is [_, ..] left; visits++)
            {
                child.Expect(visits < 30, $"every {need} of {pen} to be served");
                var place = left.MinBy(each => Vector3.Distance(child.PlaceOf(pen, each), child.Whereabouts))!;
                await child.WalkOnto(pen, child.PlaceOf(pen, place), () => !wants(place));
            }
        }
    }
}
