/*
 * Checks where rays hit colliders, which hits they report and in what order, and what a hit says
 * of the surface. Most rays run along z through the origin, so the expected depths follow from
 * each shape's size and place.
 */
namespace Zentoro.Tests;

public sealed class RaycastTests : WorldTest
{
    private static readonly Ray AlongZ = new((0, 0, -500), Vector3.Forward);

    [Fact]
    public void EachShapeIsHitOnItsSurfaceWhereverItsTransformPutsIt()
    {
        (Collider Shape, float Front)[] cases =
        [
            (new BoxCollider { Size = (1, 1, 3) }, 7),
            (new BoxCollider { Size = (1, 1, 0), Center = (0, 0, 1) }, 12),
            (new SphereCollider { Radius = 2 }, 6),
            (new CapsuleCollider { Radius = 1, Height = 5 }, 8),
            (new MeshCollider { Mesh = Mesh.Quad }, 10),
        ];
        foreach (var (shape, front) in cases)
        {
            new SceneObject().Add(shape);
            // Cast before the shape is moved, so that the next ray must notice the move.
            Physics.Raycast(AlongZ, out _);
            (shape.Transform.Position, shape.Transform.LocalScale) = ((0, 0, 10), (2, 2, 2));

            Assert.True(Physics.Raycast(AlongZ, out var hit), $"{shape}");
            Assert.Equal(front, hit.Point.Z, 0.02f);
            Assert.Equal(-1, hit.Normal.Z, 0.01f);
            // The widest shape, the sphere, reaches only 4 to the side.
            Assert.False(Physics.Raycast(AlongZ with { Origin = (4.5f, 0, -500) }, out _));
            // Left enabled, it would stand in the way of the next shape's ray.
            shape.Enabled = false;
        }
    }

    [Fact]
    public void MaskRangeAndOrderChooseAmongHits()
    {
        // Made out of order, so that only sorting by distance gives 10 20 30. Their layers are 11,
        // 21 and 31, and the one at 10 is a trigger, which rays still report.
        foreach (var z in new[] { 30, 10, 20 })
            new SceneObject($"{z}") { Layer = z + 1 }.Add(new BoxCollider { Center = (0, 0, z), IsTrigger = z == 10 });

        string Names(float range, int mask, float from = 0) => string.Join(
            ' ',
            Physics.RaycastAll(new Ray((0, 0, from), Vector3.Forward), range, mask).Select(hit => hit.Collider.Name));

        Assert.Equal("10 20 30", Names(100, Physics.AllLayers));
        Assert.Equal("10 20", Names(25, Physics.AllLayers));
        Assert.Equal("30", Names(100, 1 << 31));
        // This ray starts inside the first box, which is then not reported.
        Assert.Equal("20 30", Names(100, Physics.AllLayers, from: 10));
        Assert.True(Physics.Raycast(AlongZ, out var nearest));
        Assert.Equal("10", nearest.Collider.Name);
    }

    [Fact]
    public void ARampGivesItsSlopeAndAMeshBothItsUvSets()
    {
        var mesh = Mesh.Rectangle(new Rect(0, 0, 4, 4), new Rect(0, 0, 1, 1));
        mesh.Uv2.AddRange(mesh.Uv.Select(uv => uv / 2));
        // Mirroring puts the mesh at x -4 to 0, so the ray at (-1, 3) meets the mesh's own point
        // (1, 3): 1/4 and 3/4 of the first set, and half of that in the second.
        new SceneObject().Add(new MeshCollider { Mesh = mesh }).Transform.LocalScale = (-1, 1, 1);
        var ramp = new SceneObject().Add(new BoxCollider { Size = (200, 0.1f, 200) }).Transform;
        (ramp.Position, ramp.EulerAngles) = ((0, -50, 0), (-20, 0, 0));

        Assert.True(Physics.Raycast(new Ray((-1, 3, -5), Vector3.Forward), out var painted));
        Assert.Equal("(0.25, 0.75) (0.125, 0.375)", $"{painted.Uv} {painted.Uv2}");
        Assert.True(Physics.Raycast(new Ray((9, 0, 9), Vector3.Down), out var ground));
        Assert.Equal(0, Vector3.Angle(ramp.Up, ground.Normal), 0.01f);
    }
}
