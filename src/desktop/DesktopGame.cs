using Zentoro.Host;
using Zentoro.Product;

namespace Zentoro.Desktop;

/// <summary>The game in a window, from its command line to its exit code.</summary>
public static class DesktopGame
{
    private const string Usage =
        "Farmobile [--data-dir DIR] [--lang CODE] [--size WxH] [--fullscreen | --window] [--debug]";
    private const string Icon = "window-icon";

    public static int Run(IEnumerable<string> commandLine, Action registerContent)
    {
        FaultReport.Watch();
        try
        {
            var arguments = new Arguments(commandLine, Usage);
            arguments.DropSystemWords();
            if (arguments.Flag("--help"))
                Console.WriteLine($"Usage: {Usage}");
            else
                Play(arguments, registerContent);
            return 0;
        }
        catch (PlatformException problem)
        {
            FaultReport.Stop(problem.Message);
            return 1;
        }
        finally
        {
            FaultReport.Close();
        }
    }

    private static void Play(Arguments arguments, Action registerContent)
    {
        var size = arguments.Size("--size");
        var (fullScreen, windowed) = (arguments.Flag("--fullscreen"), arguments.Flag("--window"));
        if (fullScreen && windowed)
            throw arguments.Mistake("--fullscreen and --window cannot both be given");

        var asked = arguments.Language();
        var settings = new LaunchSettings(Path.GetFullPath(arguments.Text("--data-dir") ?? DataFolder.Usual))
        {
            Language = asked ?? Locale.Language,
            Debug = arguments.Flag("--debug"),
            Seed = Random.Shared.Next(),
            RegisterContent = registerContent,
        };
        arguments.End();

        using var claim = Claim(settings.DataFolder);
        DataFolderHold.Watch(settings.DataFolder, claim.Hold);
        FaultReport.KeepIn(settings.DataFolder);
        Log.Written += entry => FaultReport.Hear(entry, settings.Debug);
        // Before the window and the letters load any library of the computer's, so that a missing one is a line in
        // the log and a box, not a trace.
        SystemNeeds.Check();
        UnpackedCopies.TidyInBackground();

        // The window opens as the last one ended, unless the command line says otherwise; a size asks for a window.
        var window = WindowSettings.Read(settings.DataFolder);
        if (size is var (width, height))
            window = window with { Width = width, Height = height, FullScreen = false };
        if (fullScreen || windowed)
            window = window with { FullScreen = fullScreen };

        using var display = Display.Open(window);
        try
        {
            Launcher.Start(settings);
            if (asked is not null)
                SayWhatIsSpokenInstead(asked);
            display.SetIcon(VectorArt.Load(Icon).Texture);
            using var speaker = Speaker.Open();
            new GameLoop(display).Run();
        }
        finally
        {
            display.Settings.Write(settings.DataFolder);
            DataFolderHold.Stop();
        }
    }

    /// <summary>
    /// A language that the game does not speak is played in another, as on a phone set to it; whoever asked for it is
    /// told which.
    /// </summary>
    private static void SayWhatIsSpokenInstead(string tag)
    {
        var code = HostLanguage.CodeOf(tag);
        if (ZentoLocalizer.SpokenFor(code) is var spoken && spoken != code)
        {
            Log.Warning($"--lang {tag} is not one of the game's languages " +
                $"({string.Join(", ", ZentoLocalizer.ListedLanguages())}), so it speaks {spoken}");
        }
    }

    /// <summary>
    /// Claims the data folder, or says in its log why not: a second start from a menu shows only a box, which is gone
    /// by the time someone asks what happened.
    /// </summary>
    private static FolderClaim Claim(string dataFolder)
    {
        try
        {
            return DataFolder.Claim(dataFolder);
        }
        catch (PlatformException refusal)
        {
            FaultReport.AddTo(dataFolder, refusal.Message);
            throw;
        }
    }
}
