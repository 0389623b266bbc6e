namespace Zentoro.HarlTools;

/// <summary>The bounce and click with which a button answers a press. Only one button bounces at a time.</summary>
public interface IButtonEffect
{
    /// <summary>Whether a bounce is running. Callers also set it to block presses.</summary>
    bool State { get; set; }

    /// <summary>Runs at the start of every press.</summary>
    Action<Transform>? StartAction { get; set; }

    /// <summary>The key of the click; null for silence.</summary>
    string? SoundName { get; set; }

    /// <summary>Bounces a button and then runs <paramref name="complete"/>, unless presses are blocked.</summary>
    void Play(Transform tf, Action? complete = null, Action? start = null, float scale = 1.4f, float time = 0.12f);

    void PlaySound(string soundName);
}

[Singleton<IButtonEffect>(CrossContext = true)]
public sealed class ButtonEffect : IButtonEffect
{
    public bool State { get; set; }

    public Action<Transform>? StartAction { get; set; }

    public string? SoundName { get; set; }

    public void Play(
        Transform tf, Action? complete = null, Action? start = null, float scale = 1.4f, float time = 0.12f)
    {
        if (State)
            return;

        State = true;
        StartAction?.Invoke(tf);
        start?.Invoke();
        if (SoundName is not null)
            PlaySound(SoundName);

        tf.TweenScale(tf.LocalScale * scale, time).WithLoops(2, LoopMode.Yoyo).OnComplete(() =>
        {
            State = false;
            complete?.Invoke();
        });
    }

    public void PlaySound(string soundName) => SoundManager.Instance.PlaySound(soundName, true);
}
