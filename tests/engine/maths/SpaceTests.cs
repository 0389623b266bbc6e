/*
 * Pins down the conventions of rotations, transforms, planes and matrices with worked values and
 * random angles. Vectors are mostly compared through Near, which allows for rounding.
 */
using CsCheck;

namespace Zentoro.Tests;

public sealed class SpaceTests : WorldTest
{
    [Fact]
    public void SpaceIsLeftHanded_WithYawClockwiseFromAboveAndPitchDown()
    {
        Near((1, 0, 0), Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Pitch 30 gives y = -sin 30 = -0.5 and leaves 0.866 level; yaw -135 splits that into
        // -0.612 for both x and z. Read back, -135 becomes 225.
        Near((-0.612f, -0.5f, -0.612f), Quaternion.Euler(30, -135, 0) * Vector3.Forward);
        Near((30, 225, 0), Quaternion.LookRotation((-0.61237f, -0.5f, -0.61237f)).EulerAngles);
        Near((0, 177.27f, 0), Quaternion.Euler(0, -182.73f, 0).EulerAngles);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void AnglesReadBackAsTheSameRotation_Within0To360()
    {
        // Quarter turns are mixed in because at a pitch of 90 yaw and roll turn about one axis.
        // Different angles then name the same rotation, so rotations are compared and not angles.
        var angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-8, 8].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            var read = rotation.EulerAngles;
            return Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.1f
                && read is { X: >= 0 and < 360, Y: >= 0 and < 360, Z: >= 0 and < 360 };
        }, iter: 5000);
    }

    [Fact]
    public void ANewParentKeepsTheWorldPose_AndThenCarriesTheChild()
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = ((10, 0, 0), (0, 90, 0), (2, 2, 2));
        var child = new SceneObject().Transform;
        child.Position = (14, 0, 0);

        child.Parent = parent;
        // The parent's forward is the world's x, so 4 along x is z = 4 / 2 = 2 for the child.
        // Turned back to zero, the parent carries it to z = 2 * 2 = 4.
        Near((0, 0, 2), child.LocalPosition);
        Near((0, 270, 0), child.LocalEulerAngles);
        Near(Vector3.One, child.WorldScale);

        parent.EulerAngles = Vector3.Zero;
        Near((10, 0, 4), child.Position);
    }

    /// <summary>
    /// From a height of 2 the plane lies 2 ahead going down and 2 behind going up; a level ray
    /// never meets it and gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 2)]
    [InlineData(1, false, -2)]
    [InlineData(0, false, 0)]
    public void APlaneGivesItsDistanceEvenOnAMiss(float climb, bool hits, float distance)
    {
        var ray = new Ray((0, 2, 0), (climb == 0 ? 1 : 0, climb, 0));
        Assert.Equal((hits, distance), (new Plane(Vector3.Up, Vector3.Zero).Raycast(ray, out var found), found));
    }

    [Fact]
    public void AMatrixWritesItsValues() => Assert.Equal(
        System.Numerics.Matrix4x4.CreateTranslation(1, 2, 3).ToString(), Matrix.Translate((1, 2, 3)).ToString());

    /// <summary>
    /// Angles are compared as plain numbers, so 0 and 360 would count as far apart.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"expected {expected}, got {actual}");
}
