namespace Zentoro.Content;

/// <summary>
/// A large painted picture with as many pixels to a logical pixel as the screen shows it with, up to a limit for big
/// screens, and painted again should a larger window need more. Painted finer than it is shown, it takes more room on
/// the card and is blurred as it is drawn smaller: the farm's map at one and a half times took 8.9 MB in a window of
/// 1366 by 768, where it needs 4 MB.
/// </summary>
/// <param name="paint">Paints the picture at a number of pixels to a logical pixel.</param>
public sealed class ScreenSharpPicture(float mostDensity, Func<float, Sprite> paint)
{
    private Sprite? sprite;

    /// <summary>The pixels to a logical pixel that the picture was painted with.</summary>
    public float Density { get; private set; }

    public Sprite Sprite
    {
        get
        {
            var needed = Math.Clamp(Screen.PixelScale, 1, mostDensity);
            if (sprite is null || Density < needed)
                (sprite, Density) = (paint(needed), needed);
            return sprite;
        }
    }
}
