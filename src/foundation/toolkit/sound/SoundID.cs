namespace Zentoro.HarlTools;

/// <summary>The game's channels: music, voice and sound effects.</summary>
public enum SoundID
{
    Null,
    背景音乐,
    人声,
    音效,
}
