namespace Zentoro.Olvo;

/// <summary>One request for a sound.</summary>
public struct AudioPlayOptions
{
    public string? Key;
    public bool Loop;
    public AudioPlayMode PlayMode;

    /// <summary>Used only when its blend is above 0.</summary>
    public AudioSpatialSettings SpatialSettings;

    /// <summary>A lower number wins.</summary>
    public int Priority;

    /// <summary>Seconds before the sound starts.</summary>
    public float Delay;

    /// <summary>In <see cref="AudioPlayMode.Multiple"/>, how many copies may play at once; 0 sets no limit.</summary>
    public short MaxNumAllowed;

    public AudioMaxNumPlayStrategy MaxNumPlayStrategy;
    public AudioFadeOptions? FadeOptions;
}
