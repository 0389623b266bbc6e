using System.Buffers.Binary;
using System.Numerics;

namespace Zentoro.Olvo;

/// <summary>
/// The MD5 digest (RFC 1321), written out here: on Linux the runtime's own asks OpenSSL for it, a library that a bare
/// system may lack and that the runtime loads by name, so that a missing one ended the game before its first line.
/// The game hashes only to compare files and to name events, never to keep a secret.
/// </summary>
public static class Md5
{
    public const int DigestLength = 16;
    private const int BlockLength = 64;

    /// <summary>How far each step of a round turns its word, four to a round.</summary>
    private static readonly int[] Turns =
    [
        7, 12, 17, 22,
        5, 9, 14, 20,
        4, 11, 16, 23,
        6, 10, 15, 21,
    ];

    /// <summary>
    /// The whole part of 2^32 times |sin(i + 1)| for each of the 64 steps, written out, as a processor's sine need not
    /// round alike in the last place.
    /// </summary>
    private static readonly uint[] Sines =
    [
        0xd76aa478, 0xe8c7b756, 0x242070db, 0xc1bdceee,
        0xf57c0faf, 0x4787c62a, 0xa8304613, 0xfd469501,
        0x698098d8, 0x8b44f7af, 0xffff5bb1, 0x895cd7be,
        0x6b901122, 0xfd987193, 0xa679438e, 0x49b40821,
        0xf61e2562, 0xc040b340, 0x265e5a51, 0xe9b6c7aa,
        0xd62f105d, 0x02441453, 0xd8a1e681, 0xe7d3fbc8,
        0x21e1cde6, 0xc33707d6, 0xf4d50d87, 0x455a14ed,
        0xa9e3e905, 0xfcefa3f8, 0x676f02d9, 0x8d2a4c8a,
        0xfffa3942, 0x8771f681, 0x6d9d6122, 0xfde5380c,
        0xa4beea44, 0x4bdecfa9, 0xf6bb4b60, 0xbebfbc70,
        0x289b7ec6, 0xeaa127fa, 0xd4ef3085, 0x04881d05,
        0xd9d4d039, 0xe6db99e5, 0x1fa27cf8, 0xc4ac5665,
        0xf4292244, 0x432aff97, 0xab9423a7, 0xfc93a039,
        0x655b59c3, 0x8f0ccc92, 0xffeff47d, 0x85845dd1,
        0x6fa87e4f, 0xfe2ce6e0, 0xa3014314, 0x4e0811a1,
        0xf7537e82, 0xbd3af235, 0x2ad7d2bb, 0xeb86d391,
    ];

    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        uint a = 0x67452301, b = 0xefcdab89, c = 0x98badcfe, d = 0x10325476;
        var whole = data.Length - data.Length % BlockLength;
        for (var at = 0; at < whole; at += BlockLength)
            Mix(data.Slice(at, BlockLength), ref a, ref b, ref c, ref d);

        // The rest, a one bit, zeros, and the length in bits: one block, or two when the length no longer fits.
        Span<byte> tail = stackalloc byte[2 * BlockLength];
        tail.Clear();
        var rest = data[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        var tailLength = rest.Length < BlockLength - sizeof(ulong) ? BlockLength : 2 * BlockLength;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(tailLength - sizeof(ulong))..], (ulong)data.Length * 8);
        for (var at = 0; at < tailLength; at += BlockLength)
            Mix(tail.Slice(at, BlockLength), ref a, ref b, ref c, ref d);

        var digest = new byte[DigestLength];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d);
        return digest;
    }

    private static void Mix(ReadOnlySpan<byte> block, ref uint a0, ref uint b0, ref uint c0, ref uint d0)
    {
        Span<uint> words = stackalloc uint[BlockLength / sizeof(uint)];
        for (var i = 0; i < words.Length; i++)
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(i * sizeof(uint))..]);

        uint a = a0, b = b0, c = c0, d = d0;
        for (var step = 0; step < BlockLength; step++)
        {
            var round = step / 16;
            var (mixed, word) = round switch
            {
                0 => ((b & c) | (~b & d), step),
                1 => ((d & b) | (~d & c), (5 * step + 1) % 16),
                2 => (b ^ c ^ d, (3 * step + 5) % 16),
                _ => (c ^ (b | ~d), 7 * step % 16),
            };
            var turned = BitOperations.RotateLeft(a + mixed + Sines[step] + words[word], Turns[round * 4 + step % 4]);
            (a, d, c) = (d, c, b);
            b += turned;
        }

        a0 += a;
        b0 += b;
        c0 += c;
        d0 += d;
    }
}
