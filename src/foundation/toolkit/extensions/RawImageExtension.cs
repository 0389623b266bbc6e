/*
 * Each method copies the image's present UvRect with one measure replaced and assigns the copy
 * back, so successive calls build on one another. The value is the new measure itself, not a step
 * added to the old.
 */
namespace Zentoro.HarlTools;

/// <summary>Changes one measure of the part of its texture that an image shows.</summary>
public static class RawImageExtension
{
    public static void SetuvRectX(this RawImage rawImage, float value) =>
        rawImage.UvRect = rawImage.UvRect with { X = value };

    public static void SetuvRectY(this RawImage rawImage, float value) =>
        rawImage.UvRect = rawImage.UvRect with { Y = value };

    public static void SetuvRectWidth(this RawImage rawImage, float value) =>
        rawImage.UvRect = rawImage.UvRect with { Width = value };

    public static void SetuvRectHeight(this RawImage rawImage, float value) =>
        rawImage.UvRect = rawImage.UvRect with { Height = value };
}
