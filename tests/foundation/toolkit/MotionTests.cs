/*
 * Checks motion along computed paths, such as hops, throws, arcs and curves, together with the
 * helpers that place markers, resample routes and edit a hand-made navigation mesh. Moving
 * components are run by stepping the world, except Drop, which the test updates itself. The
 * expected values follow from the 60 steps in a second and the shapes' geometry.
 */
namespace Zentoro.Tests;

public sealed class MotionTests : WorldTest
{
    [Fact]
    public void ADropHopsEverLowerAndCompletesOnce()
    {
        var item = new SceneObject().Transform;
        var completions = 0;
        var drop = new Drop((_, _) => completions++);
        drop.Init(item, jumpTime: 0.3f, height: 0.5f, count: 3);
        var heights = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            drop.Update();
            heights.Add(item.Position.Y);
        }

        // A peak is higher than the frame before and no lower than the one after, so two equal top
        // frames count once. Skipping both ends keeps the neighbours in range, and 0.05 leaves out
        // the ground.
        var peaks = heights.Index().Skip(1).SkipLast(1)
            .Where(at => at.Item > 0.05f && at.Item > heights[at.Index - 1] && at.Item >= heights[at.Index + 1]);
        Assert.Equal([0.5f, 0.25f, 0.125f], peaks.Select(at => at.Item), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The shortfall equals half of g × flight time × step length: 0.5 × 100 × 0.35 / 60 is about
    /// 0.29. A flight shorter than a frame uses its own length as the step: 0.5 × 100 × 0.01 × 0.01
    /// = 0.005.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.29f)]
    [InlineData(0.01f, 0.005f)]
    public void AThrowLandsOverItsTargetALittleLow(float seconds, float shortfall)
    {
        var item = new SceneObject();
        var landings = new List<Vector3>();
        item.Add<ParabolaMove>().StartMove((4, 2, -3), seconds, g: -100, complete: mover =>
        {
            landings.Add(item.Transform.Position);
            mover.Destroy();
        });
        Run(1);

        Assert.Equal(0, Vector3.Distance(Assert.Single(landings), (4, 2 - shortfall, -3)), 0.01f);
    }

    [Fact]
    public void AFollowerKeepsTheOffsetOfItsLastEnabling()
    {
        var (first, second) = (new SceneObject().Transform, new SceneObject().Transform);
        (first.Position, second.Position) = ((0, -5, 0), (20, 0, 0));
        var follower = new SceneObject().Add(new FollowTargetPosition { Target = first });
        // The offset (0, 5, 0) was measured from the first target and is not taken again here,
        // hence (20, 5, 0).
        follower.Target = second;
        Run(3);

        Assert.Equal("(20, 5, 0)", $"{follower.Transform.Position}");
    }

    [Fact]
    public void AnArcBulgesIgnoresASecondOrderAndCanBeFollowedByAnother()
    {
        var badge = new SceneObject();
        // The callback orders the next move, so the first must already count as finished when it
        // runs, or that order would be ignored like the one below.
        CurveMover.Move(badge, (10, 0, 0), 1, () => CurveMover.Move(badge, (-10, 0, 0), 1));
        CurveMover.Move(badge, (99, 0, 0), 1);
        Run(0.5f);
        // Halfway along, the arc rises by a quarter of the distance, 10 / 4 = 2.5.
        Assert.Equal("(5, 2.5, 0)", $"{badge.Transform.Position}");

        Run(2);
        Assert.Equal(-10, badge.Transform.Position.X, 0.5f);
        Assert.Null(badge.Get<CurveMover>());
    }

    [Fact]
    public void ABezierPathIsWalkedByLengthAndWrapsWhenClosed()
    {
        var curve = new SceneObject().Add<BezierCurve>();
        curve.Transform.Position = (0, 1, 0);
        var start = curve.AddNode();
        // With a single node there is no length to walk, and any share gives that node.
        Assert.Equal(new Vector3(0, 1, 0), curve.GetVector(0.5f));

        curve.AddNode().origin = (10, 0, 0);
        curve.IsClosedLoop = true;
        Assert.Equal(20, curve.CurveLength, 0.01f);
        // Shares wrap round the closed length of 20: 1.1 becomes 0.1, or 2 units out, and -0.2
        // becomes 0.8, or 16 units, which is 6 back from the far end.
        Assert.Equal("(2, 1, 0) (4, 1, 0)", $"{curve.GetVector(1.1f)} {curve.GetVector(-0.2f)}");

        (start.type, start.handle1) = (BezierCurve.ConnectionType.UnLinked, (5, 8, 0));
        curve.IsClosedLoop = false;
        // The handle lies at (5, 9, 0) in the world and acts as a quadratic control point: y =
        // 0.25 × 1 + 0.5 × 9 + 0.25 × 1 = 5.
        Assert.Equal("(5, 5, 0)", $"{curve.GetVector(0.5f)}");
    }

    [Fact]
    public void MarkersComeFromVerticesInScopeAndGapsAreFilledInOrder()
    {
        var road = new SceneObject();
        var mesh = road.Add(new MeshRenderer { Mesh = Mesh.Rectangle(new(0, 0, 3.75f, 1), new(0, 0, 1, 1)) }).Mesh!;
        mesh.RecalculateNormals();
        var start = new SceneObject().Transform;
        start.Position = (9, 0, 0);
        // The scope has no height, yet vertices on its edge count, so the two with a v of 0 get
        // markers named after their index.
        road.Add(new MeshToPoint { _scope = [new Rect(0, 0, 1, 0)] }).CreatePoint();
        Assert.Equal(["0-UVx-0-UVy-0", "3-UVx-1-UVy-0"], road.Transform.Select(marker => marker.Name));

        var path = road.Add(new PathPoint { _startPoint = start });
        // Sorting begins at the marker nearest to the start at x = 9, so 3.75 comes first;
        // repairing then puts 1.875 in the middle of the gap and numbers them anew.
        path.Sort();
        path.Repair();
        Assert.Equal(
            ["0 3.75", "1 1.875", "2 0"], road.Transform.Select(marker => $"{marker.Name} {marker.Position.X}"));
    }

    /// <summary>
    /// A point that would fall on a corner is left out, so a leg of 2 gives only (1, 0). Spacing
    /// starts afresh at the corner: (1.5, 1), not (1.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, "(1, 0) (2, 0)")]
    [InlineData(2, 0, "(1, 0)")]
    [InlineData(1, 0, "")]
    [InlineData(1.5f, 1.5f, "(1, 0) (1.5, 1)")]
    public void ResamplingRestartsAtEachCornerAndLeavesTheCornersOut(float x, float z, string expected)
    {
        var points = NavMeshExtension.GetAveragePath([Vector3.Zero, (x, 0, 0), (x, 0, z)], 1);

        Assert.Equal(expected, string.Join(' ', points.Select(point => point.XZ)));
    }

    [Fact]
    public void RemovingAPointOfAHandMadeMeshDropsItsTrianglesAndRenumbersTheRest()
    {
        var ground = new SceneObject().Add<NavMeshObject>();
        for (var i = 0; i < 4; i++)
            ground.AddPoint((i, 0, i % 2));

        ground.AddTriangle([0, 1, 2]);
        ground.AddTriangle([0, 2, 3]);
        // A repeated triangle is kept, but with its first two corners swapped.
        ground.AddTriangle([0, 2, 3]);
        ground.RemovePointAt(1);

        // The first triangle used point 1 and goes; indices 2 and 3 become 1 and 2 in both others.
        Assert.Equal([0, 1, 2, 1, 0, 2], ground.NavMesh!.Indices);
    }
}
