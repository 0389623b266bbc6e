namespace Zentoro.Host;

/// <summary>
/// Stands in for the Android application that would surround the game. It answers the calls that matter on a
/// computer and quietly accepts the rest: statistics, adverts, sharing, markets.
/// </summary>
public sealed class PhoneHost : IHostPlugin
{
    private const int SdkLevel = 34;
    private const string ChildAge = "5";
    private const float FailureToastSeconds = 6;

    private readonly OpenProtocolServer protocol;
    private readonly PageView page;

    static PhoneHost() => World.OnReset(() =>
    {
        Current?.Files.Close();
        Current = null;
    });

    private PhoneHost(HostClassNames names, string languageTag)
    {
        Names = names;
        Videos = new(names.Receiver);
        Language = HostLanguage.CodeOf(languageTag);
        Files = new PrivateFolder(Path.Combine(Application.PersistentDataPath, "files"), TellOfFailedWrite);
        protocol = new OpenProtocolServer(this);
        page = new PageView(this);
    }

    /// <summary>The host of this world.</summary>
    public static PhoneHost? Current { get; private set; }

    /// <summary>The store channel. Ours is an international one, which never shows native adverts.</summary>
    public string Channel { get; set; } = "A030";

    /// <summary>The device's language, as the game's code for it.</summary>
    public string Language { get; set; }

    public PrivateFolder Files { get; }

    public RewardVideos Videos { get; }

    public HostClassNames Names { get; }

    /// <summary>Starts answering the game's calls, with its files below the application's data folder.</summary>
    /// <param name="languageTag">Such as "en" or "zh-TW".</param>
    public static PhoneHost Install(HostClassNames names, string languageTag = "en")
    {
        var host = Current = new PhoneHost(names, languageTag);
        HostBridge.Attach(host);
        Application.HasQuit += host.Files.Close;
        return host;
    }

    public object? Call(string className, string method, object?[] arguments)
    {
        var call = new HostCall(method, arguments);

        // Channel and language are asked for all the time. Protocol requests are logged by their sender, which
        // knows the ones to keep private. Logging a copy of the log would never end.
        bool isWorthLogging =
            className != Names.MetaData && method is not ("getLanguage" or "openProtocol" or "addGameLog");
        if (Application.IsDebugBuild && isWorthLogging)
            Log.Info($"Host: {call}");

        if (className == Names.MetaData)
            return call.Text(0) == "UMENG_CHANNEL" ? Channel : arguments[1];

        return className == Names.WebView ? Done(() => page.Answer(call)) : Answer(call);
    }

    private object? Answer(HostCall call) => call.Method switch
    {
        "SDK_INT" => SdkLevel,
        "getLanguage" => Language,
        "getAppAge" => ChildAge,
        "getStringForKey" => "",
        "openProtocol" => protocol.Answer(call.Text(0)),
        "runOnUiThread" => Done(() => World.Post(call.Get<Action>(0))),

        "readFromAssets" => PackagedFiles.Read(call.Text(0)),
        "readForApkExpansion" => Array.Empty<byte>(),
        "checkFileInFilesDir" => Files.Exists(call.Text(0)),
        "readFromFilesDir" => Files.Read(call.Text(0)),
        "writeToFilesDir" => Done(() => Files.Write(call.Text(0), call.Get<byte[]>(1))),

        "startSplash" => Done(StartSplash),
        "intoGame" or "removeSplashView" => Done(HostScreens.HideSplash),
        "showToast" or "makeText" => Done(() => HostScreens.ShowToast(call.Text(0))),
        "showAlertDialog" => Done(() => ShowAlert(call)),
        "showVerify" => Done(() => HostScreens.ShowVerification(
            isPassed => HostBridge.Send(Names.Receiver, "VERIFY_CALLBACK", isPassed ? "1" : "0"))),
        "showExitGameDialog" => Done(() => HostScreens.ShowExitDialog(Application.Quit)),
        _ => null,
    };

    private static object? Done(Action action)
    {
        action();
        return null;
    }

    private void StartSplash()
    {
        HostScreens.ShowSplash();

        // The splash has nothing to wait for. By the time this arrives, start-up has made its receiver.
        HostBridge.Send(Names.Receiver, "END_SPLASH");
    }

    /// <summary>The fifth argument, if any, hears the index of the button: 0 for ok, 1 for cancel.</summary>
    private static void ShowAlert(HostCall call) => HostScreens.ShowAlert(
        call.Text(0), call.Text(1), call.Text(2), call.Text(3),
        ok => (call.Arguments.ElementAtOrDefault(4) as Action<int>)?.Invoke(ok ? 0 : 1));

    private void TellOfFailedWrite() =>
        World.Post(() => HostScreens.ShowToast(HostLanguage.SaveFailedText(Language), FailureToastSeconds));
}
