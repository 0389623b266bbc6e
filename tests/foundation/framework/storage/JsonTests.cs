/*
 * Checks ZTJson in both directions: what the lenient reader accepts, how records are written, and
 * how To turns a parsed value into a typed one. Malformed text mostly gives null, while a text
 * that ends inside a value or nests without end throws. Field and Counted at the bottom are the
 * records that the tests write and fill.
 */
namespace Zentoro.Tests;

public sealed class JsonTests : WorldTest
{
    /// <summary>
    /// Commas may be missing or doubled, and the last value of a repeated key wins. A number that
    /// cannot be read becomes 0, which includes "1E3" but not "1.5e3". The third text has no
    /// closing quote and still reads, without its unknown escape \q.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1 "b":[1,,2.5,],"a":null,}""", """{"a":null,"b":[1,2.5]}""")]
    [InlineData("[1E3,-,12ab,1.5e3,1.0,true] rest", "[0,0,0,1500.0,1.0,true]")]
    [InlineData("""  "\u4e2d\q\t\/é""", "\"\\u4e2d\\t/\\u00e9\"")]
    [InlineData("[1:2]", null)]
    [InlineData("[1 ", null)]
    [InlineData("""{"a" 1}""", null)]
    [InlineData("abc", null)]
    [InlineData("   ", null)]
    public void TheReaderIsLenientAndGivesNullForWhatIsMalformed(string text, string? rewritten)
    {
        var read = ZTJson.Deserialize(text);
        Assert.Equal(rewritten, read is null ? null : ZTJson.Serialize(read));
        Assert.Equal(rewritten ?? "null", ZTJson.Serialize(ZTJson.DeserializeWithoutWrapper(text)));
    }

    [Fact]
    public void ATextThatEndsInsideAValueOrNeverStopsNestingThrows()
    {
        // Here the text stops inside the number. With a space after the 1, as in the test above,
        // the number is complete and the result is null.
        Assert.Throws<OverflowException>(() => ZTJson.Deserialize("[1"));
        ExpectLogged("ends in the middle");
        // This exception can be caught, unlike a real stack overflow.
        Assert.Throws<InsufficientExecutionStackException>(() => ZTJson.Deserialize(new string('[', 1_000_000)));
    }

    [Fact]
    public void RecordsAreWrittenInDeclarationOrderWithOwnFieldsFirst()
    {
        // Field's own fields come first, then the inherited Count, then the property. Secret is
        // ignored, and IsBare is left out for want of a setter.
        Assert.Equal("""{"Crop":0,"Yields":null,"Count":1,"Name":"x"}""", ZTJson.Serialize(new Field()));
        Assert.Equal(
            """{"at":{"center":{"x":1.0,"y":2.5,"z":0.0},"size":{"x":0.0,"y":0.0,"z":0.0}},"set":[1],"c":"c"}""",
            ZTJson.Serialize(new { at = new Bounds((1, 2.5f, 0), default), set = new HashSet<int> { 1 }, c = 'c' }));
    }

    [Theory]
    [InlineData(1e20f)]
    [InlineData(-1.5e-7f)]
    [InlineData(0.1f)]
    public void AFloatReadsBackAsItself(float value) =>
        Assert.Equal(value, ZTJson.Deserialize(ZTJson.Serialize(value))!.AsFloat());

    [Fact]
    public void MembersAreMatchedByNameAndConverted()
    {
        // "name" finds Name despite its case, but the later "crop" does not replace the value of
        // "Crop". Enum values and keys are taken by name or by number: the key "1" is 小麦.
        var json = """{"name":7,"Count":2.5,"Crop":"玉米","Yields":{"1":["3",4]},"Secret":9,"crop":1}""";
        var field = ZTJson.Deserialize(json)!.To<Field>()!;
        Assert.Equal(("7", 2, SampleCrop.玉米, 5), (field.Name, field.Count, field.Crop, field.Secret));
        Assert.Equal([3, 4], field.Yields![SampleCrop.小麦]);
    }

    [Fact]
    public void AFailedConversionIsLoggedAndGivesZero()
    {
        // A lone value falls back to zero, but one bad member costs the whole record, which
        // becomes null.
        Assert.Equal(0, new ZTJsonObject("abc").To<int>());
        Assert.Null(ZTJson.Deserialize("""{"Count":"abc"}""")!.To<Field>());
        ExpectLogged(nameof(FormatException));
    }

    public class Counted
    {
        public int Count = 1;
    }

    public sealed class Field : Counted
    {
        public SampleCrop Crop;
        public Dictionary<SampleCrop, int[]>? Yields;

        /// <summary>
        /// Differs from the 9 in the JSON, so a test can see that reading skips the member too.
        /// </summary>
        [ZTJsonIgnore]
        public int Secret = 5;

        public string Name { get; set; } = "x";

        public bool IsBare => Crop == SampleCrop.None;
    }
}
