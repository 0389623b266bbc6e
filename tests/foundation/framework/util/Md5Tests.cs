using System.Text;
using CsCheck;

namespace Zentoro.Tests;

public sealed class Md5Tests
{
    /// <summary>The test suite of RFC 1321, which a digest written out by hand must answer to the letter.</summary>
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "C3FCD3D76192E4007DFB496CCA67E13B")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "D174AB98D277D9F5A5611C2C9F419D9F")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890",
        "57EDF4A22BE3C955AC49DA2E2107B67A")]
    public void DigestsAreThoseOfTheStandard(string text, string digest) =>
        Assert.Equal(digest, ZTFileUtil.GetMD5Hash(text));

    /// <summary>
    /// Against the runtime's own, which the tests' computer has, for every length around the ends of one and two
    /// blocks, where the padding takes a block of its own, and for any bytes.
    /// </summary>
    [Fact]
    public void DigestsAgreeWithTheRuntimesForAnyBytes()
    {
        for (var length = 0; length <= 200; length++)
        {
            var bytes = Encoding.ASCII.GetBytes(new string('x', length));
            Assert.Equal(System.Security.Cryptography.MD5.HashData(bytes), Md5.HashData(bytes));
        }

        Gen.Byte.Array[0, 5000].Sample(iter: 500, assert: bytes =>
            Assert.Equal(System.Security.Cryptography.MD5.HashData(bytes), Md5.HashData(bytes)));
    }
}
