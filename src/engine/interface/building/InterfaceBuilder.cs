namespace Zentoro.Engine;

/// <summary>
/// Makes interface objects in one call each. A new child is centred on <c>at</c>, measured from its parent's centre
/// until it is pinned elsewhere, and lets touches through until it is made touchable.
/// </summary>
public static class InterfaceBuilder
{
    /// <summary>Any component stands for its object as the parent.</summary>
    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public RectTransform Node(string name, Vector2 at = default, Vector2 size = default)
        {
            var rect = RectTransform.Create(name, parent.Transform);
            (rect.AnchoredPosition, rect.SizeDelta) = (at, size);
            return rect;
        }

        /// <summary>An empty rectangle that fills its parent.</summary>
        public RectTransform Sheet(string name, float margin = 0) => parent.Node(name).Stretch(margin);

        /// <param name="art">A path for <see cref="VectorArt"/>, such as "icons/coin".</param>
        public Image Picture(string name, string art, Vector2 at = default, PictureSize size = default) =>
            parent.Picture(name, VectorArt.Load(art), at, size);

        /// <summary>
        /// A picture of a sprite. An unsliced one keeps its shape, as do the sprites that replace it.
        /// </summary>
        public Image Picture(string name, Sprite? sprite, Vector2 at = default, PictureSize size = default) => parent
            .Node(name, at, size.Resolve(sprite?.Size ?? Vector2.One)).SceneObject
            .Add(new Image
            {
                Sprite = sprite,
                CatchesTouches = false,
                PreserveAspect = sprite is null || sprite.Border == default,
            });

        /// <summary>A plain colour that fills its parent and catches every touch, even when it is clear.</summary>
        public Image Cover(string name, Color color) => parent.Sheet(name).SceneObject.Add(new Image { Color = color });

        /// <summary>Text that wraps, and shrinks if need be, to fit a box.</summary>
        public Text Paragraph(string name, string text, Vector2 at, Vector2 box, float fontSize, Color color) => parent
            .Node(name, at, box).SceneObject
            .Add(new Text { Value = text, FontSize = fontSize, Color = color, Wraps = true, ShrinksToFit = true });
    }

    /// <summary>Each answers the element itself, so that they chain.</summary>
    extension<T>(T element) where T : Component
    {
        /// <summary>Measures its position from another point of its parent: one of <see cref="Anchor"/>.</summary>
        public T Pinned(Vector2 anchor)
        {
            element.RectTransform.AnchorMin = element.RectTransform.AnchorMax = anchor;
            return element;
        }

        /// <summary>Puts another of its own points than the centre at its position.</summary>
        public T Pivoted(Vector2 pivot)
        {
            element.RectTransform.Pivot = pivot;
            return element;
        }

        public T Stretched(float margin = 0)
        {
            element.RectTransform.Stretch(margin);
            element.Get<Image>()?.PreserveAspect = false;
            return element;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Transform.LocalEulerAngles = (0, 0, degrees);
            return element;
        }

        public T ScaledBy(float factor)
        {
            element.Transform.LocalScale *= factor;
            return element;
        }

        public T Inactive()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Adds a component to its object.</summary>
        public T Having(Component component)
        {
            element.SceneObject.Add(component);
            return element;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Touchable(bool catchesTouches = true)
        {
            graphic.CatchesTouches = catchesTouches;
            return graphic;
        }

        /// <summary>Makes it a <see cref="Button"/> that squashes under the pointer.</summary>
        public T OnClick(Action action) =>
            graphic.Touchable().Having(new Button { Clicked = action }).Having(new PressSquash());
    }

    /// <summary>A new root canvas that lies over the picture of all cameras.</summary>
    public static Canvas OverlayCanvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var canvas = new Canvas { Mode = CanvasMode.Overlay, SortingOrder = sortingOrder };
        RectTransform.Create(name, parent).SceneObject.Add(canvas).Fit();
        return canvas;
    }
}
