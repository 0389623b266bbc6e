/*
 * Checks the model builder from single solids up to the whole catalogue, using small models whose
 * volumes, corner counts and positions can be worked out by hand. Most tests build a model, then
 * read it back through Instantiate, Mesh or Icon. Asking for a mesh finishes the shapes added so
 * far, so the order of adding and showing is part of what is tested.
 */
namespace Zentoro.Tests;

public sealed class ModelTests : WorldTest
{
    private static readonly Color Paint = Palette.BarnRed;

    /// <summary>
    /// Each volume is worked out from the sizes. A box of edge 2 rounded by 1 is a unit sphere,
    /// 4.19. The ellipsoid has half-axes 1, 2 and 1, so 4.19 * 2 = 8.38, whatever its turn. The
    /// capsule is a cylinder of 6.28 and a sphere of 4.19. The torus has radii 2 and 1, so 2 * pi²
    /// * 2 = 39.5. The lathe is a cylinder of 25.13 less a hollow of 3.14, and the extrusion a
    /// square of 4 less a corner of 1.
    /// </summary>
    private static readonly Dictionary<string, (Func<Model, Model> Build, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box("", (1, 2, 3), Paint, round: 0), 6),
        ["rounded box"] = (m => m.Box("", 2, Paint, round: 1), 4.19f),
        ["ellipsoid"] = (m => m.Ellipsoid("", (2, 4, 2), Paint, turn: (30, 0, 20)), 8.38f),
        ["cone"] = (m => m.Cone("", (2, 3), Paint), 3.14f),
        ["capsule"] = (m => m.Capsule("", (0, 0, 0), (0, 2, 0), 2, Paint), 10.47f),
        ["torus"] = (m => m.Torus("", 4, 2, Paint), 39.5f),
        ["hollow lathe"] = (m => m.Lathe("", [(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], Paint), 22),
        ["concave extrusion"] = (m => m.Extrusion("", [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, Paint), 3),
        ["mirrored"] = (m => m.Mirror(side => side.Box("", 1, Paint, at: (2, 0, 0), round: 0)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inside out changes the signed volume.
    [Theory, MemberData(nameof(SolidNames))]
    public void ShapesAreClosedAndFaceOutwards(string name)
    {
        var (build, volume) = Solids[name];
        // Moved off the origin because a face whose plane passes through it adds no volume, so its
        // loss would go unseen there.
        var corners = new Model().Add(build(new Model()), at: (3, 2, 1)).Pieces().Single().Points.Chunk(3);
        // Each triangle spans a signed tetrahedron with the origin, and over a closed surface
        // these add up to the volume. The 7% leaves room for round shapes built of flat faces.
        Assert.Equal(volume, corners.Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6), volume * 0.07f);
    }

    [Fact]
    public void AMirroredJointIsTheMirrorImageAndInstancesShareItsMesh()
    {
        // The quarter turn takes the hand from (2, -1, 0) to (1, 2, 0), and the joint's place
        // moves it to (2, 2, 0), so its mirror image lies at (-2, 2, 0).
        var model = new Model().Mirror(side => side.Joint("arm", (1, 0, 0), turn: (0, 0, 90), build: arm =>
            arm.Box("hand", 0.1f, Paint, at: (2, -1, 0))));
        var (first, second) = (model.Instantiate().Transform, model.Instantiate().Transform);
        var left = first.Child("armL").Require<MeshRenderer>();
        Assert.True(Vector3.Distance((-2, 2, 0), left.Bounds.Center) < 0.001f);
        Assert.Same(left.Mesh, second.Child("armL").Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void ShapesAddedAfterAModelIsShownLeaveWhatItsInstancesShowAlone()
    {
        var model = new Model().Box("wall", 1, Paint).Blend("open", point => point + Vector3.Right,
            door => door.Box("door", 1, Paint, at: (0, 5, 0)));
        var shown = model.Instantiate().Require<MeshRenderer>().Mesh!;
        var (corners, triangles) = (shown.Positions.Count, shown.TriangleCount);

        model.Box("roof", 1, Paint, at: (0, 9, 0));
        var now = model.Mesh;
        Assert.Equal((corners, triangles), (shown.Positions.Count, shown.TriangleCount));
        Assert.NotSame(shown, now);
        // Wall and door are equal boxes, so a third one makes the count half as large again.
        Assert.Equal(corners * 3 / 2, now.Positions.Count);
        // The blend shape needs an offset for every corner, including those of the roof, which it
        // does not move.
        Assert.Equal(now.Positions.Count, now.BlendShapes.Single().Offsets.Length);
        Assert.Same(now, model.Mesh);

        // The shapes of a finished mesh are let go of; one added since takes markings as ever.
        var late = Assert.Throws<ArgumentException>(() => model.Spot("sign", 0.3f, Paint, at: (0, 0, 0.6f), on: "wall"));
        Assert.Contains("\"wall\" was let go of", late.Message);
        model.Box("chimney", 1, Paint, at: (0, 12, 0)).Spot("sign", 0.3f, Paint, at: (0, 12, 0.6f), on: "chimney");
        Assert.True(model.Mesh.Positions.Count > now.Positions.Count + 24);
    }

    [Fact]
    public void ALighterTwinGoesJointByJointByNameAndItsDetailsAreBuiltLight()
    {
        // The sides are asked of the model or joint being built, so one recipe gives a coarser
        // shape when it builds the twin.
        static Model Build(Model model) => model.Ellipsoid("body", 1, Paint, sides: model.Sides(12))
            .Mirror(side => side.Joint("arm", (1, 0, 0), arm => arm.Ellipsoid("hand", 0.3f, Paint, sides: arm.Sides(9))))
            .Joint("hat", (0, 1, 0), hat => hat.Blade((0.2f, 0.4f), Foliage.Fresh));
        var twin = Build(new Model { IsLighterTwin = true }).Joint("antenna", (0, 2, 0), antenna => antenna
            .Box("ball", 0.1f, Paint));
        var model = Build(new Model()).Joint("tail", (0, 0, -1), tail => tail.Box("tuft", 0.2f, Paint))
            .WithLighter(twin);

        var shown = model.Instantiate().Transform;
        Assert.Same(twin.Mesh, shown.Require<MeshRenderer>().Mesh!.Lighter);
        foreach (var joint in (string[])["armR", "armL", "hat"])
        {
            var (mesh, lighter) = (shown.Child(joint).Require<MeshRenderer>().Mesh!, twin.JointNamed(joint).Mesh);
            Assert.Same(lighter, mesh.Lighter);
            // The lower bound of 1 keeps an empty mesh from passing as a light one.
            Assert.InRange(lighter.TriangleCount, 1, mesh.TriangleCount * 0.8f);
        }

        // What the twin lacks is drawn as it is, and what only the twin has is never drawn.
        Assert.Null(shown.Child("tail").Require<MeshRenderer>().Mesh!.Lighter);
        Assert.Null(shown.Find("antenna"));
    }

    [Fact]
    public void ABlendShapeMovesOnlyItsOwnShapesWhereverTheyAreMerged()
    {
        var hut = new Model().Box("wall", 1, Paint)
            .Blend("open", point => point + Vector3.Right, door => door.Box("door", 1, Paint, at: (0, 5, 0)));
        var mesh = new Model().Box("floor", 1, Paint).Add(hut, turn: (0, 180, 0)).Unwrapped().Mesh;
        // The door spans heights 4.5 to 5.5 while wall and floor stay within 0.5 of zero, so 4
        // parts them. The half turn makes the door's shift of +1 along X into -1.
        foreach (var (position, offset) in mesh.Positions.Zip(mesh.BlendShapes.Single().Offsets))
            Assert.Equal(position.Y > 4 ? -1 : 0, offset.X, 0.001f);
    }

    [Fact]
    public void AnIconShowsTheModelsRightSideOnTheLeftInsideAnOutline()
    {
        var texture = new Model().Ellipsoid("ball", 1, Palette.Blue)
            .Spot("patch", 0.3f, Paint, at: (0.25f, 0, 0.4f)).Icon("ball", new Viewpoint(0, 0), pixels: 100).Texture;
        // The patch sits at X = +0.25 yet is looked for at column 27, left of the middle; column
        // 73 is its counterpart on the bare ball.
        var (patch, ball) = (texture.GetPixel(27, 50), texture.GetPixel(73, 50));
        Assert.True(patch.R > patch.B && ball.B > ball.R);
        Assert.Equal(Palette.Outline.Packed, texture.GetPixel(50, 3).Packed);
        Assert.Equal(0, texture.GetPixel(3, 3).A);
    }

    [Fact]
    public void AnIconIsTheSameWhateverWasDrawnBeforeIt()
    {
        // The spread copies the pixels into a new array, so the first result cannot change when
        // later icons are drawn.
        static byte[] Pixels(Model model) => [.. model.Icon("icon", new Viewpoint(0, 0), pixels: 100).Texture.Pixels];
        var post = new Model().Box("post", (0.2f, 2, 0.2f), Paint, round: 0);
        var first = Pixels(post);
        _ = Pixels(new Model().Ellipsoid("ball", 1, Palette.Blue));
        Assert.Equal(first, Pixels(post));
    }

    [Fact]
    public void EveryCataloguedModelBuildsAndHasTheJointsThatItsClipsMove()
    {
        foreach (var (group, name, build) in ModelCatalogue.Models)
        {
            var model = build();
            // A model may have no triangles of its own as long as it has joints to carry them.
            Assert.True(model.TriangleCount > 0 || model.Joints.Count > 0, $"{group}.{name} is empty.");
            // Sampling at time 0 makes a clip look up the joints it moves; only the first state of
            // each controller is tried.
            foreach (var animator in model.Instantiate(name: name).GetAllInChildren<Animator>())
                animator.Sample(animator.Controller!.States[0].Name, 0);
        }
    }
}
