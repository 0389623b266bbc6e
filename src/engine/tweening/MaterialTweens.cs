/*
 * Builds tweens of one property of a material or camera by handing Tweens.To a getter, a setter
 * and the end value; the getter runs when the tween begins, after any delay.
 */
namespace Zentoro.Engine.Tweening;

/// <summary>Tweens of looks. The material or renderer is their target.</summary>
public static class MaterialTweens
{
    public static Tween TweenColor(this Material material, Color end, float duration) =>
        Tweens.To(() => material.Color, value => material.Color = value, end, duration).WithTarget(material);

    /// <summary>
    /// Tweens of different properties share the material as their key, so Tweens.Kill with it ends
    /// them together.
    /// </summary>
    public static Tween TweenColor(this Material material, string property, Color end, float duration) =>
        Tweens.To(() => material.GetColor(property), value => material.SetColor(property, value), end, duration)
            .WithTarget(material);

    public static Tween TweenFloat(this Material material, string property, float end, float duration) =>
        Tweens.To(() => material.GetFloat(property), value => material.SetFloat(property, value), end, duration)
            .WithTarget(material);

    public static Tween TweenFieldOfView(this Camera camera, float end, float duration) =>
        Tweens.To(() => camera.FieldOfView, value => camera.FieldOfView = value, end, duration).WithTarget(camera);
}
