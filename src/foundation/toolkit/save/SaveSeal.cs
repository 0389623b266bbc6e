using System.Buffers.Binary;
using System.Numerics;

namespace Zentoro.HarlTools;

/// <summary>
/// The sum that follows a save's records, by which a file that the disk or a copy damaged is known before anything in
/// it is read: a mark, then the CRC-32C of the records and the mark. Readers of the format stop at its end record, so
/// the eight bytes after it disturb none of them, and files of older builds, which end there, are read as before.
/// </summary>
public static class SaveSeal
{
    /// <summary>The bytes that the seal adds to the records.</summary>
    public const int Length = 8;

    private const int MarkLength = 4;

    /// <summary>"sum" and the kind of sum, so that another one could follow it.</summary>
    private static ReadOnlySpan<byte> Mark => "sum\u0001"u8;

    /// <summary>The records with their seal after them.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> records)
    {
        var sealedBytes = new byte[records.Length + Length];
        records.CopyTo(sealedBytes);
        Mark.CopyTo(sealedBytes.AsSpan(records.Length));
        var sum = Sum(sealedBytes.AsSpan(0, records.Length + MarkLength));
        BinaryPrimitives.WriteUInt32LittleEndian(sealedBytes.AsSpan(records.Length + MarkLength), sum);
        return sealedBytes;
    }

    /// <summary>Whether the bytes end in a seal at all, whether or not its sum matches.</summary>
    public static bool HasSeal(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= Length && bytes.Slice(bytes.Length - Length, MarkLength).SequenceEqual(Mark);

    /// <summary>Whether the bytes end in a seal whose sum matches all before it.</summary>
    public static bool Holds(ReadOnlySpan<byte> bytes) =>
        HasSeal(bytes) && Sum(bytes[..^MarkLength]) == BinaryPrimitives.ReadUInt32LittleEndian(bytes[^MarkLength..]);

    /// <summary>The CRC-32C (Castagnoli) of the bytes, eight at a time where the processor sums them.</summary>
    public static uint Sum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        var at = 0;
        for (; at + sizeof(ulong) <= bytes.Length; at += sizeof(ulong))
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]));
        for (; at < bytes.Length; at++)
            crc = BitOperations.Crc32C(crc, bytes[at]);
        return ~crc;
    }
}
