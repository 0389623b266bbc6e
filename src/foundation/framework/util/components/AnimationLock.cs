/*
 * Captures the object's pose at the start, then writes it back in both update passes while a lock
 * is on, undoing what moved it in between.
 */
namespace Zentoro.Olvo;

/// <summary>Holds an object in its place, whatever an animation does to it.</summary>
[ScriptExecutionOrder(10000)]
public sealed class AnimationLock : Behaviour
{
    private Vector3 position;
    private Quaternion rotation;

    public bool LockPosition
    {
        get;
        set
        {
            // Only the change from off to on captures anew, so setting true twice keeps the held
            // pose. Until IsAwake is true, the capture is left to OnStart.
            if (value && !field && IsAwake)
                position = Transform.Position;
            field = value;
        }
    }

    public bool LockRotation
    {
        get;
        set
        {
            if (value && !field && IsAwake)
                rotation = Transform.Rotation;
            field = value;
        }
    }

    protected override void OnStart() => (position, rotation) = (Transform.Position, Transform.Rotation);

    protected override void OnUpdate() => Hold();

    protected override void OnLateUpdate() => Hold();

    private void Hold()
    {
        if (LockRotation)
            Transform.Rotation = rotation;
        if (LockPosition)
            Transform.Position = position;
    }
}
