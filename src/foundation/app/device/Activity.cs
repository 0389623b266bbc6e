namespace Zentoro.Olvo;

/// <summary>The host's Android activity: permissions, intents and its user-interface thread.</summary>
public static class Activity
{
    public const int PermissionGranted = 0;
    public const int PermissionDenied = -1;

    /// <summary>Before this level, permissions were granted at installation.</summary>
    private const int FirstSdkThatAsks = 23;

    public static HostClass CurrentActivity { get; } = new(HostNames.Activity);

    public static int sdkVersion => CurrentActivity.Call<int>("SDK_INT");

    public static void RunOnUiThread(Action action) => CurrentActivity.Call("runOnUiThread", action);

    public static int CheckSelfPermission(string permission) =>
        sdkVersion < FirstSdkThatAsks
            ? PermissionGranted
            : CurrentActivity.Call<int>("checkSelfPermission", permission);

    public static void RequestPermission(string permission, int requestCode) =>
        RequestPermissions([permission], requestCode);

    /// <summary>Asks for those of the permissions that are not granted yet.</summary>
    public static void RequestPermissions(string[] permissions, int requestCode)
    {
        var missing = Array.FindAll(permissions, permission => CheckSelfPermission(permission) != PermissionGranted);
        if (missing.Length > 0)
            CurrentActivity.Call("requestPermissions", missing, requestCode);
    }

    /// <summary>Asks the host to open an address outside the game.</summary>
    public static void OpenUrl(string url) => CurrentActivity.Call("openUrl", url);

    public static void BackPressed() => CurrentActivity.Call("onBackPressed");

    public static void StartActivity(string action) => Log.Guard(() => CurrentActivity.Call("startActivity", action));

    public static void StartActivityForResult(string action, int requestCode) =>
        CurrentActivity.Call("startActivityForResult", action, requestCode);
}
