namespace Zentoro.Engine.Tweening;

/// <summary>A tween that the content defines and the code plays, as often as it likes.</summary>
public sealed class TweenPlayer : Component
{
    /// <summary>Makes the tween for this object, such as <c>it => it.TweenPath(points, 4f)</c>.</summary>
    public Func<Transform, Tween> Motion = null!;

    private Tween? tween;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? startPose;

    /// <summary>Runs at the end of every playing. Assign it to replace all listeners.</summary>
    public Action? Completed { get; set; }

    /// <summary>Starts the tween, or resumes a paused one.</summary>
    public Tween Play()
    {
        startPose ??= (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
        if (tween is null or { IsDone: true })
            tween = Motion(Transform).OnComplete(() => Completed?.Invoke());

        return tween.Play();
    }

    public void Pause() => tween?.Pause();

    /// <summary>Stops, and puts the object back as it was before it first played.</summary>
    public void Rewind()
    {
        tween?.Kill();
        if (startPose is { } pose)
            (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = pose;
    }

    public Tween Restart()
    {
        Rewind();
        return Play();
    }
}
