namespace Zentoro.Farmobile;

/// <summary>Holds the text table for the farm. Its developer keys are <see cref="DeveloperKeys"/>'.</summary>
public sealed class TestDownload : Singleton<TestDownload>
{
    /// <summary>Set while a trough is owed a free fill for a watched advert.</summary>
    public static bool isClickAD;

    public LanguageConfig asset = null!;

    static TestDownload() => World.OnReset(() => isClickAD = false);
}
