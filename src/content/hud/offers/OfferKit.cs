namespace Zentoro.Content;

/// <summary>
/// The pieces of a dialog that needs no words. A choice is a big card: its picture says what the child gets, and
/// the tag at its foot what that takes.
/// </summary>
public static class OfferKit
{
    /// <summary>A card that wiggles grows by 7 %, and still leaves a finger's width to its neighbour.</summary>
    private const float CardPitch = 345;

    /// <summary>Low enough in the panel that the close button, over its corner, is a finger's width from them.</summary>
    private const float CardHeight = -34;

    private static readonly Vector2 CardSize = (290, 320);

    extension(Component parent)
    {
        /// <summary>A panel for a row of cards, with a picture on a ribbon that says what it is about.</summary>
        public Image Dialog(string name, string topic, int cards)
        {
            var panel = parent.Panel(name, (0, -25), (Math.Max(cards * CardPitch, 400) + 90, 490));
            var ribbon = panel.Picture("Ribbon", "panels/ribbon", (0, -8), (340, 96)).Pinned(Anchor.Top);
            ribbon.Picture("Medal", "buttons/round-cream", (0, 12), 140).Picture("Topic", topic, (0, 4), 92);
            return panel;
        }

        /// <summary>Drawn smaller than it takes touches, so that it stays in the panel's corner.</summary>
        public SceneObject CloseButton()
        {
            var close = parent.RoundButton("Close", "icons/cross", Hue.Red, (-22, -6), 96).Pinned(Anchor.TopRight);
            close.TouchSize = HudBase.FingerTip;
            return close.SceneObject;
        }

        /// <param name="place">Counted in cards from the middle of the dialog.</param>
        public Image Card(string name, float place, Hue hue)
        {
            var card = parent.WideButton(name, hue, (place * CardPitch, CardHeight), CardSize);
            card.Picture("Window", "panels/card", (0, 26), (244, 218));
            return card;
        }
    }

    extension(Image card)
    {
        /// <summary>Adds a picture to the card's window.</summary>
        public Image Showing(string art, float size, Vector2 at = default) =>
            card.Showing(VectorArt.Load(art), size, at);

        /// <inheritdoc cref="Showing(Image, string, float, Vector2)"/>
        public Image Showing(Sprite picture, float size, Vector2 at = default)
        {
            card.Transform.Child("Window").Picture(picture.Name, picture, at, size);
            return card;
        }

        public Image Shining()
        {
            HudEffects.Rays(card.Transform.Child("Window"), 214);
            return card;
        }

        /// <summary>The foot of a card that costs nothing.</summary>
        public Image ForFree(string icon = "icons/tick")
        {
            card.Picture("Free", icon, (0, -116), 74);
            return card;
        }

        /// <summary>The foot of a card that costs a video. The card can then wiggle to be noticed.</summary>
        public Image ForVideo()
        {
            // It hangs over the card's foot, and takes the presses that land on it for the card.
            card.Picture("Video", "icons/video", (0, -118), 104).Touchable();
            return card.Having(Wiggle());
        }

        /// <summary>The foot of a card that costs something counted.</summary>
        public Image For(int amount, string icon)
        {
            card.Counter("Price", icon, (8, -120), 150).Transform.Child("Text").Require<Text>().Value = $"{amount}";
            return card;
        }
    }

    public static SimpleAnimation Wiggle() => new()
    {
        _data = new SimpleAnimationData().Track(
            SimpleAnimationProps.Scale,
            (0, "1|1|1"), (4, "1.07|1.07|1"), (8, "1|1|1"), (12, "1.07|1.07|1"), (16, "1|1|1")),
    };
}
