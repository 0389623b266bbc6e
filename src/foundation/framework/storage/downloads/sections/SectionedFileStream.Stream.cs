/*
 * Offers the sections through the ordinary stream calls by keeping one Position and passing it to
 * the overloads that take a position. Position can be set to anything; Read, Write and Seek check
 * it, and Length itself is accepted as the end. Read stops at a hole and advances only by what it
 * got.
 */
namespace Zentoro.Olvo;

// What makes it an ordinary stream.
public sealed partial class SectionedFileStream
{
    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => true;

    /// <summary>As declared, however much has arrived.</summary>
    public override long Length { get; }

    public override long Position { get; set; }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = Read(CheckedPosition(), buffer, offset, count);
        Position += read;
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Write(CheckedPosition(), buffer, offset, count);
        // A negative count means the rest of the buffer, so the slice gives the step: a buffer of
        // 10 with offset 4 and count -1 moves Position by 6.
        Position += Slice(buffer, offset, count).Length;
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        Position = offset + origin switch
        {
            SeekOrigin.Begin => 0,
            SeekOrigin.Current => Position,
            SeekOrigin.End => Length,
            _ => throw new ArgumentOutOfRangeException(nameof(origin)),
        };
        return CheckedPosition();
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush()
    {
        lock (_sections)
            _sections.ForEach(section => section.Stream.Flush());
    }

    protected override void Dispose(bool disposing)
    {
        // The files are closed but stay on disk, where a new stream for the same target finds
        // them.
        lock (_sections)
            CloseSections();
        Disposed = true;
        base.Dispose(disposing);
    }

    private long CheckedPosition() =>
        Position >= 0 && Position <= Length ? Position : throw new IndexOutOfRangeException(nameof(Position));
}
