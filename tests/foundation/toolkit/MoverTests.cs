/*
 * Checks components that float, orbit, spin or follow without a caller driving them. The
 * constructor supplies a mover and a target, both at the origin, and a test configures a
 * component, runs the world for a set time and compares the pose with one worked out by hand. A
 * second is 60 steps, which turns speeds into amounts per frame.
 */
namespace Zentoro.Tests;

/// <summary>The components that move their object by themselves.</summary>
public sealed class MoverTests : WorldTest
{
    private readonly SceneObject mover;
    private readonly Transform target;

    public MoverTests() => (mover, target) = (new SceneObject(), new SceneObject().Transform);

    [Fact]
    public void FloatingSwingsRoundTheStart()
    {
        mover.Transform.Position = (1, 2, 3);
        mover.Add(new Floating { _yMoveDis = 0.5f, _yMoveRadian = MathF.PI });
        Run(1);

        // After one second the offset is the full -0.5, as 0.5 × cos(π) gives, and the other axes
        // stay put.
        AssertNear((1, 1.5f, 3), mover.Transform.Position);
    }

    [Fact]
    public void AnOrbitIsStretchedAndShiftedByAxis()
    {
        mover.Transform.Position = (3, 0, 0);
        mover.Add(new Revolution
        {
            RevolutionTarget = target,
            RevolutionSelf = mover.Transform,
            RevolutionSpeed = 450,
            YRotateSpeed = 0,
            YDeviation = 1,
        });
        Run(1);

        // In one second 450 degrees make a full turn and a quarter, from the x axis to the z axis.
        // The default stretch doubles the radius of 3 there, and the deviation lifts y by 1.
        AssertNear((0, 1, 6), mover.Transform.Position);
    }

    [Fact]
    public void SpinnersTurnAboutTheirAxes()
    {
        // Sixty steps of π / 120 add up to π / 2, the crest of the wave, where the tilt is its
        // full 15 degrees.
        var rocking = new SceneObject().Add(new WaveMove { _add = MathF.PI / 120 }).Transform;
        mover.Add<Rotate>();
        // Only the x axis is switched on, so the y speed must have no effect; 90 degrees about x
        // point forward straight down.
        target.SceneObject.Add(new AxisTurn { _isX = true, _xSpeed = 90, _ySpeed = 45 });
        Run(1);

        AssertNear((0, 100, 0), mover.Transform.EulerAngles);
        AssertNear(Vector3.Down, target.Forward);
        AssertNear((0, 0, 15), rocking.LocalEulerAngles);
    }

    [Fact]
    public void AFlickSpinsOnAndRunsDown()
    {
        var spinner = mover.Add<Rotate360>();
        InputQueue.Press((100, 100));
        // No raycaster exists here, so the handlers are called directly, while the movement itself
        // is read from the input queue.
        spinner.OnPointerDown(new PointerEvent());
        Step();
        InputQueue.Move((90, 100));
        Step();
        spinner.OnPointerUp(new PointerEvent());
        Assert.Equal(3, mover.Transform.EulerAngles.Y, 0.01f);

        // The three degrees of a frame lose a tenth of a degree in each.
        Run(2);
        // 3 + 2.9 + 2.8 + … + 0.1 = 46.5, all within 30 frames.
        Assert.Equal(46.5f, mover.Transform.EulerAngles.Y, 0.2f);
    }

    [Theory]
    [InlineData(PositionMoveTip.Direction.从左到右, 0.9f, 0.5f, 0)]
    [InlineData(PositionMoveTip.Direction.从前到后, -0.9f, 0, -0.5f)]
    public void AHintStartsOverPastItsEnd(PositionMoveTip.Direction direction, float end, float x, float z)
    {
        mover.Add(new PositionMoveTip { _direction = direction, _speed = 15, _endX = end, _endZ = end });
        // At 15 a second a step is 0.25. The fourth reaches 1, past the end of 0.9, so counting
        // restarts from 0 and the sixth is at 0.5.
        Step(6);

        AssertNear((x, 0, z), mover.Transform.LocalPosition);
    }

    [Fact]
    public void ChaseCamerasSettleBehindTheTargetOrAtTheirFirstOffset()
    {
        var behind = new SceneObject().Add(new CameraFollow { _followTarget = target }).Transform;
        mover.Transform.Position = (0, 4, -4);
        // The offset (0, 4, -4) is taken on adding, so the target may be moved only afterwards.
        mover.Add(new CameraFollow1 { _followTarget = target });
        (target.Position, target.EulerAngles) = ((10, 0, 0), (0, 90, 0));
        Run(10);

        // The target faces +x, so 5 behind and 2 above it is (5, 2, 0), looking at a point 10
        // ahead of it. The other camera ignores the turn.
        AssertNear((5, 2, 0), behind.Position);
        AssertNear(new Vector3(15, -2, 0).Normalized, behind.Forward);
        AssertNear((10, 4, -4), mover.Transform.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
