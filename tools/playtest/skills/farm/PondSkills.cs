/*
 * Plays the fish pond through touches: each tool is brought out by tapping the pond's need for it,
 * then dragged over the water. Nothing is stored here; every step reads the game's models and
 * views afresh, so a method can start with its tool already out. A full round runs StockPond,
 * FeedFish, then NetAllFish, which calls CastNet for each block with ripe fish. CastNet first puts
 * away another tool through LeavePondStep, while StockPond and FeedFish leave that to the caller.
 */
namespace Zentoro.Playtest;

/// <summary>Stocking, feeding and netting the pond. The farmer must be on its bank.</summary>
public static class PondSkills
{
    private const AreaType Pond = AreaType.鱼塘;

    extension(Child child)
    {
        /// <summary>Puts young fish on the given places, or on the first free ones.</summary>
        public async Task StockPond(string fish, int count, params int[] preferred)
        {
            var places = child.PlacesOf(Pond);
            if (child.Picker == null)
                await child.TapNeed(DemandType.Fish);

            await child.WaitFor(() => child.Picker, what: "the picker of fish");
            await child.Wait(0.5f);
            // The preferred places come first, then the blocks of the net corners, without
            // repeats. The query is lazy, so a place is tested only when the loop reaches it,
            // after the fish before it has settled. With 11, 10, 6 preferred and 10 taken, three
            // fish go to 11, 6 and the first free place of the blocks. If fewer than count are
            // free, fewer are stocked, without complaint.
            var free = preferred.Concat(FishPondManager.NetCorners.SelectMany(FishPondManager.BlockOf)).Distinct()
                .Select(index => places[index]).Where(place => !place.IsUsed && !child.HasBag(Pond, place));
            foreach (var place in free.Take(count))
            {
                await child.DropFromPicker(fish, child.PlaceOf(Pond, place));
                await child.WaitUntil(() => place.IsUsed, 2, $"{fish} to settle on place {place.LandIndex}");
                await child.Wait(0.5f);
            }
        }

        /// <summary>Carries one spoonful over the hungry fish.</summary>
        public async Task FeedFish()
        {
            var (hud, role, needs) = (FarmUIView.Instance, child.Model<RoleModel>(), child.Model<Demand>());
            if (hud.BaitSpoon.Get<DragGestures3D>() is not { Enabled: true })
                await child.TapNeed(DemandType.鱼食);

            await child.WaitUntil(() => hud.BaitSpoon.Get<DragGestures3D>() is { Enabled: true }, what: "the spoon");
            await child.Wait(0.5f);
            await child.Press(hud.BaitSpoon);
            await child.Slide(child.Finger + new Vector2(0, 30), 0.1f);
            // Ends when the bait runs out or no place is hungry, so a pond of fed fish only lifts
            // the spoon and drops it.
            while (role.BaitCount > 0
                && child.PlacesOf(Pond).Find(place => needs.IsDispose(Pond, place.LandIndex)) is { } hungry)
            {
                // The spoon's tip, not the finger, must reach the fish, so the finger moves by the
                // gap between them in screen pixels. With the tip at (400, 300) and the fish at
                // (460, 350), it slides by (60, 50). Both are measured again on each pass, as the
                // tip travels with the finger.
                var tip = hud.UICamera.WorldToScreenPoint(hud.HitLandCheckPoint.Position);
                var goal = Camera.Main!.WorldToScreenPoint(child.PlaceOf(Pond, hungry));
                await child.Slide(child.Finger + (Vector2)(goal - tip));
                await child.Wait(0.4f);
                // Find gives the first hungry place, so a fish that missed its bait would be
                // picked again on every pass; this check catches that.
                child.Expect(
                    role.BaitCount == 0 || !needs.IsDispose(Pond, hungry.LandIndex), "the fish to take the bait");
            }

            child.Shot("spoon");
            await child.Release();
            await child.Wait(0.7f);
        }

        /// <summary>
        /// Drags the net until its middle is over one of <see cref="FishPondManager.NetCorners"/>, and lets go.
        /// </summary>
        public async Task CastNet(int corner)
        {
            var fishing = child.Model<FishPondManager>();
            if (fishing.CurrentDemandType != DemandType.渔网)
            {
                await child.LeavePondStep();
                await child.TapNeed(DemandType.渔网);
            }

            var net = await child.WaitFor(() => fishing.Net is { Enabled: true } ready ? ready : null, what: "the net");
            await child.Wait(0.5f);
            await child.Press(net);
            await child.Slide(child.Finger + new Vector2(0, 30), 0.1f);
            var hit = net.Transform.Child("Hit").Position;
            // The corner is an index into the pond's places, not into NetCorners. Raising the goal
            // to the height of the net's middle keeps the perspective of the camera from skewing
            // the distance to slide.
            var goal = child.PlaceOf(Pond, child.PlacesOf(Pond)[corner]).WithY(hit.Y);
            await child.Slide(
                child.Finger + (Vector2)(Camera.Main!.WorldToScreenPoint(goal) - Camera.Main.WorldToScreenPoint(hit)));
            child.Shot("net");
            await child.Release();
            await child.Wait(1);
        }

        /// <summary>Waits for all the fish to grow, and nets them.</summary>
        public async Task NetAllFish()
        {
            var places = child.PlacesOf(Pond);
            // Empty places count as done, so an unstocked pond passes at once and no net is cast.
            await child.WaitUntil(
                () => places.TrueForAll(place => !place.IsUsed || place.IsRipe), 200, "the fish to grow");
            await child.WaitUntil(() => !child.Model<RoleModel>().Snowing, 60, "the ice to melt");
            await child.Wait(2.5f);
            foreach (var corner in FishPondManager.NetCorners)
            {
                // Ripeness is read just before each cast, so a block with nothing ripe left is
                // passed over.
                if (FishPondManager.BlockOf(corner).Any(index => places[index].IsRipe))
                    await child.CastNet(corner);
            }
        }

        /// <summary>
        /// Puts away the picker, spoon or net with the back button, which also steps back from the water.
        /// </summary>
        public async Task LeavePondStep()
        {
            var role = child.Model<RoleModel>();
            if (role.IsFishPond)
                await child.TapUntil(FarmUIView.Instance.BackButton, () => !role.IsFishPond);
        }

        /// <summary>Does as the pond's guide asks, from the bubble of the first fish on.</summary>
        public async Task FollowPondGuide()
        {
            await child.StockPond("鱼1", 3, 11, 10, 6);
            await child.WaitUntil(() => child.NeedBubble(DemandType.鱼食) != null);
            await child.Wait(1);
            child.Shot("pond-asks-for-food");
            await child.FeedFish();
            await child.WaitUntil(() => !child.Model<GuideModel>().IsGuiding, what: "the pond's guide to end");
        }
    }
}
