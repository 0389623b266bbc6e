namespace Zentoro.Engine;

/// <summary>The way in which an image grows with its fill amount. The round ways start at twelve o'clock.</summary>
public enum ImageFill { None, Rightward, Leftward, Upward, Downward, Clockwise, CounterClockwise }

/// <summary>Shows a sprite, sliced if that has a border, or a plain rectangle without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite;
    public ImageFill Fill;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect;

    /// <summary>Makes this a plain cover with a round hole as wide as that rectangle, while that is active.</summary>
    public RectTransform? Opening;

    private Mesh? mesh;
    private (Rect Area, Sprite? Sprite, ImageFill Fill, float Amount) shown;

    public Image() => CatchesTouches = true;

    /// <summary>From 0 to 1; it shows only with a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    internal override Mesh Mesh
    {
        get
        {
            if (Opening != null && Opening.SceneObject.ActiveInHierarchy)
            {
                var centre = Transform.InverseTransformPoint(Opening.Position);
                var radius = Opening.Rect.Width / 2 * Opening.WorldScale.X / Transform.WorldScale.X;
                ImageMesh.BuildCover(mesh ??= new("Image"), Area, centre, radius);
                shown = default;
                return mesh;
            }

            var wanted = (Area, Sprite, Fill, FillAmount);
            if (mesh is null || wanted != shown)
                ImageMesh.Build(mesh ??= new("Image"), (shown = wanted).Area, Sprite, Fill, FillAmount);

            return mesh;
        }
    }

    private protected override Texture? Texture => Sprite?.Texture;

    private Rect Area
    {
        get
        {
            var rect = this.RectTransform.Rect;
            if (!PreserveAspect || Sprite is null)
                return rect;

            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            return new(rect.Center - size / 2, size);
        }
    }

    /// <summary>Gives the rectangle the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;

        this.RectTransform.AnchorMax = this.RectTransform.AnchorMin;
        this.RectTransform.SizeDelta = Sprite.Size;
    }
}
