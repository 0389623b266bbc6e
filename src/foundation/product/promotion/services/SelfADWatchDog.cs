using System.Collections;

namespace Zentoro.Product;

public interface ISelfADWatchDog
{
    /// <summary>True as the game goes to the background, false as it returns.</summary>
    event Action<bool>? AppPause;

    event Action? AppQuit;

    /// <summary>Seconds played in this run.</summary>
    float UpTime { get; }

    DateTime CurrentTime { get; }
}

/// <summary>Measures the play time, and reports the moments at which a run may end.</summary>
public sealed class SelfADWatchDog : Behaviour, ISelfADWatchDog
{
    private float uptime;

    static SelfADWatchDog() => World.OnReset(() => DebugUpTime = 0);

    public event Action<bool>? AppPause;

    public event Action? AppQuit;

    public static float DebugUpTime { get; set; }

    public float UpTime => SelfADUtil.DebugMode == SelfADDebugMode.FakeUpTime ? DebugUpTime : uptime;

    public DateTime CurrentTime => Time.LocalDate;

    protected override void OnStart() => StartRoutine(WatchBackKey());

    protected override void OnUpdate() => uptime += Time.UnscaledDelta;

    protected override void OnApplicationPause(bool paused) => AppPause?.Invoke(paused);

    protected override void OnApplicationQuit() => AppQuit?.Invoke();

    private IEnumerator WatchBackKey()
    {
        yield return Wait.While(static () => ZentoAndroidEscapeController.CurrentInstance is null);
        ZentoAndroidEscapeController.CurrentInstance!.AddExtraEscape(this, static () => SelfAD.Ins?.RecordPlayTime());
    }
}
