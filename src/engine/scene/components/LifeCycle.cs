/*
 * Keeps the components that run in each phase and those that wait for their start. One enabled
 * before it has started goes through AwaitStart, and its Start then calls Join; a later enable
 * joins directly, and disabling calls Leave. Run walks one phase's groups in ascending order, with
 * RunStarts before and after. RefreshActivity and Destroy turn changes in the object tree into
 * callbacks.
 */
namespace Zentoro.Engine;

/// <summary>Calls the components' callbacks in execution order.</summary>
internal static class LifeCycle
{
    private static readonly SortedList<int, ActiveList<Component>>[] Running =
        Array.ConvertAll(Enum.GetValues<Phase>(), static _ => new SortedList<int, ActiveList<Component>>());

    /// <summary>
    /// Arrival breaks ties, as the queue itself does not keep equal priorities in turn: (0, 5), (0,
    /// 6) and (-1, 7) leave as 7, 5, 6.
    /// </summary>
    private static readonly PriorityQueue<Component, (int Order, long Arrival)> Starting = new();
    private static long arrivals;

    public static void AwaitStart(Component component) =>
        Starting.Enqueue(component, (component.Kind.Order, arrivals++));

    public static void Join(Component component)
    {
        foreach (var phase in component.Kind.Phases)
        {
            var groups = Running[(int)phase];
            if (!groups.TryGetValue(component.Kind.Order, out var group))
                groups.Add(component.Kind.Order, group = new());

            group.Add(component);
        }
    }

    /// <summary>
    /// An entry in Starting stays there. Component.Start ignores a component that is not running or
    /// has already started, so a stale or second entry does nothing.
    /// </summary>
    public static void Leave(Component component)
    {
        foreach (var phase in component.Kind.Phases)
        {
            if (Running[(int)phase].TryGetValue(component.Kind.Order, out var group))
                group.Remove(component);
        }
    }

    public static void RunStarts()
    {
        // Goes on until the queue is empty, so what an OnStart enables is started in this same
        // pass.
        while (Starting.TryDequeue(out var component, out _))
            component.Start();
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        var groups = Running[(int)phase];
        for (var i = 0; i < groups.Count; i++)
        {
            foreach (var component in groups.GetValueAtIndex(i))
                Log.Guard((component, phase), static call => call.component.Run(call.phase));
        }

        // Starts what the phase's callbacks enabled, without waiting for the next phase.
        RunStarts();
    }

    /// <summary>The components under some objects: by execution order, and within one order depth first.</summary>
    public static List<Component> InOrder(IEnumerable<SceneObject> roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
            root.Collect(components, includeInactive: true);

        return InOrder(components);
    }

    public static List<Component> InOrder(List<Component> components)
    {
        // Hands back the caller's own list if no order differs from 0, otherwise a new one: orders
        // 5, 0, 5, -1 come out as -1, 0, 5, 5.
        if (components.TrueForAll(static component => component.Kind.Order == 0))
            return components;

        // Within one order, they stay as they came.
        var byOrder = new SortedList<int, List<Component>>();
        foreach (var component in components)
        {
            if (!byOrder.TryGetValue(component.Kind.Order, out var alike))
                byOrder[component.Kind.Order] = alike = [];
            alike.Add(component);
        }

        var ordered = new List<Component>(components.Count);
        foreach (var alike in byOrder.Values)
            ordered.AddRange(alike);
        return ordered;
    }

    /// <summary>Works out anew which objects are active, then tells the components of those that changed.</summary>
    public static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var changed = new List<Component>();
        foreach (var root in roots)
            root.UpdateActivity(changed);

        // Activity is worked out under all the roots before the first callback, so no callback
        // sees it half updated.
        foreach (var component in InOrder(changed))
        {
            component.Refresh();
            if (!component.SceneObject.ActiveInHierarchy)
                component.Deactivated();
        }
    }

    /// <summary>Disables everything under the roots, and only then destroys it.</summary>
    public static void Destroy(params SceneObject[] roots)
    {
        foreach (var root in roots)
            root.IsDying = true;

        RefreshActivity(roots);
        foreach (var component in InOrder(roots))
        {
            // SendDestroy sets IsDying, so a component that is listed twice, or that a callback
            // has already destroyed, is passed over.
            if (!component.IsDying && component.SceneObject.IsDoomed)
                component.SendDestroy();
        }

        foreach (var root in roots)
            root.Bury();
    }

    public static void Reset()
    {
        Starting.Clear();
        arrivals = 0;
        foreach (var groups in Running)
            groups.Clear();
    }
}
