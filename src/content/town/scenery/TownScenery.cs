/*
 * Fills the town by claiming squares of ground, first come, first served. The constructor marks
 * the ground that is spoken for, then Build runs the steps from the largest plots to the smallest
 * gaps: houses, gardens, woods, and trees behind the stops. Claim both tests and takes a plot, so
 * moving a step changes what is left for those after it. The square and the pavement furniture are
 * placed without claiming. All random choices draw on one Dice, so an added draw shifts the later
 * ones.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>Lines the streets with houses, lamps and trees, wherever nothing else has claimed the ground.</summary>
public sealed class TownScenery
{
    private const float LampSpacing = 20;

    /// <summary>South of here is open country.</summary>
    private const float TownLimit = -32;

    private readonly Dice dice = new(7);
    /// <summary>
    /// Ground that is in use. It only grows, and each plot that Claim accepts is added to it.
    /// </summary>
    private readonly List<Patch> taken;
    private readonly Transform root;

    private TownScenery(Transform parent, List<Patch> keptClear)
    {
        root = new SceneObject("Scenery", parent) { IsStatic = true }.Transform;
        taken =
        [
            .. keptClear,
            .. Stops.Concat(Stations).Select(static place => Square(place.Lot.Position, Roadside.LotSize)),
            new(TownHall.Position, (26, 15)),
            new(Gate.Position, (19, 4)),
        ];
    }

    /// <summary>
    /// A repeated entry weighs the pick: Lime fills two of the four places.
    /// </summary>
    private static Model[] StreetTrees =>
        [TownTrees.Lime, TownTrees.Cherry, TownTrees.Lime, TownTrees.Maple];

    private static Model[] WildTrees =>
        [TownTrees.Lime, TownTrees.Poplar, TownTrees.Poplar, Greenery.Fir, Greenery.Fir];

    /// <param name="keptClear">Ground that must stay bare, besides the roads and the lots.</param>
    public static void Build(TownStage stage, List<Patch> keptClear)
    {
        var scenery = new TownScenery(stage.Town, keptClear);
        TownGround.Build(stage.Town);
        TownSky.Build(stage);
        scenery.DressSquare();
        scenery.BuildHouses();
        scenery.FurnishPavements();
        scenery.PlantGardens();
        scenery.PlantWoods();
        scenery.BackStops();
    }

    private static Patch Square(Vector3 center, float side) => new(center, (side, side));

    /// <summary>Places along both sides of every road, so far behind the centre line and facing it.</summary>
    private static IEnumerable<Site> Frontages(float spacing, float setback) =>
        from lane in Lanes
        from side in (int[])[1, -1]
        from site in lane.Sites(spacing)
        select new Site(site[side * setback, KerbHeight, 0], site.Yaw - side * 90);

    /// <summary>
    /// Nothing here calls Claim. The constructor has already taken 26 by 15 around the town hall,
    /// which covers the beds, stalls and trees beside it, and 19 by 4 at the gate.
    /// </summary>
    private void DressSquare()
    {
        Place(Houses.TownHall, TownHall);
        Place(StreetFurniture.Gate, Gate);
        Place(StreetFurniture.FlowerBed, new(Island), 1.3f);
        foreach (var side in (int[])[1, -1])
        {
            Place(StreetFurniture.FlowerBed, TownHall with { Position = TownHall[side * 4.6f, 0, 5.8f] });
            AddStall(TownHall with { Position = TownHall[side * 10.5f, 0, 5.5f] });
            Place(TownTrees.Cherry, new(TownHall[side * 10.5f, 0, -2]), 1.8f);
        }

        foreach (var site in BuntingLines)
            Place(StreetFurniture.Bunting, site);
    }

    private void AddStall(Site site)
    {
        var counter = Place(StreetFurniture.Stall, site).Transform.Child("counter");
        Color[] fruits = [Palette.Berry, Palette.Orange, Palette.Purple];
        // Three rows of fruit, one for each colour, are made under the counter and left inactive
        // for RandomFruit. A row has five domes from x -1.12 to 1.12, with every second one 0.3
        // further forward.
        counter.Having(new RandomFruit { Fruits = [.. fruits.Select(Display)] });

        SceneObject Display(Color color) => new Model()
            .Repeat(5, (row, i) => row.Dome(
                "fruit", (0.6f, 0.5f), color, (i * 0.56f - 1.12f, 0, i % 2 * 0.3f), sides: 7))
            .Instantiate(counter, "Fruit").Transform.Inactive().SceneObject;
    }

    private void BuildHouses()
    {
        var (names, plots, built) = (Houses.Models.ToList(), 0, 0);
        // Sites are tried one unit apart, so a house goes in at the first place where it fits and
        // the rows pack tightly. The extra 0.05 keeps a plot's front edge just behind the building
        // line, away from the limit that Claim tests.
        foreach (var site in Frontages(1, BuildingLine + Houses.Footprint / 2 + 0.05f))
        {
            // Claim comes last because it takes the ground when it succeeds; a site that is turned
            // down for another reason must not use any up. Plots are squares along the axes, so
            // roads at other angles get no houses.
            if (site.Position.Z < Gate.Position.Z + 10 || site.Yaw % 90 != 0 || !Claim(site.Position, Houses.Footprint))
                continue;

            // Every third plot is a garden. A stride of 7 changes both shape and paint from each house to the next.
            if (++plots % 3 == 0)
                PlantGarden(site);
            else
                Place(Houses.Models[names[built++ * 7 % names.Count]], site);
        }
    }

    /// <summary>
    /// The plot has been claimed by BuildHouses, so nothing is claimed here. The site faces the
    /// road: the tree stands just behind the middle and the bench, bed or shrub 2.3 in front of it.
    /// </summary>
    private void PlantGarden(Site site)
    {
        Place(dice.Pick(StreetTrees), new(site[dice.Between(-1.5f, 1.5f), 0, -0.5f], dice.Between(0, 360)),
            dice.Between(1.6f, 2));
        var feature = dice.Pick([StreetFurniture.Bench, StreetFurniture.FlowerBed, TownTrees.Shrub]);
        Place(feature, site with { Position = site[dice.Between(-1.5f, 1.5f), 0, 2.3f] }, 1.15f);
    }

    private void FurnishPavements()
    {
        const float FromKerb = 0.8f;
        // The number counts the skipped places too, so the post boxes at 3, 10, 17 and so on stay
        // put when a test below changes.
        foreach (var (number, site) in Frontages(LampSpacing, RoadWidth / 2 + FromKerb).Index())
        {
            // Looks 3 to each side along the pavement. Near a side road one of these points comes
            // too close to a kerb, and the place is left empty. The 0.1 allows for points that lie
            // almost exactly FromKerb away.
            var isOnPavement = DistanceToKerb(site[3, 0, 0].XZ) > FromKerb - 0.1f
                && DistanceToKerb(site[-3, 0, 0].XZ) > FromKerb - 0.1f;
            if (isOnPavement && site.Position.Z > 2 * TownLimit && !HidesSomething(site.Position))
                Place(number % 7 == 3 ? StreetFurniture.PostBox : StreetFurniture.Lamp, site);
        }

        // The clear distances are 12 from a stop or station, 9 from a zebra and 7.5 from the
        // bunting or the gate.
        static bool HidesSomething(Vector3 at) =>
            Stops.Concat(Stations).Any(place => Vector3.Distance(place.Road.Position, at) < 12)
            || Crossings.Any(crossing => Vector3.Distance(crossing.Zebra.Position, at) < 9)
            || BuntingLines.Append(Gate).Any(line => Vector3.Distance(line.Position, at) < 7.5f);
    }

    /// <summary>Fills the gaps that were too small for a house, and lines the country road.</summary>
    private void PlantGardens()
    {
        foreach (var site in Frontages(4, BuildingLine + 2.2f))
        {
            var isInTown = site.Position.Z > TownLimit;
            // The roll comes before Claim, so that a place left bare takes no ground. Outside the
            // town the second roll is not made, and only shrubs grow there.
            if (dice.Between(0, 1) < (isInTown ? 0.6f : 0.3f) && Claim(site.Position, 3.6f))
                Place(isInTown && dice.Between(0, 1) < 0.5f ? TownTrees.Poplar : TownTrees.Shrub,
                    site, dice.Between(1.2f, 1.6f));
        }
    }

    private void PlantWoods()
    {
        foreach (var site in Frontages(9, BuildingLine + 15))
        {
            // The site faces the road, so the shift of -6 to 3 puts trees between 12 and 21 behind
            // the building line.
            var at = site[dice.Between(-3, 3), 0, dice.Between(-6, 3)];
            if (Claim(at, 5))
                Place(dice.Pick(WildTrees), new(at, dice.Between(0, 360)), dice.Between(1.9f, 2.9f));
        }
    }

    /// <summary>Closes the view past each landmark, where a hand-over would look out over bare grass.</summary>
    private void BackStops()
    {
        foreach (var stop in DeliveryStops.Layouts)
        {
            foreach (var (across, back) in (ReadOnlySpan<(float, float)>)[(11, 13), (-11, 13), (15, 19), (-15, 19)])
            {
                // Four places behind the stand, two at 13 and two wider apart at 19. One that
                // Claim refuses stays empty.
                var at = stop.Stand[across, 0, -back];
                if (Claim(at, 3))
                    Place(dice.Pick(StreetTrees), new(at, dice.Between(0, 360)), dice.Between(1.7f, 2.2f));
            }
        }
    }

    /// <summary>Takes a square of ground, if it is behind the pavements and free.</summary>
    private bool Claim(Vector3 center, float side)
    {
        // A refused plot leaves the list as it was. Besides being free, all four corners must be
        // at least PavementWidth from the kerb.
        var plot = Square(center, side);
        if (taken.Exists(other => other.Rect.Overlaps(plot.Rect))
            || plot.Corners.Any(static corner => DistanceToKerb(corner.XZ) < PavementWidth))
            return false;

        taken.Add(plot);
        return true;
    }

    private SceneObject Place(Model model, Site site, float scale = 1) =>
        model.Instantiate(root, null, site.Position, site.Angles, scale);
}
