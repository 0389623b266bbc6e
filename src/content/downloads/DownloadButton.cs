using Zentoro.GameDownload;

namespace Zentoro.Content;

/// <summary>An area's download button: an arrow in a ring that fills.</summary>
public static class DownloadButton
{
    private const float Size = 96;

    /// <summary>Makes a node the button. It is left hidden, because every package is built in.</summary>
    public static void Dress(RectTransform node, GameType type)
    {
        // The button hides its first child once it knows how its package stands.
        node.Picture("Waiting", "effects/glow", size: Size * 1.4f);
        var ring = node.Picture("Progress", "buttons/round-cream", size: Size).Touchable().Having(new PressSquash());
        var fill = ring.Picture("Fill", "bars/ring-fill", (0, 1), Size * 0.88f).Filling(ImageFill.Clockwise);
        fill.FillAmount = 0;
        ring.RoundButton("Face", "icons/download", Hue.Blue, (0, 1), Size * 0.64f).Touchable(false)
            .Transform.Child("Icon").Having(new IdleMotion { Period = 1, Bob = (0, 2, 0) });
        node.Inactive().Having(new FileDownloadManager
        {
            DownButton = ring.SceneObject.Add<Button>(),
            FillImage = fill,
            CurGameType = type,
        });
    }
}
