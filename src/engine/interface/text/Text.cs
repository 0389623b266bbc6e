namespace Zentoro.Engine;

/// <summary>Words or digits on a canvas, in any script that the system has a font for.</summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.9f;
    private const float SmallestSize = 8;

    public string Value = "";
    public float FontSize = 24;
    public bool Bold;

    /// <summary>A language tag, such as "ja"; by default <see cref="TextLanguage.Current"/>.</summary>
    public string? Language;

    /// <summary>Where it sits in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>Breaks lines at the rectangle's width. Otherwise long text runs over its sides.</summary>
    public bool Wraps;

    /// <summary>Takes a smaller font when the text would not fit its rectangle.</summary>
    public bool ShrinksToFit;

    /// <summary>The outline is tinted by the text's colour too, so it suits light text.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    private Mesh? mesh;
    private TextBlock? block;
    private (TextLook Look, Rect Area, Vector2 Alignment, float Density) shown;

    /// <summary>The width that the text takes when it is not wrapped.</summary>
    public float PreferredWidth => TextBlock.Of(Look with { WrapWidth = float.PositiveInfinity }).Size.X;

    /// <summary>The height that the text takes at the rectangle's present width.</summary>
    public float PreferredHeight => TextBlock.Of(Look).Size.Y;

    internal override Mesh Mesh
    {
        get
        {
            var wanted = (Look, this.RectTransform.Rect, Alignment, TextBlock.Density);
            if (mesh is null || wanted != shown)
            {
                shown = wanted;
                block = Fit(shown.Look, shown.Area.Size);
                var mirrored = ReadingOrder.IsRightToLeft(shown.Look.Text) && Wraps;
                block.Place(mesh ??= new("Text"), shown.Area, mirrored ? (1 - Alignment.X, Alignment.Y) : Alignment);
            }

            return mesh;
        }
    }

    private protected override Texture? Texture => block?.Texture;

    private protected override bool MayDraw => TextShare.Left == int.MaxValue
        || (mesh is not null && (Look, this.RectTransform.Rect, Alignment, TextBlock.Density) == shown)
        || TextShare.Take(Value?.Length ?? 0);

    private TextLook Look => new(Value ?? "", FontSize)
    {
        Bold = Bold,
        Language = Language ?? TextLanguage.Current,
        Alignment = Alignment.X,
        WrapWidth = Wraps ? this.RectTransform.Rect.Width : float.PositiveInfinity,
        OutlineWidth = OutlineWidth,
        OutlineColor = OutlineColor,
    };

    private TextBlock Fit(TextLook look, Vector2 room)
    {
        var fitted = TextBlock.Of(look);
        return ShrinksToFit && look.Size > SmallestSize && (fitted.Size.X > room.X || fitted.Size.Y > room.Y)
            ? Fit(look with { Size = look.Size * ShrinkStep }, room)
            : fitted;
    }
}
