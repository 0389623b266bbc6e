using System.Text.RegularExpressions;

namespace Zentoro.Engine;

/// <summary>
/// Labels and buttons for debugging, over everything else. Call it from <c>OnOverlay</c> in every step. Unlike the
/// rest of the engine it measures from the TOP left. Its presses reach the game beneath too.
/// </summary>
public static partial class Overlay
{
    private const float DefaultFontSize = 16;
    private const float PixelsPerNotch = 40;
    private const float ScrollBarWidth = 8;

    private static readonly Color BoxColor = new(0, 0, 0, 0.6f);
    private static readonly Color PressedColor = new(0.3f, 0.3f, 0.3f, 0.8f);
    private static readonly List<Item> Items = [];
    private static readonly List<Mesh> TextMeshes = [];

    private static Vector2 pressedAt;
    private static (Rect Window, float Offset)? scroll;

    static Overlay() => World.OnReset(() =>
    {
        Items.Clear();
        (pressedAt, scroll) = (default, null);
    });

    /// <summary>The pointer, measured from the top left.</summary>
    public static Vector2 Pointer => (Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y);

    /// <summary>A filled rectangle, dark and see-through unless it is given a colour.</summary>
    public static void Box(Rect area, Color? color = null) => Add(area, color ?? BoxColor, null, default);

    /// <param name="text">A tag around the whole of it, such as &lt;color=red&gt;, sets its colour.</param>
    /// <param name="alignment">One of <see cref="Anchor"/>; the top left by default.</param>
    public static void Label(
        Rect area, string text, Color? color = null, float fontSize = DefaultFontSize, Vector2? alignment = null)
    {
        var anchor = alignment ?? Anchor.TopLeft;
        (text, color) = Untag(text, color);
        Add(area, color ?? Color.White, new(text, fontSize) { WrapWidth = area.Width, Alignment = anchor.X }, anchor);
    }

    /// <summary>The height that a label of this width needs.</summary>
    public static float LabelHeight(string text, float width, float fontSize = DefaultFontSize) =>
        TextBlock.Of(new(Untag(text, null).Text, fontSize) { WrapWidth = width }).Size.Y;

    /// <returns>True in the step in which it is clicked.</returns>
    public static bool Button(Rect area, string text, float fontSize = DefaultFontSize)
    {
        var isPressed = Scrolled(area).Contains(pressedAt) && Scrolled(area).Contains(Pointer);
        Box(area, isPressed && Input.PointerHeld ? PressedColor : BoxColor);
        Label(area, text, Color.White, fontSize, Anchor.Center);
        return isPressed && Input.PointerUp;
    }

    /// <summary>A box that the pointer can drag about.</summary>
    /// <returns>Where it is now; hand that in again in the next step.</returns>
    public static Rect Window(Rect area)
    {
        Vector2 moved = (Input.PointerDelta.X, -Input.PointerDelta.Y);
        if (Input.PointerHeld && area.Contains(Pointer - moved))
            area = new(area.Min + moved, area.Size);

        Box(area);
        return area;
    }

    /// <summary>Until <see cref="EndScroll"/>, places things inside a window that the pointer scrolls.</summary>
    /// <returns>The new offset from the content's top; hand that in again in the next step.</returns>
    public static float BeginScroll(Rect window, float offset, float contentHeight)
    {
        if (window.Contains(Pointer))
            offset += (Input.PointerHeld ? Input.PointerDelta.Y : 0) - Input.Wheel * PixelsPerNotch;

        contentHeight = MathF.Max(contentHeight, window.Height);
        offset = Maths.Clamp(offset, 0, contentHeight - window.Height);
        var share = window.Height / contentHeight;
        Vector2 barCorner = (window.Max.X - ScrollBarWidth, window.Y + offset * share);
        Box(new(barCorner, (ScrollBarWidth, window.Height * share)), Color.Grey);
        scroll = (window, offset);
        return offset;
    }

    public static void EndScroll() => scroll = null;

    internal static void BeginStep()
    {
        Items.Clear();
        scroll = null;
        if (Input.PointerDown)
            pressedAt = Pointer;
    }

    internal static void Collect(DrawList list)
    {
        var labels = 0;
        foreach (var (area, color, look, alignment, clip) in Items)
        {
            var item = new DrawItem(Mesh.Quad, Material.Transparent, Matrix.Identity) { Tint = color, Clip = clip };
            if (look is not { } text)
            {
                var size = new Vector3(area.Width, area.Height, 1);
                list.Add(item with { Matrix = Matrix.Compose(area.Center, Quaternion.Identity, size) });
                continue;
            }

            if (labels == TextMeshes.Count)
                TextMeshes.Add(new("Label"));

            var block = TextBlock.Of(text);
            block.Place(TextMeshes[labels], area, alignment);
            list.Add(item with { Mesh = TextMeshes[labels++], Texture = block.Texture });
        }
    }

    private static (string Text, Color? Color) Untag(string text, Color? otherwise)
    {
        if (ColorTag().Match(text) is not { Success: true, Groups: var parts })
            return (text, otherwise);

        return (parts["text"].Value, parts["color"].Value switch
        {
            "red" => Color.Red,
            "yellow" => Color.Yellow,
            "white" => Color.White,
            var code => Color.TryParse(code, out var color) ? color : otherwise,
        });
    }

    [GeneratedRegex(@"^<color=(?<color>#?\w+)>(?<text>.*)</color>$", RegexOptions.Singleline)]
    private static partial Regex ColorTag();

    private static Rect Scrolled(Rect area) =>
        scroll is var (window, offset) ? new(area.Min + window.Min + Vector2.Down * offset, area.Size) : area;

    private static Rect FromBottom(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    private static void Add(Rect area, Color color, TextLook? text, Vector2 alignment)
    {
        ClipArea? clip = scroll is var (window, _) ? new(FromBottom(window), Matrix.Identity) : null;
        Items.Add(new(FromBottom(Scrolled(area)), color, text, alignment, clip));
    }

    private readonly record struct Item(Rect Area, Color Color, TextLook? Text, Vector2 Alignment, ClipArea? Clip);
}
