namespace Zentoro.Farmobile;

/// <summary>Holds the text table for the farm, and answers two developer keys in debug builds.</summary>
public sealed class TestDownload : Singleton<TestDownload>
{
    /// <summary>Set while a trough is owed a free fill for a watched advert.</summary>
    public static bool isClickAD;

    public LanguageConfig asset = null!;

    static TestDownload() => World.OnReset(() => isClickAD = false);

    protected override void OnUpdate()
    {
        if (!Application.IsDebugBuild)
            return;

        if (Input.KeyDown(Key.A))
            ReadFile.Instance?.CopySTtoPD();
        if (Input.KeyDown(Key.Q))
            ZentoAndroid.ShowToast("1234567890123");
    }
}
