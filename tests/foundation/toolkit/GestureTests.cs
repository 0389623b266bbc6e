/*
 * Drives the gesture components with simulated pointer strokes and checks where the box or camera
 * ends up and which callbacks ran. The constructor builds the scene anew for each test, since
 * xUnit makes a new instance every time. A test adds a component to the box, then Stroke queues
 * input and steps the world after each change, and AssertAt reads the box's place. Only the test
 * with two fingers calls the handlers itself, because it needs its own pointer ids.
 */
namespace Zentoro.Tests;

/// <summary>A box in front of a camera to which one unit is one pixel, and the origin the screen's corner.</summary>
public sealed class GestureTests : WorldTest
{
    private static readonly Vector2 Middle = (600, 400);

    private readonly SceneObject box;

    public GestureTests()
    {
        var camera = new SceneObject { Tag = Camera.MainTag };
        // Half the screen's height as the size, with the camera at the screen's middle, lets the
        // tests use one pair of numbers as both pointer and world position.
        camera.Add(new Camera { Orthographic = true, OrthographicSize = Screen.Height / 2f });
        camera.Add<ColliderRaycaster>();
        camera.Transform.Position = (Screen.Width / 2f, Screen.Height / 2f, -500);
        // The collider reaches 100 units from the centre in x and y, so a stroke has to begin
        // within that distance to grab the box.
        box = new SceneObject().Add(new BoxCollider { Size = (200, 200, 10) }).SceneObject;
        box.Transform.Position = Middle;
    }

    [Fact]
    public void AOnceOnlyPressRunsOnce()
    {
        var presses = 0;
        box.Add<DownEvent>().SetAction((_, _) => presses++).Once();
        Stroke(Middle);
        Stroke(Middle);

        Assert.Equal(1, presses);
        // Once must use up the action only, not destroy the object that carries it.
        Assert.True(box.IsAlive);
    }

    [Fact]
    public void ADraggedObjectKeepsItsGrabOffsetAndSlidesAlongTheMargin()
    {
        // The grab is 20 right of and 10 above the centre, so the second point puts the box at
        // (1300, 400). The third asks for (1340, 600): x stays at 1300 while y still follows to
        // 600.
        box.Add<DragGestures3D>().SetLimitPosition(30);
        Stroke((620, 410), (1320, 410), (1360, 610));

        AssertAt(1300, 600);
    }

    [Fact]
    public void TheTopOnlyLimitAndAFixedAxisHoldTheirCoordinates()
    {
        var drag = box.Add<DragGestures3D1>().SetLimitPosition(300);
        // Going up to 700 is refused and y stays 400, yet x may come within 10 of the left edge,
        // because this limit does not apply there.
        Stroke(Middle, (10, 700));
        AssertAt(10, 400);

        drag.SetLimitAxis(DragGestures3D1.LimitShaft.XZ);
        // The stroke starts where the box now lies. XZ holds x at 10, while y may go down to 5, as
        // the limit does not guard the bottom either.
        Stroke((10, 400), (300, 5));
        AssertAt(10, 5);
    }

    [Fact]
    public void ASecondFingerIsIgnoredAndResumingEndsTheDrag()
    {
        var ends = 0;
        var drag = box.Add<DragGestures3D>().SetAction(onEndDrag: (_, _, _) => ends++);
        var other = new PointerEvent { PointerId = 7, Position = (100, 100) };
        drag.OnPointerDown(new PointerEvent { Position = Middle });
        // The first pointer still holds the box, so the press, drag and release of pointer 7 must
        // neither move it nor end the drag.
        drag.OnPointerDown(other);
        drag.OnDrag(other);
        drag.OnPointerUp(other);
        AssertAt(600, 400);
        Assert.Equal(0, ends);

        Application.NotifyPause(true);
        Application.NotifyPause(false);
        // A second resume finds no drag under way and must not report another end.
        Application.NotifyPause(false);
        Assert.Equal(1, ends);

        // The pointer refused before is accepted now, which shows that resuming released the first
        // one's hold.
        drag.OnPointerDown(other);
        drag.OnPointerUp(other);
        Assert.Equal(2, ends);
    }

    /// <summary>
    /// The threshold is exclusive: a rise of 96 fails and 97 passes. Null accepts any direction,
    /// here downwards, while a rise does not satisfy the left-to-right value.
    /// </summary>
    [Theory]
    [InlineData(96, SlideGestures.Direction.从下到上, 0)]
    [InlineData(97, SlideGestures.Direction.从下到上, 1)]
    [InlineData(-97, SlideGestures.Direction.Null, 1)]
    [InlineData(97, SlideGestures.Direction.从左到右, 0)]
    public void ASwipeCountsBeyondAnEighthOfTheScreenInTheExpectedDirection(
        float rise, SlideGestures.Direction expected, int completions)
    {
        var completed = 0;
        box.Add<SlideGestures>().SetAction((_, _, _, _) => completed++, expected);
        Stroke(Middle, (630, 400), (630, 400 + rise));

        Assert.Equal(completions, completed);
    }

    [Fact]
    public void OnlyClockwiseCirclingTurnsAndOnlyAFlingSpinsOn()
    {
        var turned = 0f;
        box.Add<TurnGestures3D>().SetAction((_, _, angle) => turned += angle).SetGo();
        // From straight above the centre to its upper left is 45 degrees anticlockwise, which must
        // count for nothing.
        Stroke((600, 450), (550, 450));
        Assert.Equal(0, turned);

        // 45 degrees by hand, then nine tenths of the step before in each frame until it is under half a degree.
        Stroke((600, 450), (650, 450));
        Run(2);
        // By hand 45, then 45 × (0.9 + 0.81 + …), about 401, make 446, negative because clockwise.
        // Two seconds are ample, as the step falls under half a degree after some 43 frames.
        Assert.Equal(-446, turned, 1f);
        // Euler angles are read within one turn, so two turns are added: 720 - 446 = 274.
        Assert.Equal(720 + turned, box.Transform.EulerAngles.Z, 0.1f);

        turned = 0;
        Stroke((600, 450), (650, 450));
        // A press without movement, made while the box still spins, has to stop it.
        Stroke(Middle + (50, 0));
        var afterTap = turned;
        Run(1);
        Assert.Equal(afterTap, turned);
    }

    /// <summary>
    /// The pointer travels (100, 50), which takes the box from (600, 400) to (700, 450). The named
    /// axis is the one held still: X keeps 600 and Y keeps 400.
    /// </summary>
    [Theory]
    [InlineData(CanvasMode.Overlay, DragGestures2D.LimitShaft.Null, 700, 450)]
    [InlineData(CanvasMode.Camera, DragGestures2D.LimitShaft.X, 600, 450)]
    [InlineData(CanvasMode.Camera, DragGestures2D.LimitShaft.Y, 700, 400)]
    public void AnElementIsDraggedByTheSpotWhereItWasGrabbed(
        CanvasMode mode, DragGestures2D.LimitShaft limit, float x, float y)
    {
        var heard = "";
        var canvas = new Canvas { Mode = mode, Camera = Camera.Main };
        box.Add<DragGestures2D>().SetLimitShaft(limit).SetAction(
            canvas, Hear("before "), Hear("down "), Hear("drag "), Hear("end"));
        Stroke((620, 410), (720, 460));

        AssertAt(x, y);
        Assert.Equal("before down drag end", heard);

        DragGestures2D.VoidDelegate Hear(string what) => (_, _, _) => heard += what;
    }

    /// <summary>
    /// Press, move and release take three frames, giving three reports, and the extra step adds
    /// none. Without a press action the first frame counts as held. The pointer is far from the
    /// box, so it need not be over it.
    /// </summary>
    [Theory]
    [InlineData(true, "down held up")]
    [InlineData(false, "held held up")]
    public void ThePointersStateIsReportedOnceAFrame(bool hearsPress, string expected)
    {
        List<string> heard = [];
        box.Add<MouseState>().SetAction(
            hearsPress ? () => heard.Add("down") : null, () => heard.Add("held"), () => heard.Add("up"));
        Stroke((5, 5), (9, 9));
        Step();

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void APannedCameraKeepsThePointUnderTheFingerUpToItsLimit()
    {
        var camera = Camera.Main!;
        camera.SceneObject.Add(
            new DragCamera { _target = box.Transform, _isLimit = true, XMin = -500, XMax = 500, YMin = -20 });
        Stroke(Middle, (650, 400), (700, 500));

        // The finger goes 100 to the right, well inside the x limits, so the box appears 100
        // further right too.
        Assert.Equal(700, camera.WorldToScreenPoint(box.Transform.Position).X, 0.01f);
        // The limits are relative to the target: 400 - 20 = 380 is the lowest the camera may sink.
        Assert.Equal(380, camera.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void TheCameraSwingsRoundItsTargetOnlyWhileThatIsSwitchedOn()
    {
        var camera = Camera.Main!.Transform;
        var distance = Vector3.Distance(camera.Position, box.Transform.Position);
        var orbit = box.Add(new DragLookAt { _lookAtTarget = box.Transform, _speed = 60 });
        // Dragging is still off, so this stroke must leave no trace; otherwise the angle below
        // would exceed the 30 degrees of one stroke.
        Stroke(Middle, (900, 400));
        orbit.SetDragState(true);
        Stroke(Middle, (900, 400));

        Assert.Equal(30, camera.EulerAngles.Y, 0.01f);
        Assert.Equal(distance, Vector3.Distance(camera.Position, box.Transform.Position), 0.01f);
    }

    [Fact]
    public void AnObjectWalksOnItsOwnLevelTowardsTheSpotHeld()
    {
        box.Layer = 9;
        box.Transform.Position = (600, 400, -450);
        var walker = new SceneObject().Transform;
        // The box's near face is at -450 - 5 = -455, the walker's own z, so it walks purely along
        // x.
        walker.Position = (500, 7, -455);
        walker.SceneObject.Add(new DragObject { _obj = walker, _speed = 60, _layerIndex = 9 });
        // Three frames with the pointer down at one unit each (60 a second) lead from 500 to 503.
        // The second after the release adds nothing, and the height of 7 is kept.
        Stroke(Middle, Middle, Middle);
        Run(1);

        Assert.Equal(0, Vector3.Distance((503, 7, -455), walker.Position), 0.01f);
        Assert.Equal(90, walker.EulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// Takes one step for each point and one for the release, so a stroke of n points lasts n + 1
    /// frames. A single point is a tap; an empty list fails at the first index.
    /// </summary>
    private static void Stroke(params Vector2[] points)
    {
        InputQueue.Press(points[0]);
        Step();
        foreach (var point in points.Skip(1))
        {
            InputQueue.Move(point);
            Step();
        }

        InputQueue.Release(points[^1]);
        Step();
    }

    /// <summary>
    /// The depth is compared too, so a drag that shifted the box along z would fail.
    /// </summary>
    private void AssertAt(float x, float y) =>
        Assert.Equal(0, Vector3.Distance(box.Transform.Position, (x, y, 0)), 0.01f);
}
