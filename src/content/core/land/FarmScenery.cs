using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>
/// All that frames the farm and takes no part in play: hedges, woods, the orchard, hay, butterflies and bees.
/// </summary>
public sealed class FarmScenery
{
    public const string ButterfliesName = "Butterflies";

    private const float HedgeRun = 3;

    /// <summary>Ground within the hedge that is given over to trees.</summary>
    private static readonly Patch[] Copses =
    [
        Patch.Between(Grounds.Rect.Min, (Terrace.Rect.X - 0.1f, -28.6f)),
        Patch.Between((Terrace.Rect.Max.X + 0.1f, Grounds.Rect.Y), (Grounds.Rect.Max.X, -28.6f)),
    ];

    private static readonly Patch Orchard = Patch.Between((15.6f, -8.6f), (29, -1.6f));

    private readonly Dice dice = new(11);
    private readonly FarmStage stage;
    private readonly Transform root;

    private FarmScenery(FarmStage stage)
    {
        this.stage = stage;
        root = stage.Group("Scenery").Transform;
        root.SceneObject.IsStatic = true;
    }

    private static Vector2[] Hives => [(-9.5f, 29.5f), (-7.7f, 30), (-5.9f, 29.5f)];

    private static Model[] WildTrees => [Greenery.Oak, Greenery.Oak, Greenery.Poplar, Greenery.Fir];

    public static void Build(FarmStage stage)
    {
        var scenery = new FarmScenery(stage);
        Earthworks.Build(scenery.root);
        Undergrowth.Build(scenery.root);
        scenery.PlantHedge();
        scenery.PlantWoods();
        scenery.PlantOrchard();
        scenery.DressBarnyard();
        scenery.DressPond();
        scenery.DressMeadows();
        StirBees(scenery.ReleaseButterflies());
    }

    private void PlantHedge()
    {
        const float gateHalf = 2.4f;
        var line = Grounds.Grown(0.5f);
        var gate = BarnDoor.Position with { X = line[1, 0].X };
        var (north, south) = (gate + Vector3.Back * gateHalf, gate + Vector3.Forward * gateHalf);
        Vector3[] corners = [AwayFrom(south, line.Corners[0]), .. line.Corners, AwayFrom(north, line.Corners[^1])];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var runs = Maths.RoundToInt(Vector3.Distance(from, to) / HedgeRun);
            for (var i = 0; i < runs; i++)
                Put(Greenery.Hedge, Vector3.Lerp(from, to, (i + 0.5f) / runs).XZ, from.X == to.X ? 90 : 0);
        }

        Put(Farmyard.GatePost, north.XZ);
        Put(Farmyard.GatePost, south.XZ);
    }

    /// <summary>Where the hedge ends beside a gate post: its round end clump would swallow the post.</summary>
    private static Vector3 AwayFrom(Vector3 post, Vector3 toward)
    {
        const float Clearance = 1.1f;
        return post + (toward - post).Normalized * Clearance;
    }

    private void PlantWoods()
    {
        foreach (var cell in Grounds.Grown(18).Cut(4.2f))
        {
            // On the camera's side of the farm, trees keep far enough off to hide none of it.
            var point = cell.Center.XZ + dice.Within(1.3f);
            var isInFront = point.X > Grounds.Rect.Max.X || point.Y > Grounds.Rect.Max.Y;
            var outside = Grounds.DistanceTo(point);
            var isClear = outside > (isInFront ? 7 : 2) && MathF.Abs(Plateau.DistanceTo(point)) > 1
                && !(isInFront && MathF.Abs(point.Y - BarnDoor.Position.Z - 6) < 16)
                && !(isInFront && StandsBeforeAFence(point));
            if (isClear && dice.Between(0, 1) < (outside < 11 ? 0.8f : 0.3f))
                PutTree(dice.Pick(WildTrees), point);
        }

        foreach (var copse in Copses)
        {
            stage.Walkable.AddBlock(copse.Rect);
            foreach (var cell in copse.Grown(-0.6f).Cut(3.8f))
                PutTree(dice.Pick([.. WildTrees, Greenery.BlossomTree]), cell.Center.XZ + dice.Within(0.7f));
        }
    }

    /// <summary>
    /// Whether a tree there would stand close before a camera that shows the lawn's fences, which looks over the
    /// woods from much nearer than the driving camera does.
    /// </summary>
    private static bool StandsBeforeAFence(Vector2 point)
    {
        const float Clearance = 9;
        foreach (var fence in Fences)
        {
            var (at, camera) = (fence.Site.Position.XZ, (fence.Site.Position + FarmShots.DecoratingOffset).XZ);
            var along = Maths.Clamp01(Vector2.Dot(point - at, camera - at) / (camera - at).LengthSquared);
            if (Vector2.Distance(point, Vector2.LerpUnclamped(at, camera, along)) < Clearance)
                return true;
        }

        return false;
    }

    private void PlantOrchard()
    {
        // Right up to the barn, behind which the vehicle would be lost from sight.
        stage.Walkable
            .AddBlock(Orchard.Grown(-0.8f).Rect)
            .AddBlock(Rect.FromCorners((Barn.Rect.X - 4, Orchard.Center.Z), (Barn.Rect.Max.X, Barn.Center.Z)));
        Model[] kinds = [Greenery.AppleTree, Greenery.BlossomTree, Greenery.OrangeTree];
        foreach (var (i, cell) in Orchard.Cut(3.4f).Index())
        {
            var point = cell.Center.XZ + dice.Within(0.3f);
            Put(kinds[i % kinds.Length], point, dice.Between(0, 360), dice.Between(0.9f, 1.05f));
        }
    }

    private void DressBarnyard()
    {
        PutSolid(Farmyard.HayBales, Barn[-1, 1].XZ + (-1.3f, -0.4f), 10, size: 1.6f);
        PutSolid(Farmyard.HayRoll, Barn[-1, 1].XZ + (-3.6f, -0.5f), 30);
        PutSolid(Farmyard.HayRoll, Barn[1, -1].XZ + (0.2f, -1.4f), 80);
        Put(Farmyard.Churn, Barn[1, 1].XZ + (-0.4f, 0.45f));
        Put(Farmyard.Churn, Barn[1, 1].XZ + (-0.95f, 0.45f), 60, 0.8f);
        PutSunflowers(Barn[0, 1].XZ + (-0.3f, 0.4f), (0.6f, 0), 2, facingTheCamera: true);
        PutSunflowers(Barn[-1, 0].XZ + (-4.6f, -0.9f), (0.75f, -0.1f), 5, facingTheCamera: true);
    }

    private void DressPond()
    {
        var bank = Pond.Water;
        Vector3[] reeds = [bank[-1.02f, -0.35f], bank[-0.55f, -1.02f], bank[0.85f, -0.92f], bank[-1.03f, 0.4f]];
        foreach (var at in reeds)
            Put(Greenery.Reeds, at.XZ, dice.Between(0, 90));
        foreach (var at in new[] { bank[-0.45f, -1.08f], bank[1.08f, -0.2f], bank[-0.9f, 0.95f], bank[0.6f, 1.08f] })
            Put(Farmyard.Rocks, at.XZ, dice.Between(0, 360), dice.Between(0.7f, 1));
        foreach (var at in new[] { bank[-0.83f, -0.45f], bank[0.5f, -0.83f], bank[0.84f, 0.45f], bank[-0.5f, 0.84f] })
            Greenery.WaterLily.Instantiate(root, at: at + Vector3.Up * 0.02f, turn: (0, dice.Between(0, 360), 0));

        // The spring spills in at the far corner, where the rounding of the bank faces the camera.
        var inwards = new Vector2(1, 1).Normalized;
        var corner = bank[-1, -1].XZ + Vector2.One * PondLayout.CornerRadius
            - inwards * (PondLayout.CornerRadius + 0.1f);
        Waterfall.Build(root, (corner.X, 0, corner.Y), yaw: 45);
        var heap = corner - inwards * Waterfall.StonesBehind;
        stage.Walkable.AddBlock(new Rect(heap - Vector2.One * (Waterfall.Stones / 2), Vector2.One * Waterfall.Stones));

        PutSolid(Greenery.BlossomTree, bank[-1, -1].XZ + (-3.2f, 0.2f));
        PutSolid(Greenery.Oak, bank[-1, 0].XZ + (-4, 0.5f));
        PutSolid(Greenery.AppleTree, bank[-1, 1].XZ + (-3.2f, 2.5f));
    }

    private void DressMeadows()
    {
        Vector2[] bushes =
        [
            (32, 12), (31.6f, 19.5f), (29, 24), (31.5f, 29.5f), (8, 30.5f), (-1, 30.5f), (-14, 27.5f), (-21, 30.5f),
            (-30, 30), (10.6f, -7.5f), (-6.2f, -9.6f), (3.6f, -9.8f), (-16, -17.5f), (-8, -18), (-0.5f, -18.2f),
            (12.4f, -17.5f), (31.5f, -18), (-33, -4), (-33, 4),
        ];
        foreach (var (i, point) in bushes.Index())
            PutSolid(i % 3 == 2 ? Greenery.Bush : Greenery.RoseBush, point, dice.Between(-60, 0));

        foreach (var hive in Hives)
            PutSolid(Farmyard.Beehive, hive, 45, size: 0.6f);

        PutSolid(Farmyard.HayRoll, (-25.5f, 28), 60);
        PutSolid(Farmyard.HayBales, (-12, -17.6f), 5, size: 1.6f);
        PutSolid(Farmyard.Rocks, (3, 29), 30);
        PutSolid(Greenery.AppleTree, (30.5f, -25));
        PutSunflowers((-6.2f, -18.8f), (0.9f, 0), 5);
        PutSunflowers((-33.6f, -2), (0, 0.9f), 5);
    }

    /// <returns>The group of what flies about in fine weather.</returns>
    private Transform ReleaseButterflies()
    {
        Vector2[] haunts =
            [(30.5f, 13), (20, 7), (14, 19), (3, 9), (-14, 14), (-6, 28), (-19, -14), (2, -16), (14, -13)];
        var air = stage.Group(ButterfliesName).Transform;
        foreach (var (i, haunt) in haunts.Index())
        {
            var model = Farmyard.Butterflies[i % Farmyard.Butterflies.Count];
            var butterfly = model.Instantiate(air, at: (haunt.X, 0, haunt.Y), turn: (0, i * 80, 0));

            // Those of one colour share a loop: set off at different moments, they are not seen to fly in step.
            butterfly.Require<Animator>().Enabled = false;
            butterfly.Add(new DelayPlay { Time = dice.Between(0, 6) });
        }

        return air;
    }

    /// <summary>Now and then a bee or two circles the middle hive, in the weather in which butterflies fly.</summary>
    private static void StirBees(Transform air)
    {
        var hive = Hives[1];
        var round = new SceneObject("Bees", air).Transform;
        round.LocalPosition = (hive.X, SceneryHeightAt(hive) + 1.1f, hive.Y);
        round.SceneObject.Add(new EffectAutoRotating { XYZspeed = (0, 150, 0) });
        var buzz = new SceneObject("Buzz", round);
        buzz.Transform.LocalPosition = (0.75f, 0, 0);
        buzz.Add(new ParticleSystem
        {
            Rate = 5,
            Loop = true,
            PlayOnEnable = false,
            InWorld = true,
            Life = (0.8f, 1.3f),
            Speed = (0.1f, 0.3f),
            Size = (0.2f, 0.26f),
            Sway = 3,
            Sprite = VectorArt.Load("effects/bee"),
            SizeOverLife = [0, 1, 1, 0],
        });
        buzz.Add<EffectDropRandom>();
    }

    /// <param name="facingTheCamera">
    /// Those by the barn, in sight most of the time, turn their faces after the camera as it follows the vehicle.
    /// The far ones keep still and stay merged with the scenery.
    /// </param>
    private void PutSunflowers(Vector2 first, Vector2 step, int count, bool facingTheCamera = false)
    {
        for (var i = 0; i < count; i++)
        {
            var flower = Put(Greenery.Sunflower, first + step * i, dice.Between(25, 60), dice.Between(0.8f, 1.1f));
            if (facingTheCamera)
                flower.Add(new ModleLookAtCamera { IntAxial = ModleLookAtCamera.AboutUpright });
        }
    }

    private void PutTree(Model tree, Vector2 point) =>
        Put(tree, point, dice.Between(0, 360), dice.Between(0.95f, 1.4f));

    private void PutSolid(Model model, Vector2 point, float yaw = 0, float size = 1)
    {
        Put(model, point, yaw);
        stage.Walkable.AddBlock(new Rect(point - Vector2.One * (size / 2), Vector2.One * size));
    }

    private SceneObject Put(Model model, Vector2 point, float yaw = 0, float scale = 1) =>
        model.Instantiate(
            root, at: (point.X, SceneryHeightAt(point) - 0.03f, point.Y), turn: (0, yaw, 0), scale: scale);
}
