/*
 * Keeps a list of world positions and angles, and puts the object into one of them at once or by
 * tween. Save and Switch go by list index, while the extension methods look an entry up by its
 * desc. WithPose appends an entry; Save only overwrites one that exists.
 */
namespace Zentoro.Farmobile;

/// <summary>Named poses in the world.</summary>
public sealed class PositionEulerAngles : AbstractInformation<PositionEulerAngles.Information>
{
    /// <summary>
    /// An index outside the list throws, so the entry has to be added first.
    /// </summary>
    public override void Save(int index) =>
        (_list[index].position, _list[index].eulerAngles) = (Transform.Position, Transform.EulerAngles);

    public override void Switch(int index) =>
        (Transform.Position, Transform.EulerAngles) = (_list[index].position, _list[index].eulerAngles);

    public sealed class Information : InformationBase
    {
        public Vector3 position;
        public Vector3 eulerAngles;
    }
}

/// <summary>Puts an object at one of its poses, or takes it there. A pose that it lacks throws.</summary>
public static class PositionEulerAnglesExtension
{
    extension(PositionEulerAngles poses)
    {
        // Callers must allow for null here, unlike with GetPosition and GetAngle.
        public PositionEulerAngles.Information? GetPositionEulerAngles(string desc) => poses.Find(desc);

        public Vector3 GetPosition(string desc) => poses[desc].position;

        public Vector3 GetAngle(string desc) => poses[desc].eulerAngles;

        public void SetCamera(string desc) => poses.Switch(desc);

        public Tween Move(string desc, float time) => poses.Transform.TweenMove(poses.GetPosition(desc), time);

        public Tween Rotate(string desc, float time) => poses.Transform.TweenRotate(poses.GetAngle(desc), time);

        public void MoveRotate(string desc, float time, float delayTime = 0, Ease ease = Ease.Default)
        {
            // Both tweens get the same time, delay and ease, so the move and the turn run side by
            // side.
            poses.Move(desc, time).WithDelay(delayTime).WithEase(ease);
            poses.Rotate(desc, time).WithDelay(delayTime).WithEase(ease);
        }

        /// <summary>Authors a pose.</summary>
        public PositionEulerAngles WithPose(string desc, Vector3 position, Vector3 eulerAngles)
        {
            // A desc that is already listed is not replaced but gets a second entry.
            poses._list.Add(new() { desc = desc, position = position, eulerAngles = eulerAngles });
            return poses;
        }
    }
}
