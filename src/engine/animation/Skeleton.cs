namespace Zentoro.Engine;

/// <summary>A controller's targets, found on one animated object.</summary>
internal sealed class Skeleton
{
    private readonly JointBinding[] bindings;

    /// <param name="restPoses">What is known of the joints already; the others are added as they now stand.</param>
    public Skeleton(Transform root, AnimatorController controller, List<RestPose> restPoses)
    {
        bindings = new JointBinding[controller.Targets.Count];
        for (var i = 0; i < bindings.Length; i++)
            bindings[i] = Bind(controller.Targets[i]);

        JointBinding Bind(TrackTarget target)
        {
            var joint = target.Joint.Length == 0 ? root : root.Find(target.Joint) ?? root.FindDeep(target.Joint);
            if (joint is null)
            {
                if (!controller.AllowsMissingJoints)
                    Log.Missing("joint", $"{root.SceneObject.Path}/{target.Joint}");
                return new(target, null, default);
            }

            var known = restPoses.FindIndex(pose => pose.Joint == target.Joint);
            if (known < 0)
            {
                known = restPoses.Count;
                restPoses.Add(new(
                    target.Joint, joint.LocalPosition, joint.LocalRotation, joint.LocalScale,
                    joint.SceneObject.ActiveSelf));
            }

            var binding = new JointBinding(target, joint, restPoses[known]);
            binding.Invalidate();
            return binding;
        }
    }

    public void BeginFade()
    {
        foreach (var binding in bindings)
            binding.BeginFade();
    }

    /// <summary>Shows a state at a progress, or the rest pose when there is no state.</summary>
    public void Pose(AnimatorState? state, float progress, float fade)
    {
        foreach (var binding in bindings)
            binding.BeginPose();

        for (var i = 0; state is not null && i < state.Slots.Length; i++)
            bindings[state.Slots[i]].Add(state.Clip.Tracks[i].ValueAt(progress));

        foreach (var binding in bindings)
            binding.Apply(fade);
    }
}
