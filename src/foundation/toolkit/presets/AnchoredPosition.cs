/*
 * Records an interface element's anchored position under names and moves the element back to one,
 * with extension methods that find the component from the element's RectTransform.
 */
namespace Zentoro.HarlTools;

/// <summary>Named places of an interface element, relative to its anchors.</summary>
public sealed class AnchoredPosition : AbstractInformation<AnchoredPosition.Information>
{
    public override void Save(int index) => _list[index].anchoredPosition = Require<RectTransform>().AnchoredPosition;

    public override void Switch(int index) => Require<RectTransform>().AnchoredPosition = _list[index].anchoredPosition;

    public sealed class Information : InformationBase
    {
        public Vector2 anchoredPosition;
    }
}

public static class AnchoredPositionExtension
{
    /// <summary>
    /// Null for an unknown name, where reading or switching by name throws.
    /// </summary>
    public static AnchoredPosition.Information? GetAnchoredPositionInformation(this RectTransform tf, string desc) =>
        tf.Require<AnchoredPosition>().Find(desc);

    public static Vector3 GetAnchoredPosition(this RectTransform tf, string desc) =>
        tf.Require<AnchoredPosition>()[desc].anchoredPosition;

    public static void SetAnchoredPosition(this RectTransform tf, string desc) =>
        tf.Require<AnchoredPosition>().Switch(desc);

    /// <summary>Authors a preset.</summary>
    public static RectTransform WithAnchoredPositionPreset(this RectTransform tf, string desc, Vector2 value)
    {
        // Adds the component if the element has none. Names are not checked for duplicates:
        // lookups stop at the first match, so a second preset of one name is not found by it.
        tf.SceneObject.GetOrAdd<AnchoredPosition>()._list.Add(new() { desc = desc, anchoredPosition = value });
        return tf;
    }
}
