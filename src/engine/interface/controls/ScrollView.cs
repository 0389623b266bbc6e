namespace Zentoro.Engine;

/// <summary>
/// Lets the pointer and the wheel move a tall child up and down. Its own object is the window: give that a
/// <see cref="ClipRect"/> and a graphic that catches touches.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 60;
    private const float GlideKeptPerStep = 0.92f;

    /// <summary>The child that moves, with its anchor and pivot at the top.</summary>
    public RectTransform Content = null!;

    /// <summary>An optional mark whose anchors span the share of the content that is in view.</summary>
    public RectTransform? Thumb;

    private float glide;
    private float lastOffset;
    private float grabbedAt;
    private bool isDragged;

    /// <summary>How far the content is scrolled from its top.</summary>
    [NotCopied]
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = (Content.AnchoredPosition.X, Maths.Clamp(value, 0, Range));
    }

    private float Range => MathF.Max(0, Content.Rect.Height - this.RectTransform.Rect.Height);

    public void OnBeginDrag(PointerEvent pointer) =>
        (isDragged, grabbedAt) = (true, HeightOf(pointer.PressPosition, pointer) - Offset);

    public void OnDrag(PointerEvent pointer) => Offset = HeightOf(pointer.Position, pointer) - grabbedAt;

    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches) => Offset -= notches * UnitsPerNotch;

    protected override void OnLateUpdate()
    {
        if (isDragged)
            glide = (glide + Offset - lastOffset) / 2;
        else
            Offset += glide *= GlideKeptPerStep;

        lastOffset = Offset;
        if (Thumb == null)
            return;

        var total = Range + this.RectTransform.Rect.Height;
        Thumb.SetActive(Range > 0);
        Thumb.AnchorMin = (Thumb.AnchorMin.X, (Range - Offset) / total);
        Thumb.AnchorMax = (Thumb.AnchorMax.X, 1 - Offset / total);
    }

    private float HeightOf(Vector2 screenPoint, PointerEvent pointer)
    {
        this.RectTransform.ScreenToLocalPoint(screenPoint, pointer.PressCamera, out var local);
        return local.Y;
    }
}
