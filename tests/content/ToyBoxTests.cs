/*
 * Walks the game's models and checks that their animation states can be sampled, that their
 * lighter twins are truly lighter yet keep the joints that move, and that ornaments stay near
 * their cells. The twin tests follow one path: take a model, fetch its Lighter, compare the meshes
 * of the joints and then the triangle counts. The limits differ by kind of model, and where a
 * whole set is drawn together the sums are compared instead of single models.
 */
namespace Zentoro.Tests;

public sealed class ToyBoxTests : WorldTest
{
    // Models are built on first sight, so a marking that misses or a misspelt joint would otherwise show only in play.
    [Fact]
    public void EveryMachineAndOrnamentPlaysAllItsStates()
    {
        // Troughs and crop stages go through the same check as the machines and ornaments.
        foreach (var set in (ModelSet[])[MachineModels.Models, Ornaments.Models, PenFittings.Troughs,
            CropModels.Stages])
        {
            foreach (var name in set)
            {
                var toy = set[name].Instantiate();
                // Inactive parts are included, since an animator on a hidden part has states to
                // check too.
                foreach (var animator in toy.GetAllInChildren<Animator>(includeInactive: true))
                {
                    // Nothing is asserted about the pose; a state fails the test by throwing while
                    // it is sampled.
                    foreach (var state in animator.Controller!.States)
                        animator.Sample(state.Name, 0.5f);
                }

                Assert.NotEmpty(toy.GetAllInChildren<MeshRenderer>());
            }
        }
    }

    // A computer without a graphics card draws the lighter twins, and every corner that it works out holds the game.
    [Fact]
    public void CropsAnimalsAndTheUndergrowthHaveLighterTwinsWithTheJointsThatTheirClipsMove()
    {
        foreach (var seed in CropModels.Seeds)
        {
            // Triangles are summed over all stages of a seed, so one stage may exceed the share if
            // the others make up for it.
            var (full, lighter) = (0, 0);
            foreach (var stage in Enumerable.Range(1, CropModels.StageCount))
            {
                var crop = CropModels.Stages[$"{seed}{stage}"];
                var twin = crop.Lighter ?? throw new InvalidOperationException($"{seed}{stage} has no lighter twin");
                // The twin must hold the very mesh object that the full mesh names as its Lighter,
                // not an equal copy.
                Assert.Same(twin.JointNamed("plant").Mesh, crop.JointNamed("plant").Mesh.Lighter);
                (full, lighter) = (full + crop.TriangleCount, lighter + twin.TriangleCount);
            }

            // The product is taken before the whole-number division, so 100 triangles allow 66.
            Assert.True(lighter <= full * 2 / 3, $"{seed}: {lighter} triangles in the twins of {full}");
        }

        // A herd walks, and a fish swims: the clips move the tail of each and the head of the others.
        foreach (var kind in Animals.Kinds)
        {
            foreach (var name in Animals.NamesOf(kind))
            {
                var (model, moved) = (Animals.Models[name], kind == "Fish" ? "tail" : "head");
                var twin = model.Lighter ?? throw new InvalidOperationException($"{name} has no lighter twin");
                Assert.Same(twin.JointNamed(moved).Mesh, model.JointNamed(moved).Mesh.Lighter);
                // Unlike the crops, each animal must meet the limit by itself, and an empty twin
                // fails.
                Assert.True(
                    twin.TriangleCount > 0 && twin.TriangleCount <= model.TriangleCount * 2 / 3,
                    $"{name}: {twin.TriangleCount} triangles in the twin of {model.TriangleCount}");
            }
        }

        var chunks = Undergrowth.Chunks.Value;
        var (all, light) = (chunks.Sum(chunk => chunk.TriangleCount), chunks.Sum(chunk => chunk.Lighter!.TriangleCount));
        // The lower bound catches a twin that has lost too much: of 900 triangles, between 300 and
        // 540 must remain.
        Assert.InRange(light, all / 3, all * 3 / 5);
    }

    // Whatever the child drives, and the driver himself, is in every picture near the camera.
    [Fact]
    public void TheDriverHisVehiclesAndTheYardsLandmarksHaveLighterTwinsWithTheJointsThatMove()
    {
        (string Name, Model Model, string[] Moved)[] twinned =
        [
            ("driver", DriverModel.Farmer, ["figure", "body", "head", "armL", "legR", "earL"]),
            ("barn", BarnModel.Barn, [BarnModel.LeftDoor, BarnModel.RightDoor]),
            ("windmill", WindmillModel.Windmill, [WindmillModel.SailsName]),
            .. FarmVehicles.Models.Where(name => FarmVehicles.Models[name].Joints
                    .Any(rig => rig.Name == "rig" && rig.Joints.Any(joint => joint.Name == "chassis")))
                .Select(name => (name, FarmVehicles.Models[name], (string[])["rig", "chassis", "rearAxle", "frontAxle"])),
        ];
        // The vehicles are picked by a chassis joint under a rig joint, so a renamed joint would
        // quietly drop them from the test. Beside the three fixed entries, at least eight vehicles
        // must be found.
        Assert.True(twinned.Length > 10, $"{twinned.Length} twinned models");
        foreach (var (name, model, moved) in twinned)
        {
            var twin = model.Lighter ?? throw new InvalidOperationException($"{name} has no lighter twin");
            foreach (var joint in moved)
            {
                var (mesh, lighter) = (model.JointNamed(joint).Mesh, twin.JointNamed(joint).Mesh);
                // A joint may exist just to move others and have no lighter mesh; it then passes
                // if the twin's mesh there has no triangles.
                Assert.True(
                    mesh.Lighter == lighter || (mesh.Lighter is null && lighter.TriangleCount == 0),
                    $"{name}: the twin's {joint} is not drawn in place of its own");
            }

            Assert.True(
                twin.TriangleCount < model.TriangleCount * 0.9f,
                $"{name}: {twin.TriangleCount} triangles in the twin of {model.TriangleCount}");
        }
    }

    // They stand in their dozens over the farm, and each casts its shadow into the map again as the view moves on.
    [Fact]
    public void TheFarmsTreesAndBushesHaveLighterTwinsOfTheSameSize()
    {
        Model[] greenery =
        [
            Greenery.AppleTree, Greenery.OrangeTree, Greenery.BlossomTree, Greenery.Oak, Greenery.Poplar, Greenery.Fir,
            Greenery.Bush, Greenery.RoseBush, Greenery.Hedge,
        ];
        foreach (var model in greenery)
        {
            var (mesh, twin) = (model.Mesh, model.Mesh.Lighter!);
            // These models are compared by their own mesh, not by joints. A mesh of 300 triangles
            // needs a twin of 60 to 200.
            Assert.InRange(twin.TriangleCount, mesh.TriangleCount / 5, mesh.TriangleCount * 2 / 3);
            // The difference in size is measured against the diagonal of the box: a size of 3, 4,
            // 0 has length 5, so the twin may be off by less than 0.5.
            Assert.True(
                Vector3.Distance(mesh.Bounds.Size, twin.Bounds.Size) < 0.1f * mesh.Bounds.Size.Length,
                $"{mesh.Bounds.Size} against {twin.Bounds.Size}");
        }
    }

    [Fact]
    public void OrnamentsKeepToTheirCells() => Assert.All(Ornaments.Models, name =>
    {
        const float Overhang = 0.2f;
        var bounds = Ornaments.Models[name].Bounds;
        // The farthest extent from the model's origin counts, not the width: a model from -0.3 to
        // 0.9 along X reaches 0.9 there. The limit is half the footprint in cells plus the
        // overhang.
        var reach = new[] { -bounds.Min.X, bounds.Max.X, -bounds.Min.Z, bounds.Max.Z }.Max();
        Assert.InRange(reach, 0, Ornaments.Footprint(name) * Ornaments.Cell / 2 + Overhang);
    });
}
