/*
 * Save copies the object's present local pose into a list entry, and Switch puts such an entry
 * back at once, without a tween.
 */
namespace Zentoro.Farmobile;

/// <summary>Named poses within the parent.</summary>
public sealed class LocalPositionLocalEulerAnglesScale
    : AbstractInformation<LocalPositionLocalEulerAnglesScale.Information>
{
    public override void Save(int index)
    {
        // Information is a class, so writing to its fields changes the entry in the list itself.
        // The index must already exist; Save adds no entry.
        var pose = _list[index];
        (pose.localPosition, pose.localEulerAngles, pose.scale) =
            (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);
    }

    public override void Switch(int index)
    {
        var pose = _list[index];
        (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale) =
            (pose.localPosition, pose.localEulerAngles, pose.scale);
    }

    public sealed class Information : InformationBase
    {
        public Vector3 localPosition;
        public Vector3 localEulerAngles;
        public Vector3 scale;
    }
}
