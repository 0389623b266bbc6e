namespace Zentoro.Content;

/// <summary>
/// The game's own buttons, panels, digits and bars. They chain with the plain elements of
/// <see cref="InterfaceBuilder"/>, and take their art from assets/art.
/// </summary>
/// <example><code>
/// var hud = HudKit.Root("FarmUIRoot");
/// hud.RoundButton("BackButton", "icons/back", Hue.Orange, at: (70, -70)).Pinned(Anchor.TopLeft);
/// hud.Counter("GoldCoin", "icons/coin", at: (-120, -50)).Pinned(Anchor.TopRight);
/// </code></example>
public static class HudKit
{
    /// <summary>The layer of the HUD. Keep it out of the other cameras' masks.</summary>
    public const int Layer = FarmLayers.Hud;

    /// <summary>The HUD camera sees this far before and behind the canvas, so that models can stand on it.</summary>
    private const float DepthOfView = 1500;

    private const float IconShare = 0.6f;
    private const float OutlineShare = 0.13f;
    private const float BarRim = 6;

    /// <summary>
    /// A screen-sized canvas centred on the world's origin, one unit to a pixel. Its child 0 is its camera,
    /// which also brings the pointer to colliders on the HUD's layer.
    /// </summary>
    public static Canvas Root(string name, float cameraDepth = 10, Transform? parent = null)
    {
        var root = RectTransform.Create(name, parent);
        root.SizeDelta = Screen.Size;
        root.SceneObject.Layer = Layer;
        var camera = new SceneObject("UICamera", root).Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height / 2f,
            FarClip = 2 * DepthOfView,
            Clear = CameraClear.Depth,
            CullingMask = 1 << Layer,
            Depth = cameraDepth,
        });
        camera.Having(new ColliderRaycaster()).Transform.LocalPosition = (0, 0, -DepthOfView);
        return root.SceneObject.Add(new Canvas { Camera = camera });
    }

    extension(Component parent)
    {
        /// <summary>
        /// A button's looks, touchable, with its picture as the child "Icon". It does nothing by itself.
        /// </summary>
        public Image RoundButton(string name, string icon, Hue hue, Vector2 at = default, float size = 112) =>
            parent.RoundButton(name, VectorArt.Load(icon), hue, at, size);

        /// <inheritdoc cref="RoundButton(Component, string, string, Hue, Vector2, float)"/>
        public Image RoundButton(string name, Sprite icon, Hue hue, Vector2 at = default, float size = 112)
        {
            var button = parent.Picture(name, ArtOf("buttons/round", hue), at, size).Touchable();
            button.Picture("Icon", icon, (0, size * 0.025f), (size * IconShare, size * IconShare));
            return button;
        }

        /// <summary>A long button's looks, touchable, with the children "Icon" and "Text" if they are given.</summary>
        public Image WideButton(
            string name, Hue hue, Vector2 at, Vector2 size, string? icon = null, string? text = null)
        {
            var button = parent.Picture(name, ArtOf("buttons/wide", hue), at, size).Touchable();
            var iconSize = size.Y * IconShare;
            var raised = size.Y * 0.04f;
            var iconX = text is null ? 0 : size.Y * 0.55f - size.X / 2;
            if (icon is not null)
                button.Picture("Icon", icon, (iconX, raised), iconSize);

            if (text is not null)
            {
                var taken = icon is null ? 0 : iconSize;
                button.Digits("Text", text, (taken / 2, raised), size.Y * 0.42f).Within(size.X - taken - size.Y / 2);
            }

            return button;
        }

        /// <summary>A sliced backing that keeps touches from what is behind it.</summary>
        /// <param name="art">In "panels/": panel, card, wood, inset, pill, cell, speech, ribbon and more.</param>
        public Image Panel(string name, Vector2 at, Vector2 size, string art = "panel") =>
            parent.Picture(name, $"panels/{art}", at, size).Touchable();

        /// <summary>Dims the whole parent and catches every touch: the backdrop of a dialog.</summary>
        public Image Veil(string name) => parent.Cover(name, Ink.Veil);

        /// <summary>Big white figures, or a word, with a brown outline.</summary>
        public Text Digits(string name, string text, Vector2 at = default, float size = 36) =>
            parent.Node(name, at, (size * 3, size * 1.4f)).SceneObject.Add(new Text
            {
                Value = text,
                FontSize = size,
                Bold = true,
                OutlineWidth = size * OutlineShare,
                OutlineColor = Ink.Brown,
            });

        /// <summary>Brown words for a cream panel, which wrap and shrink to fit their box in any language.</summary>
        public Text Words(string name, string text, Vector2 at, Vector2 box, float size = 30)
        {
            var words = parent.Paragraph(name, text, at, box, size, Ink.Brown);
            words.Bold = true;
            return words;
        }

        /// <summary>A pill with the children "Icon", over its left end, and "Text".</summary>
        public Image Counter(string name, string icon, Vector2 at = default, float width = 170)
        {
            var pill = parent.Picture(name, "panels/pill", at, (width, 62));
            pill.Picture("Icon", icon, (14, 2), 74).Pinned(Anchor.Left);
            pill.Digits("Text", "0", (20, 2), 34).Within(width - 70);
            return pill;
        }

        /// <summary>
        /// A bar that the pointer cannot move. Set its value, or drop the slider and use the child alone.
        /// </summary>
        /// <param name="hue">Green, red, yellow, blue or orange.</param>
        public Slider Bar(string name, Vector2 at, Vector2 size, Hue hue = Hue.Green)
        {
            var back = parent.Picture(name, "bars/back", at, size);
            var fill = back.BarFill("Fill", default, size - Vector2.One * (2 * BarRim), hue);
            return back.SceneObject.Add(new Slider { Fill = fill });
        }

        /// <summary>
        /// The coloured part of a bar alone, for code that sets a fill amount. It lies on "bars/back".
        /// </summary>
        public Image BarFill(string name, Vector2 at, Vector2 size, Hue hue = Hue.Green) =>
            parent.Picture(name, ArtOf("bars/fill", hue), at, size).Filling(ImageFill.Rightward);

        /// <summary>
        /// A pointing hand whose position is its fingertip. The child "Picture" taps in place if asked to.
        /// </summary>
        public RectTransform Hand(string name, Vector2 at = default, bool taps = true)
        {
            var hand = parent.Node(name, at);
            var picture = hand.Picture("Picture", "guides/hand").Pivoted((0.375f, 0.95f)).Tilted(25);
            if (taps)
                picture.Having(new IdleMotion { Period = 0.9f, Bob = (5, -10, 0), Pulse = 0.06f });

            return hand;
        }

        /// <summary>
        /// A cover over the whole parent with a ringed hole, both inactive. The hole is 150 pixels wide at scale 3.
        /// Colour the cover through its material.
        /// </summary>
        public (Image Cover, Image Circle) Spotlight(string coverName, string circleName)
        {
            var cover = parent.Cover(coverName, Color.White).Inactive();
            var circle = parent.Node(circleName, size: (50, 50)).SceneObject.Add(new Image { Color = Color.Clear });
            circle.Picture("Ring", "guides/circle", size: 58).Having(new IdleMotion { Spin = (0, 0, -30) });
            cover.Opening = circle.RectTransform;
            return (cover, circle.Inactive());
        }
    }

    /// <summary>Shrinks the text whenever it would be wider than this.</summary>
    public static Text Within(this Text text, float width)
    {
        text.RectTransform.SizeDelta = (width, text.RectTransform.SizeDelta.Y);
        text.ShrinksToFit = true;
        return text;
    }

    public static Image Filling(this Image image, ImageFill direction)
    {
        image.Fill = direction;
        return image;
    }

    private static string ArtOf(string family, Hue hue) => $"{family}-{hue.ToString().ToLowerInvariant()}";
}
