using static Zentoro.Olvo.ColorUtil;

namespace Zentoro.Tests;

public sealed class DrawingAndRayTests : WorldTest
{
    [Theory]
    [InlineData(Format.RGBA, "0x11223344", 0x44)]
    [InlineData(Format.ARGB, "44112233", 0x44)]
    [InlineData(Format.RGB, "112233", 0xFF)]
    public void ColoursPackInEachOrder(Format format, string text, int alpha)
    {
        var color = Color.FromBytes(0x11, 0x22, 0x33, alpha);
        Assert.Equal(color, String2Color(text, format));
        Assert.Equal(Convert.ToUInt32(text, 16), Color2Uint(color, format));
        Assert.Throws<ArgumentException>(() => String2Color("0x", format));
    }

    [Theory]
    [InlineData(0x000000F0, 0x000000FF, Format.RGBA, 1, true)]
    [InlineData(0xFF0000, 0x000000, Format.RGB, 1, true)]
    [InlineData(0xFF0100, 0x000000, Format.RGB, 1, false)]
    [InlineData(0x123456, 0x123456, Format.RGB, 0, false)]
    public void SimilarityIsTheSameEitherWayRound(uint a, uint b, Format format, byte tolerance, bool similar) =>
        Assert.Equal(
            (similar, similar), (UintColorSimilar(a, b, format, tolerance), UintColorSimilar(b, a, format, tolerance)));

    [Fact]
    public void OnlyTheAllFormsSeePastTheNearestThing()
    {
        var eye = new SceneObject { Tag = Camera.MainTag };
        eye.Add<Camera>();
        eye.Add<ColliderRaycaster>();
        var (near, far) = (BoxAt(5), BoxAt(9));
        far.Layer = 8;
        InputQueue.Move(Screen.Size / 2);
        Step();

        Assert.Equal((true, false), (RayUtil.CastFromMouse(near), RayUtil.CastFromMouse(far)));
        Assert.True(RayUtil.CastFromMouseAll(far));
        Assert.Equal((false, true), (UniversalRaycaster.IsOnTop(far), UniversalRaycaster.IsOnTop(far, 1 << 8)));

        static SceneObject BoxAt(float z)
        {
            var box = new SceneObject().Add<BoxCollider>();
            box.Transform.Position = (0, 0, z);
            return box.SceneObject;
        }
    }

    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 0)]
    public void AWireShapeShowsOnlyInADebugBuild_AndForItsDuration(bool isDebug, int lines)
    {
        Application.IsDebugBuild = isDebug;
        DebugExtension.DebugBounds(new(Vector3.Zero, Vector3.One), duration: 1);
        Run(0.9f);
        Assert.Equal(lines, SceneObject.FindComponents<LineRenderer>().Count);

        Run(0.2f);
        Assert.Empty(SceneObject.FindComponents<LineRenderer>());
    }
}
