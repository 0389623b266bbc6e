/*
 * Tests movement along Bezier curves. A follower travels a 3D path in simulated time, while
 * BezierAverage cuts a flat curve into even steps. GetTotalStep must run before GetPoint and
 * Length, which take no curve and answer for the one it was given.
 */
namespace Zentoro.Tests;

public sealed class PathTests : WorldTest
{
    [Fact]
    public void AFollowerApproaches_PausesAndGoesOnFromThere()
    {
        var path = new SceneObject().Add(BezierPath.Through((0, 0, 2), (0, 0, 4), (4, 0, 4)));
        var follower = new SceneObject().Add(
            new BezierMoveController { bezierPath = path, moveSpeed = 2, isAutoPlay = true });
        // From the origin, 3 s at speed 2 cover 6 units: 2 to the path, 2 to the corner, 2 along
        // X.
        Run(3);
        follower.Pause();
        Run(5);
        Assert.InRange(Vector3.Distance((2, 0, 4), follower.Transform.Position), 0, 0.15f);

        follower.Play();
        Run(1.2f);
        Assert.Equal((true, new Vector3(4, 0, 4)), (follower.isComplete, follower.Transform.Position));
        Assert.Equal(90, follower.Transform.EulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(1, 1, 2, 5)]
    [InlineData(1, 0, 2, 4)]
    [InlineData(0, 0, 2, 4)]
    [InlineData(0, 0, 0, 0)]
    public void StepsAreEven_AlsoOnStraightAndEmptyCurves(float middleX, float middleY, float endX, int steps)
    {
        // A straight length of 2 gives 4 strides of 0.5; the bent curve, about 2.3 long, gives 5.
        Assert.Equal(steps, BezierAverage.GetTotalStep((0, 0), (middleX, middleY), (endX, 0), 0.5f));
        Assert.InRange(Vector2.Distance((endX, 0), BezierAverage.GetPoint(steps)), 0, 0.001f);
        for (var i = 0; i < steps; i++)
        {
            var stride = Vector2.Distance(BezierAverage.GetPoint(i), BezierAverage.GetPoint(i + 1));
            Assert.Equal(BezierAverage.Length(1) / steps, stride, 0.01f);
        }
    }
}
