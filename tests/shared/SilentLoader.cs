/*
 * Each overload ends in the one-argument Load, so the language is ignored, and the callback forms
 * make their clip inside the action posted to World.
 */
namespace Zentoro.Tests;

/// <summary>Answers every key but "missing" with three seconds of silence.</summary>
internal sealed class SilentLoader : IAudioLoader
{
    public bool IsAsyncLoader { get; set; }

    /// <summary>
    /// 300 frames at 100 per second give the three seconds.
    /// </summary>
    public SoundClip? Load(string key) =>
        key == "missing" ? null : SoundClip.Create(key, frames: 300, channels: 1, sampleRate: 100);

    public SoundClip? Load(string key, string lang) => Load(key);

    public void Load(string key, Action<SoundClip?> onComplete) => World.Post(() => onComplete(Load(key)));

    public void Load(string key, string lang, Action<SoundClip?> onComplete) => Load(key, onComplete);
}
