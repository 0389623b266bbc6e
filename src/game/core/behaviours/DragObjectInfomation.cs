namespace Zentoro.Farmobile;

/// <summary>Named poses in the parent's xy plane.</summary>
public sealed class DragObjectInfomation : AbstractInformation<DragObjectInfomation.Information>
{
    public override void Save(int index)
    {
        var pose = _list[index];
        pose.localPosition = Transform.LocalPosition;
        (pose.localEulerAngles, pose.localScale) = (Transform.LocalEulerAngles, Transform.LocalScale);
    }

    public override void Switch(int index)
    {
        var pose = _list[index];
        Transform.LocalPosition = pose.localPosition;
        (Transform.LocalEulerAngles, Transform.LocalScale) = (pose.localEulerAngles, pose.localScale);
    }

    public sealed class Information : InformationBase
    {
        public Vector2 localPosition;
        public Vector3 localEulerAngles;
        public Vector3 localScale;
    }
}

public static class DragObjectInfomationExtension
{
    public static void SetDragObjectInfomation(this Transform tf, string desc) =>
        tf.Require<DragObjectInfomation>().Switch(desc);
}
