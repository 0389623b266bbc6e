/*
 * Each method hands Tweens a getter and a setter for one value of an element, and the caller gets
 * back the tween with that element set as its target. No start value is passed, so the current one
 * can be known only through the getter.
 */
namespace Zentoro.Engine.Tweening;

/// <summary>Tweens of interface elements. The element is their target.</summary>
public static class InterfaceTweens
{
    extension(RectTransform rect)
    {
        // Blends both axes unclamped, so a progress beyond 1 overshoots: from (0, 0) to (100, 0),
        // 1.1 gives (110, 0).
        public Tween TweenAnchoredPosition(Vector2 end, float duration) => Tweens
            .Blend(() => rect.AnchoredPosition, at => rect.AnchoredPosition = at, end, duration, Vector2.LerpUnclamped)
            .WithTarget(rect);

        // Reads Y afresh at each write, so a tween of Y can run alongside.
        public Tween TweenAnchoredX(float end, float duration) => Tweens
            .To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = (x, rect.AnchoredPosition.Y), end, duration)
            .WithTarget(rect);

        public Tween TweenAnchoredY(float end, float duration) => Tweens
            .To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = (rect.AnchoredPosition.X, y), end, duration)
            .WithTarget(rect);
    }

    extension(Graphic graphic)
    {
        // Writes alpha too, so it competes with a TweenFade on the same graphic.
        public Tween TweenColor(Color end, float duration) =>
            Tweens.To(() => graphic.Color, color => graphic.Color = color, end, duration).WithTarget(graphic);

        // Sets only alpha, leaving red, green and blue to other writers.
        public Tween TweenFade(float alpha, float duration) =>
            Tweens.To(() => graphic.Color.A, value => graphic.Color.A = value, alpha, duration).WithTarget(graphic);
    }

    public static Tween TweenFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).WithTarget(group);

    public static Tween TweenFillAmount(this Image image, float end, float duration) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, duration).WithTarget(image);

    public static Tween TweenValue(this Slider slider, float end, float duration) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, end, duration).WithTarget(slider);
}
