namespace Zentoro.Olvo;

/// <summary>Shows the words of each sound that starts, when "am_display_subtitles" is on.</summary>
public abstract class Subtitles : SubtitleBoard<Subtitles>;

/// <summary>A second board, with a table and an overlay of its own.</summary>
public abstract class AudioMasterSubtitles : SubtitleBoard<AudioMasterSubtitles>;
