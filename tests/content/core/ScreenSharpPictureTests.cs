namespace Zentoro.Tests;

public sealed class ScreenSharpPictureTests : WorldTest
{
    // A map painted finer than the window shows it held twice the room on the card; one painted coarser than a larger
    // window shows it would be blurred there.
    [Fact]
    public void APictureIsPaintedAsFineAsTheScreenShowsItUpToItsLimitAndNeverCoarserThanBefore()
    {
        var painted = new List<float>();
        var picture = new ScreenSharpPicture(1.5f, density =>
        {
            painted.Add(density);
            return new Sprite("Map", new Texture((int)(200 * density), (int)(100 * density)));
        });

        var kept = Screen.PixelScale;
        try
        {
            (float Scale, int Width)[] windows = [(0.8f, 200), (1, 200), (1.25f, 250), (1, 250), (2, 300), (1.3f, 300)];
            foreach (var (scale, width) in windows)
            {
                Screen.PixelScale = scale;
                Assert.Equal(width, picture.Sprite.Texture.Width);
            }

            Assert.Equal([1, 1.25f, 1.5f], painted);
            Assert.Same(picture.Sprite, picture.Sprite);
        }
        finally
        {
            Screen.PixelScale = kept;
        }
    }
}
