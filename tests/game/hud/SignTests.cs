/*
 * Covers three components that turn an object by the camera. LookCamera matches its whole
 * rotation, LookCameraNew only its yaw, and ModleLookAtCamera stays upright while facing its
 * position. Each test builds the object and a camera, steps the loop and compares angles or axes
 * within a small tolerance.
 */
namespace Zentoro.Tests;

public sealed class SignTests : WorldTest
{
    [Fact]
    public void ASignOnATurningVehicleFacesATurningCameraInEveryFrame()
    {
        var camera = MainCamera().Transform;
        var vehicle = new SceneObject("Vehicle").Transform;
        var sign = new SceneObject("Sign", vehicle).Add<LookCamera>().Transform;
        Step();
        // Parent and camera turn in the same frames, so a sign updated before either has moved
        // would lag visibly.
        camera.TweenRotate((30, -135, 0), 1);
        vehicle.TweenRotate((0, 270, 0), 1);

        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.True(Quaternion.Angle(camera.Rotation, sign.Rotation) < 0.01f, $"frame {frame}");
        }
    }

    [Fact]
    public void AnUprightSignThatWokeBeforeTheCameraFindsItLater()
    {
        var sign = new SceneObject("Sign").Add<LookCameraNew>().Transform;
        Step();
        MainCamera().Transform.EulerAngles = (30, 45, 0);
        Step(2);
        // The camera's pitch of 30 is dropped, its yaw of 45 kept.
        Assert.True(Quaternion.Angle(Quaternion.Euler(0, 45, 0), sign.Rotation) < 0.01f, $"{sign.EulerAngles}");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-4)]
    public void AnUprightModelTurnsToTheCameraAtAnyHeight(float cameraHeight)
    {
        var camera = MainCamera().Transform;
        camera.Position = (6, cameraHeight, 8);
        var flower = new SceneObject("Flower").Add<ModleLookAtCamera>().Transform;
        flower.Position = (0, 1, 0);
        Step();

        Assert.True(Vector3.Distance(Vector3.Up, flower.Up) < 0.001f, $"{flower.EulerAngles}");
        // The height difference is ignored: the flat offset (6, 0, 8) normalizes to (0.6, 0, 0.8).
        Assert.True(Vector3.Distance(new Vector3(6, 0, 8).Normalized, flower.Forward) < 0.001f, $"{flower.Forward}");
    }

    private static Camera MainCamera() => new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add<Camera>();
}
