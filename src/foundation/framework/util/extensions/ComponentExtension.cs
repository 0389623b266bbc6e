using System.Reflection;

namespace Zentoro;

/// <summary>Searches below a component, and copies one into another.</summary>
public static class ComponentExtension
{
    private const BindingFlags AnyInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>Null for a component whose object is no part of an interface.</summary>
    public static RectTransform? GetRectTransform(this Component component) => component.Transform as RectTransform;

    /// <summary>The first such component below this one's object, which is not searched itself.</summary>
    public static T? GetComponentOnlyInChildren<T>(this Component component, bool includeInactive = false)
        where T : class =>
        component.Transform.Select(child => child.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    /// <summary>All such components below this one's object; null, not empty, when there are none.</summary>
    public static T[]? GetComponentsOnlyInChildren<T>(this Component component, bool includeInactive = false)
        where T : class
    {
        T[] found = [.. component.Transform.SelectMany(child => child.GetAllInChildren<T>(includeInactive))];
        return found.Length > 0 ? found : null;
    }

    /// <summary>
    /// Takes over the values of another component of exactly the same class; null if the classes differ.
    /// </summary>
    public static T? GetCopyOf<T>(this T? component, T? other) where T : Component
    {
        if (component == null || other == null)
            return component;

        var type = component.GetType();
        if (type != other.GetType())
            return null;

        foreach (var property in type.GetProperties(AnyInstance).Where(member => member.CanWrite && IsValue(member)))
        {
            try
            {
                property.SetValue(component, property.GetValue(other));
            }
            catch (Exception)
            {
                // A property that refuses to be read or written keeps the value it has.
            }
        }

        foreach (var field in type.GetFields(AnyInstance).Where(IsValue))
            field.SetValue(component, field.GetValue(other));

        component.Enabled = other.Enabled;
        return component;
    }

    // Which object a component is on, and how far its life has come, are not its values.
    private static bool IsValue(MemberInfo member) => !member.DeclaringType!.IsAssignableFrom(typeof(Behaviour));
}
