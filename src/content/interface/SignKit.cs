namespace Zentoro.Content;

/// <summary>Interface that stands in the world: bubbles, price tags and bars over things.</summary>
public static class SignKit
{
    /// <summary>World units to a pixel of a sign.</summary>
    public const float PixelSize = 0.01f;

    private const float BubbleIconSize = 76;

    extension(Component parent)
    {
        /// <summary>
        /// A canvas in the world, to be filled like the HUD. It is touched through the topmost camera that sees its
        /// layer, and wins over that camera's colliders.
        /// </summary>
        public Canvas SignCanvas(string name, Vector3 at = default, float scale = PixelSize)
        {
            var rect = parent.Node(name).ScaledBy(scale);
            rect.LocalPosition = at;
            return rect.SceneObject.Add(new Canvas { SortingOrder = 1 });
        }

        /// <summary>
        /// On a canvas: a round, touchable bubble whose tail is at its position, with the child "Icon".
        /// </summary>
        public Image Bubble(string name, Sprite? icon, Vector2 at = default)
        {
            var bubble = parent.Picture(name, "panels/bubble", at).Pivoted(Anchor.Bottom).Touchable();
            bubble.Picture("Icon", icon, (0, 11), (BubbleIconSize, BubbleIconSize));
            return bubble;
        }

        /// <summary>
        /// A picture that needs no canvas, at 100 pixels to a unit. To be touched it needs a collider.
        /// </summary>
        /// <param name="order">Higher is drawn over lower.</param>
        public SpriteRenderer SignPicture(string name, string art, Vector3 at = default, int order = 0) =>
            parent.SignPicture(name, VectorArt.Load(art), at, order);

        /// <inheritdoc cref="SignPicture(Component, string, string, Vector3, int)"/>
        public SpriteRenderer SignPicture(string name, Sprite? sprite, Vector3 at = default, int order = 0) =>
            Place(name, parent, at).Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });

        /// <summary>Outlined figures that need no canvas. Their size is in the parent's units.</summary>
        public TextMesh SignDigits(string name, string text, Vector3 at = default, float size = 0.4f, int order = 2) =>
            Place(name, parent, at).Add(new TextMesh
            {
                Value = text,
                FontSize = size,
                Outline = 0.13f,
                OutlineColor = Ink.Brown,
                SortingOrder = order,
            });
    }

    /// <summary>Keeps it turned squarely to the main camera.</summary>
    public static T FacingCamera<T>(this T sign) where T : Component => sign.Having(new LookCamera());

    private static SceneObject Place(string name, Component parent, Vector3 at)
    {
        var placed = new SceneObject(name, parent.Transform);
        placed.Transform.LocalPosition = at;
        return placed;
    }
}
