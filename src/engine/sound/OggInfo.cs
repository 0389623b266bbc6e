using System.Buffers.Binary;

namespace Zentoro.Engine;

/// <summary>
/// What the first and the last page of an Ogg Vorbis file tell. Opening a decoder to learn the same takes longer than
/// a whole step may.
/// </summary>
internal readonly record struct OggInfo(int Channels, int SampleRate, int Frames)
{
    private const int PositionOffset = 6;
    private const int SegmentCountOffset = 26;
    private const int PageHeaderSize = 27;
    private const int ChannelsOffset = 11;
    private const int SampleRateOffset = 12;

    private static ReadOnlySpan<byte> PageMark => "OggS"u8;

    private static ReadOnlySpan<byte> VorbisMark => "\u0001vorbis"u8;

    public static OggInfo Read(ReadOnlySpan<byte> file)
    {
        var header = TakePage(ref file, out var frames);
        if (!header.StartsWith(VorbisMark) || header.Length < SampleRateOffset + sizeof(int))
            throw new InvalidDataException("The Ogg file holds no Vorbis sound.");

        while (!file.IsEmpty)
            TakePage(ref file, out frames);

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateOffset..]);
        var channels = header[ChannelsOffset];
        if (channels == 0 || sampleRate <= 0 || frames < 0 || frames > Array.MaxLength / channels)
            throw new InvalidDataException("The Ogg file's format or length is impossible.");

        return new(channels, sampleRate, (int)frames);
    }

    /// <summary>Cuts the first page off, and gives its body and the number of frames up to its end.</summary>
    private static ReadOnlySpan<byte> TakePage(scoped ref ReadOnlySpan<byte> file, out long position)
    {
        if (file.Length < PageHeaderSize || !file.StartsWith(PageMark))
            throw new InvalidDataException("The file is not an Ogg file, or is damaged.");

        var bodyStart = PageHeaderSize + file[SegmentCountOffset];
        var bodyEnd = bodyStart;
        foreach (var segmentSize in file[PageHeaderSize..Math.Min(bodyStart, file.Length)])
            bodyEnd += segmentSize;

        if (bodyEnd > file.Length)
            throw new InvalidDataException("The Ogg file is cut short.");

        position = BinaryPrimitives.ReadInt64LittleEndian(file[PositionOffset..]);
        var body = file[bodyStart..bodyEnd];
        file = file[bodyEnd..];
        return body;
    }
}
