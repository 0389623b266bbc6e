/*
 * Notes each engine callback as "name:callback" in a list that several components can share, so a
 * test can compare the order of events across objects as plain text.
 */
namespace Zentoro.Tests;

/// <summary>Writes each of its callbacks into a shared diary.</summary>
public class Recorder : Behaviour
{
    [NotCopied]
    public List<string> Diary = [];

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note("pause");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string what) => Diary.Add($"{Name}:{what}");
}

/// <summary>
/// The negative order puts its callbacks ahead of those of a plain Recorder, even one created
/// earlier.
/// </summary>
[ScriptExecutionOrder(-10)]
public sealed class EarlyRecorder : Recorder;
