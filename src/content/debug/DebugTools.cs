/*
 * Register stores the console's template and waits for the first scene to load. ShowOnce then
 * makes the lasting tools, in a debug build only, and has Offer run for that scene and for each
 * later load. Offer adds the tools that belong to a particular scene, while Console, with Lines
 * and Key, builds the log window when its template is instantiated.
 */
namespace Zentoro.Content;

/// <summary>
/// The log console and the overlays that lie over every scene of a debug build, and the tools that it adds to the
/// scenes as they load.
/// </summary>
public static class DebugTools
{
    public const string ConsolePath = "LogCat/Console";

    private const int Slots = 10;
    private const float BarHeight = 56;

    private static readonly Vector2 ButtonSize = (92, 48);
    private static readonly Vector2 SmallWindow = (640, 380);

    public static void Register()
    {
        Resources.AddTemplate(ConsolePath, Console);
        Scenes.Loaded += ShowOnce;
    }

    private static void ShowOnce(Scene scene, SceneLoadMode mode)
    {
        // Unhooked before the debug check, so a release drops the handler too and no later load
        // makes a second set of tools.
        Scenes.Loaded -= ShowOnce;
        if (!Application.IsDebugBuild)
            return;

        // This handler serves later loads. The scene that has just loaded is served by the direct
        // call, since a handler added while an event is being raised misses that round.
        Scenes.Loaded += static (_, _) => Offer();
        Offer();
        new SceneObject(nameof(DeveloperKeys)).Add<DeveloperKeys>().SceneObject.KeepAcrossScenes();
        new SceneObject(nameof(LogCat)).Add<LogCat>();
        new SceneObject(nameof(LogCheck)).Add<LogCheck>().SceneObject.KeepAcrossScenes();
        ProfilerManager.Show();

        // The console has to wake to hear the log, and is then folded away until it is wanted.
        var console = Resources.Require<Template>(ConsolePath).Instantiate();
        console.KeepAcrossScenes();
        // Hands over the same label that the Show key passes when pressed, found by path, so the
        // key must keep the name "Show".
        console.Require<LogProcessController>().ShowLogConsole(console.Transform.Child("Show/Text").Require<Text>());
    }

    private static void Offer()
    {
        FreeCoins.Offer();
        TownTools.Offer();

        // The farm's column of switches: the short times, quick levels and fast time.
        if (SceneObject.FindComponent<FarmRoot>() is { } farm && SceneObject.FindComponent<LevelUpHelper>() is null)
            new SceneObject(nameof(LevelUpHelper), farm.Transform).Add<LevelUpHelper>();
    }

    private static SceneObject Console()
    {
        var canvas = InterfaceBuilder.OverlayCanvas("Console", ScreenLayers.Console);
        var small = canvas.Node("SmallWindow", (0, -BarHeight), SmallWindow).Pinned(Anchor.Top).Pivoted(Anchor.Top);
        var big = canvas.Sheet("BigWindow");
        big.OffsetMax = (0, -BarHeight);

        var view = canvas.Cover("View", Color.Hex(0x1C1612).WithAlpha(0.9f)).Having(new ClipRect()).RectTransform;
        // The two windows only lend their bounds. Both begin 56 below the top, clear of the keys,
        // and the view starts out with the small one's.
        view.CopyFrom(small);
        var panel = canvas.SceneObject.Add(new LogProcessController
        {
            ViewRectTransform = view,
            SmallWindow = small,
            BigWindow = big,
            AutoScroll = Lines(view.Having(new AutoAddLogMessage())),
        });

        // Show stays out of ButtonGroup, so whatever the controller does to the group leaves alone
        // the key that opens and folds the console.
        Key(canvas, "Show", 0, Hue.Purple, LogProcessController.HideLabel, panel.ShowLogConsole);
        panel.ButtonGroup =
        [
            Key(canvas, "Size", -2, Hue.Blue, LogProcessController.FullScreenLabel, panel.FullScreenButton),
            Key(canvas, "Filter", -1, Hue.Blue, LogProcessController.StatisticsLabel, panel.ShowUmengLogsOrAllLogs),
            Key(canvas, "Pause", 1, Hue.Orange, LogProcessController.PauseLabel, panel.PauseOrRecoveryGame),
            Key(canvas, "Clear", 2, Hue.Red, "清空", _ => panel.ClearAllLogs()),
            Key(canvas, "Command", 3, Hue.Grey, "命令", _ => panel.CommandDropdown()),
        ];
        return canvas.SceneObject;
    }

    private static AutoScrollController Lines(RectTransform view)
    {
        var list = view.Node("Lines", (-SmallWindow.X / 2, SmallWindow.Y / 2), SmallWindow).Pivoted(Anchor.TopLeft);
        for (int i = 0; i < Slots; i++)
        {
            list.Node($"Slot{i}").Pinned(Anchor.TopLeft)
                .Having(new Image { Color = Color.Clear }).Having(new AutoItemController())
                .Node("Text").Pinned(Anchor.TopLeft).Having(new Text { FontSize = 18, Alignment = Anchor.TopLeft });
        }

        return list.Having(new ManualScrollController()).SceneObject.Add<AutoScrollController>();
    }

    private static SceneObject Key(Canvas canvas, string name, int place, Hue hue, string label, Action<Text> press)
    {
        // Places count in steps of 98 from the middle, so -2 lies at -196 and 3 at 294. A key 48
        // high centred in the 56 bar leaves 4 above and below.
        var key = canvas.WideButton(name, hue, (place * (ButtonSize.X + 6), -BarHeight / 2), ButtonSize, text: label);
        return key.Pinned(Anchor.Top).OnClick(() => press(key.GetInChildren<Text>()!)).SceneObject;
    }
}
