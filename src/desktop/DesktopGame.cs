namespace Zentoro.Desktop;

/// <summary>The game in a window, from its command line to its exit code.</summary>
public static class DesktopGame
{
    private const string Usage = "./play.sh [--data-dir DIR] [--lang CODE] [--size WxH] [--debug]";
    private const string Icon = "window-icon";

    public static int Run(IEnumerable<string> commandLine, Action registerContent)
    {
        FaultReport.Watch();
        try
        {
            var arguments = new Arguments(commandLine, Usage);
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
        var (width, height) = arguments.Size("--size") ?? (Screen.DefaultWidth, Screen.DefaultHeight);
        var settings = new LaunchSettings(Path.GetFullPath(arguments.Text("--data-dir") ?? DataFolder.Usual))
        {
            Language = arguments.Language() ?? Locale.Language,
            Debug = arguments.Flag("--debug"),
            Seed = Random.Shared.Next(),
            RegisterContent = registerContent,
        };
        arguments.End();

        using var claim = DataFolder.Claim(settings.DataFolder);
        FaultReport.KeepIn(settings.DataFolder);
        using var display = Display.Open(width, height);
        Log.Written += entry =>
        {
            if (entry.IsFault)
                FaultReport.Write(entry.ToString());
            else if (settings.Debug)
                Console.Error.WriteLine(entry);
        };
        Launcher.Start(settings);
        display.SetIcon(VectorArt.Load(Icon).Texture);
        using var speaker = Speaker.Open();
        new GameLoop(display).Run();
    }
}
