namespace Zentoro.Host;

/// <summary>
/// All that the host draws over the game. These screens outlive scene loads and run in real time, so they use
/// neither tweens nor routines, which the game may kill or pause.
/// </summary>
public static class HostScreens
{
    private static SplashScreen? splash;
    private static ToastScreen? toast;
    private static SceneObject? exitDialog;

    static HostScreens() => World.OnReset(() => (splash, toast, exitDialog) = (null, null, null));

    /// <summary>From the bottom up.</summary>
    private enum Order { Splash = 30000, WebPage, RewardClip, Dialog, Toast }

    public static bool IsSplashShown => splash != null;

    /// <summary>The text of the toast on screen, if there is one.</summary>
    public static string? ToastText => toast.OrNull()?.Message;

    public static void ShowSplash() => splash = splash.OrNull() ?? Open(Order.Splash, SplashScreen.Build);

    /// <summary>Fades the splash away.</summary>
    public static void HideSplash() => splash.OrNull()?.Leave();

    /// <summary>Shows a short notice, in place of any that is still showing.</summary>
    public static void ShowToast(string text, float seconds = ToastScreen.UsualSeconds)
    {
        toast.OrNull()?.SceneObject.DestroyNow();
        if (!string.IsNullOrWhiteSpace(text))
            toast = Open(Order.Toast, root => ToastScreen.Build(root, text, seconds));
    }

    /// <param name="cancel">Empty for a dialog with one button.</param>
    /// <param name="answered">Gets true for the ok button, false for the other and for Escape.</param>
    public static void ShowAlert(string title, string message, string ok, string cancel, Action<bool>? answered) =>
        Open(Order.Dialog, root => DialogScreen.BuildAlert(root, title, message, ok, cancel, answered));

    /// <summary>Asks, in pictures alone, whether to leave the game.</summary>
    public static void ShowExitDialog(Action quit) =>
        exitDialog = exitDialog.OrNull() ?? Open(Order.Dialog, root => DialogScreen.BuildExit(root, quit));

    /// <summary>Asks a question that only a grown-up can answer.</summary>
    /// <param name="answered">Gets true for the right answer, false for a wrong one and for closing.</param>
    public static void ShowVerification(Action<bool> answered) =>
        Open(Order.Dialog, root => DialogScreen.BuildVerification(root, answered));

    /// <summary>Makes an empty page view, which is hidden until it is shown.</summary>
    public static WebPageScreen CreateWebPage() => Open(Order.WebPage, WebPageScreen.Build);

    /// <param name="ended">Called once, when the clip has gone: true if it was watched to its end.</param>
    public static void PlayRewardClip(Action<bool> ended) =>
        Open(Order.RewardClip, root => RewardClip.Build(root, ended));

    private static T Open<T>(Order order, Func<Canvas, T> build) => Construction.Build(() =>
    {
        var root = InterfaceBuilder.OverlayCanvas($"Host{order}", (int)order);
        root.SceneObject.KeepAcrossScenes();
        return build(root);
    });
}
