using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zentoro.Playtest;

/// <summary>One run of a journey: owns the game, steps it as fast as it goes, and explains a failure.</summary>
public sealed class Playthrough(Journey journey, PlayOptions options) : IDisposable
{
    private readonly ScratchFolder? scratch = options.DataFolder is null ? new(options.From) : null;
    private readonly List<Action> waiting = [];
    private readonly List<Action> resuming = [];
    private int shots;
    private int launches;
    private double earlierSeconds;
    private double lastTimedShot;

    public LogWatch Log { get; } = new() { Echoes = options.Verbose };

    public int Seed => options.Seed;

    /// <summary>Whether the child waits for the narrator to finish before each press.</summary>
    public bool IsPatient => options.Patient;

    /// <summary>When a voice was last heard, in <see cref="Seconds"/>; never, at first.</summary>
    public double VoiceLastHeard { get; private set; } = double.NegativeInfinity;

    /// <summary>Takes one step of the world. A benchmark puts its stopwatch around it.</summary>
    public Action StepWorld { get; set; } = World.Step;

    /// <summary>Game seconds played, over all starts of the game.</summary>
    public double Seconds => earlierSeconds + Time.PreciseUnscaledNow;

    public string DataFolder => options.DataFolder ?? scratch!.Path;

    internal string[] SaveFiles =>
        Directory.GetFiles(DataFolder, FarmBaseContext.SaveName + "*", SearchOption.AllDirectories);

    /// <summary>What would make the child drop the jobs in hand, the outermost job's first.</summary>
    internal List<Distraction> Distractions { get; } = [];

    /// <summary>Plays the journey, or another script in the journey's setting, and says whether it passed.</summary>
    public bool Play(Func<Child, Task>? script = null)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            Launcher.Prepare(Settings(journey.Date));
            journey.PrepareSave();
            Application.Shutdown();
            Launch(journey.Date);
            Drive((script ?? journey.Play)(new Child(this)));
            Application.Shutdown();
            ThrowOnFault();
            Console.Error.WriteLine(
                $"passed {journey.Name}: {Seconds:0} s of play in {clock.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception failure) when (failure is not PlatformException)
        {
            Explain(failure);
            Application.Shutdown();
            return false;
        }
        finally
        {
            if (options.Keep is not null)
                scratch?.CopyTo(options.Keep);
        }
    }

    public NextStep NextStep() => new(this);

    /// <summary>Closes the game in order, if it still runs, and starts it again after some time away.</summary>
    public void Restart(TimeSpan away, Action? prepareSave = null)
    {
        var date = Time.LocalDate + away;
        Application.Shutdown();
        earlierSeconds = Seconds;
        if (prepareSave is not null)
        {
            foreach (var save in SaveFiles)
                File.Delete(save);

            Launcher.Prepare(Settings(date));
            prepareSave();
            Application.Shutdown();
        }

        Launch(date);
    }

    public void Shoot(string name)
    {
        if (options.Shots is not null)
            Photographer.Save(Path.Combine(options.Shots, $"{journey.Name}-{++shots:000}-{name}.png"), options.Size);
    }

    public void Dispose()
    {
        Log.Dispose();
        scratch?.Dispose();
    }

    internal void AfterNextStep(Action continuation) => waiting.Add(continuation);

    internal void ThrowOnFault()
    {
        if (Log.Faults is [_, ..] faults)
            throw new JourneyFailure(string.Join('\n', faults.DistinctBy(fault => fault.Message).Take(10)));
    }

    private LaunchSettings Settings(DateTime date) => new(DataFolder)
    {
        Date = date,
        Seed = options.Seed + launches,
        Language = options.Language,
        Debug = options.Debug,
        RegisterContent = journey.RegisterContent,
    };

    private void Launch(DateTime date)
    {
        Launcher.Start(Settings(date));
        launches++;
        journey.OnLaunch();
    }

    private void Drive(Task script)
    {
        while (!script.IsCompleted)
        {
            if (waiting.Count == 0)
                throw new JourneyFailure("The journey awaits something other than its child.");

            if (Application.IsQuitRequested)
                Application.Shutdown();
            else
                StepWorld();

            if (IsVoiceSounding)
                VoiceLastHeard = Seconds;
            ShootIfDue();
            resuming.AddRange(waiting);
            waiting.Clear();
            resuming.ForEach(static resume => resume());
            resuming.Clear();
        }

        script.GetAwaiter().GetResult();
    }

    // The narrator's channel holds a line from the moment it is asked for until it has been said.
    private static bool IsVoiceSounding =>
        SoundManager.HasInstance() && SoundManager.AudioChannelPlayVoice is { AudioDataList.Count: > 0 };

    private void ShootIfDue()
    {
        if (options.Every is not { } interval || Seconds < lastTimedShot + interval)
            return;

        lastTimedShot = Seconds;
        Shoot($"at {Seconds:0.0} s");
    }

    private void Explain(Exception failure)
    {
        var report = Console.Error;
        report.WriteLine($"--- the last lines of the log\n{Log.Tail}\n---");
        report.WriteLine(
            $"FAILED {journey.Name} (seed {Seed}) after {Seconds:0.0} s, in scene \"{Scenes.Active.Name}\":");
        report.WriteLine(failure is JourneyFailure ? failure.Message : $"{failure.GetType().Name}: {failure.Message}");
        foreach (var frame in new StackTrace(failure, fNeedFileInfo: true).GetFrames())
        {
            if (frame.GetFileName() is { } file && Path.GetFileName(Path.GetDirectoryName(file)) != "player")
                report.WriteLine($"  at {Path.GetFileName(file)}:{frame.GetFileLineNumber()}");
        }

        try
        {
            var folder = options.Shots ?? Path.Combine(AppContext.BaseDirectory, "failures");
            var picture = Path.Combine(folder, $"{journey.Name}-failed.png");
            Photographer.Save(picture, options.Size);
            report.WriteLine($"The screen at that moment: {picture}");
        }
        catch (PlatformException problem)
        {
            report.WriteLine($"No picture could be taken. {problem.Message}");
        }
    }
}

/// <summary>Awaiting it lets the world take one step, and throws if that step logged a fault.</summary>
public readonly struct NextStep(Playthrough playthrough) : INotifyCompletion
{
    public bool IsCompleted => false;

    public NextStep GetAwaiter() => this;

    public void OnCompleted(Action continuation) => playthrough.AfterNextStep(continuation);

    public void GetResult()
    {
        playthrough.ThrowOnFault();
        if (playthrough.Distractions.Find(static distraction => distraction.HasCome()) is { } come)
            throw come;
    }
}
