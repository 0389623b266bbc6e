namespace Zentoro.Olvo;

/// <summary>Watches a sectioned stream. It hears of each access on the thread that made it.</summary>
public interface ISectionedFileStreamDebugger
{
    void SetTarget(SectionedFileStream? target);

    void OnAction(DebugActionInfo action);
}

public enum SectionDebugFlag { Read, Write }

/// <summary>A run of the target's bytes.</summary>
public record DebugBaseInfo(long startPos, long length);

/// <param name="curPos">Where the section's own file stands.</param>
/// <param name="overflowed">The next section starts before this one ends.</param>
public sealed record DebugSectionInfo(long startPos, long length, long curPos, bool overflowed)
    : DebugBaseInfo(startPos, length);

public sealed record DebugActionInfo(long startPos, long length, DateTime time, SectionDebugFlag action)
    : DebugBaseInfo(startPos, length);
