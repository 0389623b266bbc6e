using System.Text;
using Zentoro.Host;

namespace Zentoro.Tests;

/// <summary>
/// A fresh world with the real host on a temporary folder. It records every call, and can fake an answer.
/// </summary>
public abstract class HostTest : WorldTest, IHostPlugin
{
    private readonly Dictionary<string, Func<HostCall, object?>> fakes = [];

    protected HostTest() => Host = Attach();

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("farmobile-").FullName;

    protected PhoneHost Host { get; private set; }

    /// <summary>The calls that the game has made since it last started.</summary>
    protected List<HostCall> Calls { get; } = [];

    public override void Dispose()
    {
        World.Reset();
        Directory.Delete(DataFolder, recursive: true);
        base.Dispose();
    }

    object? IHostPlugin.Call(string className, string method, object?[] arguments)
    {
        Calls.Add(new(method, arguments));
        return fakes.TryGetValue(method, out var fake) ? fake(Calls[^1]) : Host.Call(className, method, arguments);
    }

    /// <summary>Answers a method in the host's place.</summary>
    protected void Fake(string method, Func<HostCall, object?> answer) => fakes[method] = answer;

    /// <summary>Replaces "olvo.cfg" by these lines of its section. Call it before anything reads a switch.</summary>
    protected void Configure(params string[] lines) => Fake("readFromAssets", call => call.Text(0) == "olvo.cfg"
        ? Encoding.UTF8.GetBytes(string.Join('\n', ["[app]", .. lines]))
        : Host.Call(HostNames.PlatformSystem, call.Method, call.Arguments));

    /// <summary>The calls so far that are among these methods and protocol paths, by name and in order.</summary>
    protected List<string> Seen(params string[] names) => [.. Calls.Select(NameOf).Where(names.Contains)];

    /// <summary>Sends one of the host's messages, and takes the step before which it arrives.</summary>
    protected static void Message(string handler, string text = "")
    {
        HostBridge.Send(HostNames.Receiver, handler, text);
        Step();
    }

    /// <summary>
    /// Runs start-up to its end in the present scene: languages, sound, bundles and the host's receiver.
    /// </summary>
    protected static void StartUp()
    {
        AppInitializer.Initialize();
        StepUntil(() => AppInitializer.Initialized);
    }

    /// <summary>Steps until something holds that may depend on another thread.</summary>
    protected static void StepUntil(Func<bool> condition)
    {
        const int patience = 240;
        for (int steps = 0; !condition(); steps++)
        {
            Assert.True(steps < patience, "What the test waits for never happened.");
            Step();
            Thread.Sleep(steps / 5);
        }
    }

    /// <summary>Quits in order and starts a new world on the same folder, with no content registered.</summary>
    protected void Restart()
    {
        var date = Time.LocalDate;
        Application.Shutdown();
        World.Reset();
        Time.Calendar = new SteppedCalendar(date);
        Calls.Clear();
        Host = Attach();
    }

    private static string NameOf(HostCall call) =>
        call.Method == "openProtocol" ? call.Text(0).Split("://")[1].Split('?')[0] : call.Method;

    private PhoneHost Attach()
    {
        Application.PersistentDataPath = DataFolder;
        var host = PhoneHost.Install(new(HostNames.MetaData, HostNames.WebView, HostNames.Receiver));
        HostBridge.Attach(this);
        return host;
    }
}
