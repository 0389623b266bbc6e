using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zentoro.Playtest;

/// <summary>
/// The player of a journey, with one finger, the Escape key and a little patience. Time passes only while the journey
/// awaits something here. All times are seconds of the game's unscaled clock.
/// </summary>
public sealed partial class Child(Playthrough playthrough)
{
    /// <summary>How long a wait may take, unless it says otherwise.</summary>
    public const float Patience = 30;

    /// <summary>
    /// How long a patient child stays quiet after a spoken line before acting on it, and after lifting the finger
    /// before looking at what came of that and putting it down again.
    /// </summary>
    public const float Breath = 1;

    /// <summary>Longer than the narrator ever speaks without a pause; a patient child acts after this all the same.</summary>
    public const float LongestListen = 20;

    /// <summary>For the journey's own choices. It follows the seed, and leaves the game's generator alone.</summary>
    public Random Random { get; } = new(playthrough.Seed);

    /// <summary>Seconds played, over all starts of the game.</summary>
    public double Seconds => playthrough.Seconds;

    public bool GameHasQuit => Application.IsQuitting;

    public string DataFolder => playthrough.DataFolder;

    internal Playthrough Playthrough => playthrough;

    public NextStep Step() => playthrough.NextStep();

    public async Task Wait(float seconds)
    {
        for (var steps = StepsIn(seconds); steps > 0; steps--)
            await Step();
    }

    /// <param name="what">What to say if the time runs out; the condition's own text by default.</param>
    public async Task WaitUntil(
        Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!await Notices(condition, within))
            throw new JourneyFailure($"Waited {within} s in vain for: {what.Replace("() => ", "")}");
    }

    /// <summary>Waits for something that need not happen, and says whether it did.</summary>
    public async Task<bool> Notices(Func<bool> condition, float within)
    {
        for (var steps = StepsIn(within); !condition(); steps--)
        {
            if (steps == 0)
                return false;
            await Step();
        }

        return true;
    }

    /// <summary>Waits until a search finds something, and gives that.</summary>
    public async Task<T> WaitFor<T>(
        Func<T?> search, float within = Patience, [CallerArgumentExpression(nameof(search))] string what = "")
        where T : class
    {
        T? found = null;
        await WaitUntil(() => !EngineObject.IsGone(found = search()), within, what);
        return found!;
    }

    /// <summary>Waits for a component of this type on an active object.</summary>
    public Task<T> WaitFor<T>(float within = Patience) where T : class =>
        WaitFor(SceneObject.FindComponent<T>, within, $"an active {typeof(T).Name}");

    /// <summary>Waits for an active object with this name or path.</summary>
    public Task<SceneObject> WaitFor(string path, float within = Patience) =>
        WaitFor(() => SceneObject.Find(path), within, $"an active object \"{path}\"");

    public Task WaitForScene(string name, float within = Patience) =>
        WaitUntil(() => Scenes.Active.Name == name, within, $"the scene \"{name}\"");

    /// <summary>Does a job, but drops it, and lifts the finger, as soon as something else comes up.</summary>
    public async Task DoUnless(Func<bool> comesUp, Func<Task> job)
    {
        var distraction = new Distraction(comesUp);
        playthrough.Distractions.Add(distraction);
        try
        {
            await job();
            return;
        }
        catch (Distraction come) when (come == distraction)
        {
            Note("drops the job in hand");
        }
        finally
        {
            playthrough.Distractions.Remove(distraction);
        }

        await Release();
    }

    public void Expect([DoesNotReturnIf(false)] bool fact, [CallerArgumentExpression(nameof(fact))] string what = "")
    {
        if (!fact)
            throw new JourneyFailure($"Expected: {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Waits for something that must happen after so many seconds, give or take a quarter of one.</summary>
    public async Task ExpectAfter(
        float seconds, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const float Leeway = 0.25f;
        var start = Seconds;
        await WaitUntil(condition, seconds + Leeway, what);
        Expect(Seconds - start > seconds - Leeway, $"{what} after {seconds} s, not after {Seconds - start:0.00} s");
    }

    /// <summary>From now on, a logged error that holds this text is meant to happen.</summary>
    public void Tolerate(string error) => playthrough.Log.Tolerate(error);

    /// <summary>Marks a key moment, which --shots draws.</summary>
    public void Shot(string name)
    {
        Note($"sees {name}");
        playthrough.Shoot(name);
    }

    /// <summary>Leaves a line in the log, to tell how far the journey got.</summary>
    public void Note(string text) => Log.Info($"The child {text}");

    /// <summary>
    /// A patient child lets the narrator finish, and the next line start if one comes, before acting: says whether
    /// that took any time, in which case whatever was to be touched may have moved. After so long it acts all the same.
    /// </summary>
    private async Task<bool> HearOut(double giveUpAt)
    {
        if (!playthrough.IsPatient || IsQuietForBreath() || Seconds >= giveUpAt)
            return false;

        Note("listens");
        if (!await Notices(IsQuietForBreath, (float)(giveUpAt - Seconds)))
            Note($"has listened long enough to {Narrating()}, and acts all the same");
        return true;
    }

    public async Task Escape()
    {
        await HearOut(Seconds + LongestListen);
        Note("presses Escape");
        InputQueue.PressKey(Key.Escape);
        await Step();
        await Step();
        lastLifted = Seconds;
    }

    /// <summary>Closes the window and starts the game again. Every object found before is gone.</summary>
    public async Task Restart(TimeSpan away = default)
    {
        Note("closes the game and starts it again");
        IsPressing = false;
        playthrough.Restart(away);
        await Step();
    }

    /// <summary>Closes the game, and starts it again on another prepared save: the next chapter of a journey.</summary>
    public async Task StartOver(Action prepareSave)
    {
        Note("starts over on another save");
        IsPressing = false;
        playthrough.Restart(default, prepareSave);
        await Step();
    }

    private static string Narrating() =>
        SoundManager.HasInstance() && SoundManager.AudioChannelPlayVoice.AudioDataList is [_, ..] lines
            ? string.Join(", ", lines.Select(line => $"{line.Key}{(line.IsPlaying ? "" : " (not playing)")}"))
            : "the quiet after a line or a press";

    private bool IsQuietForBreath() =>
        Seconds - playthrough.VoiceLastHeard >= Breath && Seconds - lastLifted >= Breath;

    private static int StepsIn(float seconds) => Math.Max(0, Maths.RoundToInt(seconds * Time.StepsPerSecond));
}
