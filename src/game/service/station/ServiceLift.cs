namespace Zentoro.Farmobile;

/// <summary>The round lift in the middle of the station, which raises and turns the truck.</summary>
public sealed class ServiceLift : Component
{
    /// <summary>The stage's local height when it is level with the floor.</summary>
    public const float Down = -0.14f;

    public const float Up = 0.1f;

    /// <summary>How far above its origin the stage carries the truck.</summary>
    public const float StageHeight = 0.27f;

    public const float FloorHeight = Down + StageHeight;

    /// <summary>The truck's yaw on the stage.</summary>
    public const float TruckYaw = 195;

    private const float ExitDistance = 6.4f;
    private const float ExitSeconds = 3;

    /// <summary>The inner deck, which rises, and which also turns by itself.</summary>
    public Transform Stage = null!;

    /// <summary>The jacks and the spanner, which turn with the whole lift.</summary>
    public Transform Tools = null!;

    public BackCar Truck = null!;

    /// <summary>Raises the stage with the truck on it.</summary>
    public Tween Raise()
    {
        Truck.Transform.SetParent(Stage);
        SoundManager.Instance.PlaySound(StationSounds.Lift);
        Tools.TweenLocalMoveY(Up, 1);
        return Stage.TweenLocalMoveY(Up, 1);
    }

    /// <summary>Lowers the stage with the truck on it, which is then ready to drive.</summary>
    public void Lower(float seconds, Action? then = null)
    {
        Truck.Transform.SetParent(Stage);
        SoundManager.Instance.PlaySound(StationSounds.Lift);
        Stage.TweenLocalMoveY(Down, seconds).OnComplete(() =>
        {
            Truck.IsAnimated = true;
            then?.Invoke();
        });
    }

    /// <summary>Drives the truck straight ahead, or to a place in the stage's space.</summary>
    public void DriveOff(Vector3? to = null)
    {
        var truck = Truck.Transform;
        Truck.SetBoolIsPlay();
        to ??= truck.LocalPosition + truck.LocalRotation * Vector3.Forward * ExitDistance;
        truck.TweenLocalMove(to.Value, ExitSeconds);
    }
}
