namespace Zentoro.Engine;

/// <summary>Keeps the objects that a builder makes dormant, so that none wakes half wired.</summary>
public static class Construction
{
    private static List<SceneObject>? made;

    static Construction() => World.OnReset(() => made = null);

    /// <summary>Runs a builder, then wakes all that it made, in execution order. Builders may nest.</summary>
    public static T Build<T>(Func<T> builder)
    {
        if (made is not null)
            return builder();

        var objects = new List<SceneObject>();
        T result;
        try
        {
            result = Record(objects, builder);
        }
        catch
        {
            objects.ForEach(static half => half.Bury());
            throw;
        }

        Wake(objects);
        return result;
    }

    /// <summary>Runs a builder and leaves what it made dormant.</summary>
    internal static T Record<T>(List<SceneObject> objects, Func<T> builder)
    {
        var outer = made;
        made = objects;
        try
        {
            return builder();
        }
        finally
        {
            made = outer;
        }
    }

    internal static void Wake(List<SceneObject> objects)
    {
        var tops = objects.FindAll(static made => made.Transform.Parent is not { SceneObject.IsDormant: true });
        foreach (var sceneObject in objects)
            sceneObject.IsDormant = false;

        LifeCycle.RefreshActivity([.. tops]);
    }

    /// <returns>Whether a builder is at work, and the new object must wait for it.</returns>
    internal static bool Enlist(SceneObject sceneObject)
    {
        made?.Add(sceneObject);
        return made is not null;
    }

    /// <summary>Runs an action outside of any builder: what it makes wakes at once.</summary>
    internal static void Aside(Action action)
    {
        var outer = made;
        made = null;
        try
        {
            action();
        }
        finally
        {
            made = outer;
        }
    }
}
