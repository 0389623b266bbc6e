/*
 * Makes tweens that move, turn, scale or shake a transform or lead it along a path. Most hand a
 * getter and a setter to a builder: Tweens.To or Blend for whole values, Axis for one coordinate,
 * Turn for angles, Shake.Play for shakes. The starting value is read when the tween begins, not
 * when it is made. The transform becomes the target, the key by which KillTweens and
 * CompleteTweens find these tweens.
 */
namespace Zentoro.Engine.Tweening;

/// <summary>
/// With Y reading 350 and 10 given, Shortest turns 20 forward, Beyond360 turns 340 back, and Add
/// turns 10 on from 350.
/// </summary>
public enum TurnMode
{
    /// <summary>Each angle goes the short way round.</summary>
    Shortest,

    /// <summary>Each angle runs from what it reads (0 to 360) to the very number given.</summary>
    Beyond360,

    /// <summary>The angles are a turn about the object's own axes, added to its rotation.</summary>
    Add,
}

/// <summary>Tweens of a transform. The transform is their target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 end, float duration) =>
            Tweens.To(() => transform.Position, value => transform.Position = value, end, duration)
                .WithTarget(transform);

        public Tween TweenMoveX(float end, float duration) => transform.MoveAxis(0, end, duration);

        public Tween TweenMoveY(float end, float duration) => transform.MoveAxis(1, end, duration);

        public Tween TweenMoveZ(float end, float duration) => transform.MoveAxis(2, end, duration);

        public Tween TweenLocalMove(Vector3 end, float duration) =>
            Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration)
                .WithTarget(transform);

        public Tween TweenLocalMoveX(float end, float duration) => transform.LocalMoveAxis(0, end, duration);

        public Tween TweenLocalMoveY(float end, float duration) => transform.LocalMoveAxis(1, end, duration);

        public Tween TweenLocalMoveZ(float end, float duration) => transform.LocalMoveAxis(2, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration)
                .WithTarget(transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(Vector3.One * end, duration);

        public Tween TweenScaleX(float end, float duration) => transform.ScaleAxis(0, end, duration);

        public Tween TweenScaleY(float end, float duration) => transform.ScaleAxis(1, end, duration);

        public Tween TweenScaleZ(float end, float duration) => transform.ScaleAxis(2, end, duration);

        public Tween TweenRotate(Vector3 angles, float duration, TurnMode mode = TurnMode.Shortest) =>
            Turn(() => transform.Rotation, value => transform.Rotation = value, angles, duration, mode)
                .WithTarget(transform);

        public Tween TweenLocalRotate(Vector3 angles, float duration, TurnMode mode = TurnMode.Shortest) =>
            Turn(() => transform.LocalRotation, value => transform.LocalRotation = value, angles, duration, mode)
                .WithTarget(transform);

        // Turns along one arc between the two rotations, where TweenRotate runs three angles side
        // by side. Being unclamped, it lets an ease such as OutBack swing past the end.
        public Tween TweenRotation(Quaternion end, float duration) =>
            Tweens.Blend(
                () => transform.Rotation, to => transform.Rotation = to, end, duration, Quaternion.SlerpUnclamped)
                .WithTarget(transform);

        /// <summary>
        /// Travels from where it is through points in the world, on a smooth curve and at an even pace.
        /// </summary>
        /// <param name="faceTravel">Whether it turns to look where it goes.</param>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, bool faceTravel = false) =>
            new Tween(duration, () =>
            {
                // Built when the tween begins, so the curve starts from where the object is after
                // any delay; later changes to the list of points have no effect.
                var path = new SmoothPath([transform.Position, .. points]);
                return t =>
                {
                    // PointAt clamps its share, so an ease that overshoots rests at an end of the
                    // path instead of leaving it.
                    transform.Position = path.PointAt(t);
                    if (faceTravel)
                        transform.Forward = path.DirectionAt(t);
                };
            }).WithTarget(transform);

        public Tween TweenShakePosition(float duration, Shake shake) =>
            shake.Play(() => transform.LocalPosition, value => transform.LocalPosition = value, duration)
                .WithTarget(transform);

        // The strength is in degrees here. The shake's first and last offsets are zero, so it
        // starts from and returns to the angles read at its beginning.
        public Tween TweenShakeRotation(float duration, Shake shake) =>
            shake.Play(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, duration)
                .WithTarget(transform);

        public Tween TweenShakeScale(float duration, Shake shake) =>
            shake.Play(() => transform.LocalScale, value => transform.LocalScale = value, duration)
                .WithTarget(transform);

        // Also ends tweens that have this transform as their id. With complete, each one first
        // jumps to its end, except an endless one, which just stops.
        public void KillTweens(bool complete = false) => Tweens.Kill(transform, complete);

        // Endless tweens have no end to jump to and keep running.
        public void CompleteTweens(bool withCallbacks = true) => Tweens.Complete(transform, withCallbacks);

        private Tween MoveAxis(int axis, float end, float duration) =>
            Axis(() => transform.Position, value => transform.Position = value, axis, end, duration)
                .WithTarget(transform);

        private Tween LocalMoveAxis(int axis, float end, float duration) =>
            Axis(() => transform.LocalPosition, value => transform.LocalPosition = value, axis, end, duration)
                .WithTarget(transform);

        private Tween ScaleAxis(int axis, float end, float duration) =>
            Axis(() => transform.LocalScale, value => transform.LocalScale = value, axis, end, duration)
                .WithTarget(transform);
    }

    /// <summary>Tweens one coordinate, and leaves the others to whatever else is moving them.</summary>
    private static Tween Axis(Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration)
    {
        return Tweens.To(() => get()[axis], SetAxis, end, duration);

        void SetAxis(float value)
        {
            // Read afresh for each value: a vector kept from the start would undo what another
            // tween, such as TweenMoveY beside TweenMoveX, has written since.
            var vector = get();
            vector[axis] = value;
            set(vector);
        }
    }

    private static Tween Turn(
        Func<Quaternion> get, Action<Quaternion> set, Vector3 angles, float duration, TurnMode mode) =>
        new(duration, () =>
        {
            var start = get();
            // Scaling the angles rather than blending two rotations keeps whole turns: 720 spins
            // twice. Multiplying on the right makes the turn about the object's own axes.
            if (mode == TurnMode.Add)
                return t => set(start * Quaternion.Euler(angles * t));

            var from = start.EulerAngles;
            // The plain difference, which Beyond360 keeps: from 350 to 370 is 20, and from 0 to
            // 720 is two full turns.
            var change = angles - from;
            if (mode == TurnMode.Shortest)
            {
                // One rotation has two sets of angles; the other set may lie far closer to the goal.
                var flipped = new Vector3(180f - from.X, from.Y + 180f, from.Z + 180f);
                // For a goal of (120, 0, 0), a reading of (80, 180, 180) is about 258 away, but
                // its flipped form (100, 360, 360) only 20. On a tie the angles as read stay.
                if (ShortWay(flipped, angles).Length < ShortWay(from, angles).Length)
                    from = flipped;

                change = ShortWay(from, angles);
            }

            // After the short way the sum may differ from the given angles by full turns, which is
            // the same rotation.
            return t => set(Quaternion.Euler(from + change * t));
        });

    /// <summary>
    /// Wraps each difference to at most half a turn: from 350 to 10 is 20, not -340.
    /// </summary>
    private static Vector3 ShortWay(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
