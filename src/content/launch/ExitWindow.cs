/*
 * Builds the template that ProductContent registers under GroveoEscapeWindow.TemplatePath. Build
 * lays a veil and a frame on a canvas above the scenes, then hands the frame, title, picture and
 * buttons to a GroveoEscapeWindow through its fields. Choice makes the two buttons at the foot,
 * and TappingHand adds the hint over the picture.
 */
namespace Zentoro.Content;

/// <summary>The aggregator build's exit window. It sizes its frame and places its title when it opens.</summary>
public static class ExitWindow
{
    /// <summary>Its frame is measured for a larger screen than ours.</summary>
    private const float ReferenceHeight = 1080;

    private const int TapFramesPerSecond = 6;

    public static SceneObject Build()
    {
        var canvas = InterfaceBuilder.OverlayCanvas("GroveoEscape", ScreenLayers.ExitWindow);
        canvas.ReferenceHeight = ReferenceHeight;
        canvas.Fit();
        canvas.Veil("Veil");

        var frame = canvas.Panel("Frame", default, (1122, 900));
        // 880 by 495 is 16 to 9, and leaves 121 of the frame's 1122 free on either side.
        var picture = frame.Node(GroveoEscapeWindow.PictureName, (0, 20), (880, 495)).SceneObject
            .Add<RawImage>().Touchable();
        picture.Picture("Border", "panels/cell-frame").Stretched(-12);
        TappingHand(picture);

        var close = frame.RoundButton("Close", "icons/cross", Hue.Red, (-30, -30), 132).Pinned(Anchor.TopRight);
        return canvas.Having(new CanvasGroup()).Having(new GroveoEscapeWindow
        {
            selfWin = frame.RectTransform,
            titleLabel = frame.Words("Title", "", default, (800, 100), 68).Pinned(Anchor.Top),
            seperator = frame.Picture("Separator", "panels/rounded", size: (880, 8))
                .Tinted(Ink.Brown.WithAlpha(0.25f)).Pinned(Anchor.Top).RectTransform,
            contentImg = picture,
            exitBtn = Choice(frame, "Exit", Hue.Orange, x: -225, "icons/door", "退出"),
            confirmBtn = Choice(frame, "Confirm", Hue.Green, x: 225, "icons/play", ""),
            closeBtn = close.Having(new PressSquash()).SceneObject.Add<AntiSpamClicker>(),
        }).SceneObject;
    }

    /// <summary>
    /// At 225 to either side and 400 wide, the two choices leave a gap of 50 between them and end
    /// 425 from the middle, within the frame's half width of 561.
    /// </summary>
    private static SceneObject Choice(Image frame, string name, Hue hue, float x, string icon, string words) => frame
        .WideButton(name, hue, (x, 125), (400, 136), icon, words).Pinned(Anchor.Bottom)
        .Having(new Button()).Having(new PressSquash()).SceneObject;

    private static void TappingHand(RawImage picture)
    {
        var hint = picture.Node("Hint", (-130, 150)).Pinned(Anchor.BottomRight);
        var (resting, ripple) = (VectorArt.Load("guides/circle"), VectorArt.Load("guides/ripple"));
        // The five frames start and end at rest, so one run shows two separate ripples in 5/6 of a
        // second. The name comes from the clicker's own constant, which keeps the two in step.
        ImageAnimation.Data tap = new(
            GroveoEscapeClicker.AnimationName, [resting, ripple, resting, ripple, resting], TapFramesPerSecond);
        hint.Picture("Ring", resting, size: 110)
            .Having(new ImageAnimation { dataList = [tap] }).Having(new GroveoEscapeClicker());
        hint.Hand("Hand");
    }
}
