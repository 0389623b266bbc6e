/*
 * Reads and writes opacity on the first fitting target that TargetOn finds, looking anew at each
 * call. Evaluating texts and blending come from SimpleAnimationPropertyFloat, whose blend ends in
 * the ApplyTo here.
 */
namespace Zentoro.Olvo;

/// <summary>Lets a component take the alpha track of its object, ahead of any graphic or renderer.</summary>
public interface ISimpleAnimiationAlphaAdaptor
{
    float GetAlpha();

    /// <summary>
    /// The value can lie outside 0 to 1, since neither expressions nor blends are clamped.
    /// </summary>
    void SetAlpha(float alpha);
}

/// <summary>The opacity of an object's adaptor, else of its graphic, else of its renderer's own material.</summary>
public sealed class SimpleAnimationPropertyAlpha : SimpleAnimationPropertyFloat
{
    private const string ColorProperty = "_Color";
    private const string AlphaProperty = "_Alpha";

    public override void ApplyTo(SceneObject go, object val)
    {
        // Takes a boxed float and nothing else; even an int throws here, before a target is looked
        // up.
        var alpha = SimpleAnimationPropertyUtil.Expect<float>(val);
        switch (TargetOn(go))
        {
            case ISimpleAnimiationAlphaAdaptor adaptor:
                adaptor.SetAlpha(alpha);
                break;
            case Graphic graphic:
                graphic.Color.A = alpha;
                break;
            // A material that has both properties is driven through its colour alone, and the
            // other channels keep their values.
            case Material material when material.HasProperty(ColorProperty):
                material.Color = material.Color.WithAlpha(alpha);
                break;
            case Material material when material.HasProperty(AlphaProperty):
                material.SetFloat(AlphaProperty, alpha);
                break;
            // Also reached when there is no target at all. It only warns, so the object's other
            // tracks are still applied.
            default:
                ULog.Warning("找不到可设置Alpha的组件！");
                break;
        }
    }

    public override object[] ReadFrom(SceneObject go)
    {
        switch (TargetOn(go))
        {
            case ISimpleAnimiationAlphaAdaptor adaptor:
                return [adaptor.GetAlpha()];
            case Graphic graphic:
                return [graphic.Color.A];
            case Material material when material.HasProperty(ColorProperty):
                return [material.Color.A];
            case Material material when material.HasProperty(AlphaProperty):
                return [material.GetFloat(AlphaProperty)];
            default:
                ULog.Error("找不到可读取Alpha的组件！");
                return [0];
        }
    }

    /// <summary>
    /// The cast gives the three unrelated types a common one, which ?? needs.
    /// </summary>
    private static object? TargetOn(SceneObject go) =>
        go.Get<ISimpleAnimiationAlphaAdaptor>() ?? go.Get<Graphic>() ?? (object?)go.Get<Renderer>()?.Material;
}
