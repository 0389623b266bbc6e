namespace Zentoro.Product;

/// <summary>Hands the host's answer to a parental check to whoever waits for it, a frame later.</summary>
public sealed class ZTNativeEvent : LazySceneSingleton<ZTNativeEvent>
{
    private readonly Stack<string> callbacks = [];

    public event Action<string>? VerifyCallback;

    /// <summary>Queues an answer; it is dropped when nobody waits for one.</summary>
    public void DoVerifyCallback(string callback)
    {
        if (VerifyCallback != null)
            callbacks.Push(callback);
    }

    protected override void OnAwake() => SceneObject.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        while (callbacks.TryPop(out string? answer))
            VerifyCallback?.Invoke(answer);
    }
}
