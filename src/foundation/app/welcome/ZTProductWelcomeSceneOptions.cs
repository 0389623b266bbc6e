namespace Zentoro.Product;

/// <summary>How an application would like its welcome page to begin and end.</summary>
public sealed class ZTProductWelcomeSceneOptions
{
    public Action? AppStartTriggerAction { get; set; }

    public Action? AfterWelcomeSceneInit { get; set; }

    public float StartDelay { get; set; }

    public IEndWelcomeSettings EndSettings { get; set; } = new EndWelcomeSettingsSelfDestroy();

    public IEnumerable<IAfterSceneInitSequence>? AfterInitSequences { get; set; }
}

public interface IAfterSceneInitSequence;

public interface IEndWelcomeSettings
{
    void End();
}

/// <summary>For a page that removes itself, which leaves nothing to do.</summary>
public sealed class EndWelcomeSettingsSelfDestroy : IEndWelcomeSettings
{
    public void End()
    {
    }
}
