using System.Collections;

namespace Zentoro;

/// <summary>Runs an action later. It never runs if the component's object is hidden or destroyed first.</summary>
public static class BehaviourExtension
{
    /// <summary>Runs the action once after some game time; null, with nothing started, without an action.</summary>
    public static Routine? InvokeWaitForSeconds(this Behaviour component, Action? action, float time) =>
        action == null ? null : component.StartRoutine(After(Wait.Seconds(time), action));

    /// <summary>
    /// Runs the action after each of <paramref name="count"/> intervals; for ever if that is negative.
    /// </summary>
    public static Routine? InvokeRepeatingWaitForSeconds(
        this Behaviour component, Action? action, float time, int count = -1) =>
        action == null ? null : component.StartRoutine(Repeat(Wait.Seconds(time), action, count));

    public static void InvokeWaitForEndOfFrame(this Behaviour component, Action? action) =>
        component.InvokeWaitForYieldInstruction(action, Wait.EndOfFrame);

    public static void InvokeWaitForPhysicsStep(this Behaviour component, Action? action) =>
        component.InvokeWaitForYieldInstruction(action, Wait.PhysicsStep);

    /// <summary>Runs the action after anything that a routine can yield.</summary>
    public static void InvokeWaitForYieldInstruction(
        this Behaviour component, Action? action, object? waitInstruction) =>
        component.StartRoutine(After(waitInstruction, action));

    /// <summary>The same, passing the action what it waited for.</summary>
    public static void InvokeWaitForYieldInstruction<T>(
        this Behaviour component, Action<T?>? action, object? waitInstruction) where T : class =>
        component.StartRoutine(After(waitInstruction, () => action?.Invoke(waitInstruction as T)));

    /// <summary>Builds a template's instance under a parent, at a local position.</summary>
    public static SceneObject InstantiateAndSetParent(
        this Behaviour component, Template template, Transform? parent, Vector3 localPosition = default,
        bool resetRotationAndScale = true, bool setSameLayer = true)
    {
        var copy = template.Instantiate(parent);
        if (parent == null)
            return copy;

        copy.Transform.LocalPosition = localPosition;
        if (resetRotationAndScale)
            (copy.Transform.LocalRotation, copy.Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        if (setSameLayer)
            copy.Layer = parent.SceneObject.Layer;
        return copy;
    }

    private static IEnumerator After(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static IEnumerator Repeat(Wait interval, Action action, int count)
    {
        for (; count != 0; count--)
        {
            yield return interval;
            action();
        }
    }
}
