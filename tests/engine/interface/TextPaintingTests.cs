namespace Zentoro.Tests;

/// <summary>
/// A large block of text may be painted on other threads, beside text laid out on the main one, and comes out as it
/// would have there; a small one, as a counter's number is, is painted where it is first shown, so that it never shows
/// nothing as it changes.
/// </summary>
public sealed class TextPaintingTests : WorldTest
{
    private const string Sentence = "Die Kühe geben Milch, und die Hühner legen Eier. 牛 ミルク 우유 حليب";

    [Fact]
    public async Task ALargeBlockIsPaintedAsideAsItWouldBeHereAndASmallOneIsNot()
    {
        var small = TextBlock.Of(new("12", 20));
        Assert.False(small.Texture.IsSlowToMake);

        var blocks = Enumerable.Range(0, 8)
            .Select(i => TextBlock.Of(new($"{Sentence} {i}", 40) { WrapWidth = 500 }))
            .ToList();
        Assert.All(blocks, block => Assert.True(block.Texture.IsSlowToMake));
        var here = blocks.ConvertAll(block => block.Texture.MakePixelsAside());

        // While the blocks are painted aside, the main thread lays out text that needs faces not asked for yet.
        var aside = blocks.ConvertAll(block => Task.Run(block.Texture.MakePixelsAside));
        foreach (var character in "ÅßØŁŐŤŽЖЩЯ你好世界")
            TextBlock.Of(new($"{character}{character}", 24));

        for (var i = 0; i < blocks.Count; i++)
            Assert.Equal(here[i], await aside[i]);
    }
}
