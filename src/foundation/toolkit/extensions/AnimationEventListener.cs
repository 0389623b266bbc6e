namespace Zentoro.HarlTools;

/// <summary>Runs an action at a moment of a clip. An object has one listener; registering again replaces it.</summary>
public sealed class AnimationEventListener : Behaviour
{
    private AnimationClip? _clip;
    private Action? _action;
    private Action<string>? _stringAction;
    private int _times;

    /// <param name="times">How often to run before the listener removes itself; 0 or less is without limit.</param>
    public static void AddEvent(SceneObject obj, string clipName, float time, Action action, int times = -1)
    {
        GetListener(obj, clipName, times)._action = action;
        obj.AddAnimationEvent(clipName, nameof(DoAction), time);
    }

    public static void AddEvent(
        SceneObject obj, string clipName, float time, Action<string> action, string stringParameter, int times = -1)
    {
        GetListener(obj, clipName, times)._stringAction = action;
        obj.AddAnimationEvent(clipName, nameof(DoStringAction), time, stringParameter);
    }

    public static AnimationEventListener GetListener(SceneObject obj, string clipName, int times)
    {
        var listener = obj.GetOrAdd<AnimationEventListener>();

        // The clip itself is kept, because the animator may have another controller by the time it is let go.
        listener._clip = obj.Get<Animator>()?.GetClips()?.FirstOrDefault(clip => clip.Name == clipName);
        listener._times = times;
        return listener;
    }

    public void DoAction()
    {
        _action?.Invoke();
        CheckTimes();
    }

    public void DoStringAction(string stringParameter)
    {
        _stringAction?.Invoke(stringParameter);
        CheckTimes();
    }

    protected override void OnDestroy() => _clip.UnSubscription();

    private void CheckTimes()
    {
        if (_times > 0 && --_times == 0)
            Destroy();
    }
}
