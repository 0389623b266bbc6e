namespace Zentoro.Olvo;

/// <summary>
/// A file of known length whose bytes arrive out of order. Until it is merged, each run of them lies in a file of its
/// own beside the target, "name+start", where a new stream finds it again. The members that take a position may be used
/// from several threads; <see cref="Position"/> belongs to one. What makes it an ordinary stream, the members that the
/// runtime asks of one, is <c>SectionedFileStream.Stream.cs</c>, apart from the sections.
/// </summary>
public sealed partial class SectionedFileStream : Stream
{
    public const char POS_SEP_CHAR = '+';

    private const int DefaultMergeBuffer = 102_400;

    private readonly string _localFileName;

    /// <summary>By start. It is also the lock, for itself and for the sections' files.</summary>
    private readonly List<FileSection> _sections = [];

    public SectionedFileStream(string fileName, long fileLength)
    {
        (_localFileName, Length) = (fileName, fileLength);
        foreach (var path in SectionFilesOf(fileName))
        {
            if (long.TryParse(path[(path.LastIndexOf(POS_SEP_CHAR) + 1)..], out var start))
            {
                Open(start, path);
                continue;
            }

            ULog.Error($"SFS:无法读取当前section的起点，删除当前文件：{path}");
            ZTFileUtil.DeleteFile(path);
        }
    }

    /// <summary>A request nearer than this to a section continues it, which keeps the files few.</summary>
    public long SmallestSectionGap { get; set; } = 1_000_000;

    public bool Disposed { get; set; }

    public ISectionedFileStreamDebugger? Debugger
    {
        get;
        set
        {
            field?.SetTarget(null);
            field = value;
            field?.SetTarget(this);
        }
    }

    /// <summary>Deletes the sections of a target, but not the target.</summary>
    public static void Delete(string fileName) => SectionFilesOf(fileName).ForEach(File.Delete);

    /// <summary>
    /// Plans what to ask for next, for the data at a position, and makes sure of a section to take it. The range is
    /// empty, with its first byte after its last, when all that is there already.
    /// </summary>
    public (long First, long Last) GenerateRequestRange(long position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(position, Length);
        lock (_sections)
        {
            var before = _sections.FindLast(section => section.StartPosition <= position);
            var after = _sections.Find(section => section.StartPosition > position);
            var last = (after?.StartPosition ?? Length) - 1;
            if (before is null || position - before.End >= SmallestSectionGap)
            {
                CreateSectionFile(position);
                return (position, last);
            }

            if (after is null && position - before.StartPosition >= SmallestSectionGap)
                CreateSectionFile(before.End);
            return (before.End, last);
        }
    }

    public bool HasData(long position)
    {
        lock (_sections)
            return _sections.Exists(section => section.StartPosition <= position && position < section.End);
    }

    /// <summary>Throws when some bytes find no section; the others stay written.</summary>
    /// <param name="count">Negative for all of the buffer.</param>
    public void Write(long position, byte[] buffer, int offset, int count)
    {
        lock (_sections)
        {
            if (_sections.Count == 0)
                throw new IOException("没有section可写");

            var bytes = Slice(buffer, offset, count);
            var written = Walk(position, bytes, static (file, chunk) =>
            {
                file.Write(chunk);
                return chunk.Length;
            });
            if (written < bytes.Length)
            {
                throw new IOException(
                    "部分数据因为section不存在而没有写入成功！请确保在写入数据前在对应位置已创建了对应的section！");
            }

            Debugger?.OnAction(new(position, written, Time.LocalDate, SectionDebugFlag.Write));
        }
    }

    /// <summary>Reads as far as the first hole.</summary>
    public int Read(long position, byte[] buffer, int offset, int count)
    {
        lock (_sections)
        {
            var read = Walk(
                position, Slice(buffer, offset, count),
                static (file, chunk) => file.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false));
            Debugger?.OnAction(new(position, read, Time.LocalDate, SectionDebugFlag.Read));
            return read;
        }
    }

    /// <summary>Empties the sections, which keep their starts.</summary>
    public void StartOver()
    {
        lock (_sections)
            _sections.ForEach(section => section.Stream.SetLength(0));
    }

    /// <summary>Writes the target. Holes become zeros, and where sections overlap the later one wins.</summary>
    public void MergeToDisk(bool deleteSectionFiles = true, bool overwrite = false, int bufferSize = -1)
    {
        if (!overwrite && File.Exists(_localFileName))
            throw new IOException("file exists");

        lock (_sections)
        {
            using (var target = File.Create(_localFileName))
            {
                foreach (var (start, file) in _sections)
                {
                    (target.Position, file.Position) = (start, 0);
                    file.CopyTo(target, bufferSize > 0 ? bufferSize : DefaultMergeBuffer);
                }
            }

            // Only now that the target is whole: a full disk must not cost what was downloaded.
            if (deleteSectionFiles)
                CloseSections().ForEach(File.Delete);
        }
    }

    public List<DebugSectionInfo> GetDebugInfo()
    {
        lock (_sections)
        {
            return [.. _sections.Select((section, index) => new DebugSectionInfo(
                section.StartPosition, section.Stream.Length, section.Stream.Position,
                overflowed: StartAfter(index) < section.End))];
        }
    }

    private static List<string> SectionFilesOf(string fileName)
    {
        var prefix = Path.GetFullPath(fileName) + POS_SEP_CHAR;
        var folder = Path.GetDirectoryName(prefix)!;
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder).Where(path => path.StartsWith(prefix, StringComparison.Ordinal))]
            : [];
    }

    private static Span<byte> Slice(byte[] buffer, int offset, int count) =>
        count < 0 ? buffer.AsSpan(Math.Max(offset, 0)) : buffer.AsSpan(Math.Max(offset, 0), count);

    private long StartAfter(int index) =>
        index + 1 < _sections.Count ? _sections[index + 1].StartPosition : long.MaxValue;

    /// <summary>Hands each section its share of the bytes, until one moves fewer than it was given.</summary>
    private int Walk(long position, Span<byte> bytes, Func<FileStream, Span<byte>, int> move)
    {
        var done = 0;
        for (var i = 0; i < _sections.Count && done < bytes.Length; i++)
        {
            var (section, at) = (_sections[i], position + done);
            if (at < section.StartPosition || at > section.End)
                continue;

            var share = (int)Math.Clamp(StartAfter(i) - at, 0, bytes.Length - done);
            section.Stream.Position = at - section.StartPosition;
            var moved = move(section.Stream, bytes.Slice(done, share));
            done += moved;
            if (moved < share)
                break;
        }

        return done;
    }

    private void CreateSectionFile(long start)
    {
        Open(start, $"{_localFileName}{POS_SEP_CHAR}{start}");
        ULog.Info($"SFS:Section File Created Started at:{start}");
    }

    private void Open(long start, string path)
    {
        var file = File.Open(path, FileMode.OpenOrCreate);
        file.Position = file.Length;
        _sections.Add(new(start, file));
        _sections.Sort((a, b) => a.StartPosition.CompareTo(b.StartPosition));
    }

    /// <returns>The paths of their files.</returns>
    private List<string> CloseSections()
    {
        var paths = _sections.ConvertAll(section => section.Stream.Name);
        _sections.ForEach(section => section.Stream.Dispose());
        _sections.Clear();
        return paths;
    }

    private sealed record FileSection(long StartPosition, FileStream Stream)
    {
        public long End => StartPosition + Stream.Length;
    }
}
