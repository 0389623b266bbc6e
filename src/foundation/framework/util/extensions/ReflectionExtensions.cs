/*
 * Wraps an object through Reflection(), then looks members up by name on the wrapper's Type and
 * uses them on its Instance. A missing method or constructor throws, whereas a missing field or
 * property reads as null and ignores writes. The generic versions call the untyped ones and
 * convert the result through As. InvokeConstructor needs no wrapper and works on a Type directly.
 */
using System.Reflection;

namespace Zentoro;

/// <summary>Reaches methods, fields and properties by name, public or not.</summary>
public static class ReflectionExtensions
{
    /// <summary>
    /// Without Static, so that a constructor lookup cannot match a type's static initializer.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    private const BindingFlags Any = AnyInstance | BindingFlags.Static;

    /// <summary>An object whose members are to be reached; a <see cref="Type"/> stands for its statics.</summary>
    public sealed class ReflectionExtensionsObject(object target)
    {
        public object Target { get; set; } = target;

        internal Type Type => Target as Type ?? Target.GetType();

        /// <summary>
        /// Null for a Type, as static members take no instance; reaching an instance member that
        /// way throws.
        /// </summary>
        internal object? Instance => Target is Type ? null : Target;
    }

    public static ReflectionExtensionsObject Reflection(this object o) => new(o);

    /// <summary>
    /// Takes the parameter types from the arguments: (1, "a") gives int and string. A null argument
    /// has no type, which leaves only the lookup by name.
    /// </summary>
    public static object? Invoke(this ReflectionExtensionsObject o, string methodName, params object?[] args) =>
        o.Invoke(methodName, Array.ConvertAll(args, argument => argument?.GetType()), args);

    /// <summary>Calls the overload with these parameter types, or failing that the one method of that name.</summary>
    public static object? Invoke(this ReflectionExtensionsObject o, string methodName, Type?[] types, object?[] args)
    {
        // The lookup by name alone throws AmbiguousMatchException if the name has several
        // overloads, so pass explicit types when an argument may be null.
        var method = (types.Contains(null) ? null : o.Type.GetMethod(methodName, Any, types!))
            ?? o.Type.GetMethod(methodName, Any)
            ?? throw new MissingMethodException(o.Type.FullName, methodName);
        // An exception inside the called method arrives wrapped in a TargetInvocationException.
        return method.Invoke(o.Instance, args);
    }

    public static T? Invoke<T>(this ReflectionExtensionsObject o, string methodName, params object?[] args) =>
        As<T>(o.Invoke(methodName, args));

    public static T? Invoke<T>(this ReflectionExtensionsObject o, string methodName, Type?[] types, object?[] args) =>
        As<T>(o.Invoke(methodName, types, args));

    public static object? GetFieldValue(this ReflectionExtensionsObject reo, string name) =>
        reo.Type.GetField(name, Any)?.GetValue(reo.Instance);

    public static T? GetFieldValue<T>(this ReflectionExtensionsObject reo, string name) =>
        As<T>(reo.GetFieldValue(name));

    public static void SetFieldValue(this ReflectionExtensionsObject reo, string name, object? value) =>
        reo.Type.GetField(name, Any)?.SetValue(reo.Instance, value);

    public static object? GetPropertyValue(this ReflectionExtensionsObject reo, string name) =>
        reo.Type.GetProperty(name, Any)?.GetValue(reo.Instance);

    public static T? GetPropertyValue<T>(this ReflectionExtensionsObject reo, string name) =>
        As<T>(reo.GetPropertyValue(name));

    /// <summary>
    /// An unknown name is ignored, but a property without a setter throws.
    /// </summary>
    public static void SetPropertyValue(this ReflectionExtensionsObject reo, string name, object? value) =>
        reo.Type.GetProperty(name, Any)?.SetValue(reo.Instance, value);

    public static object InvokeConstructor(this Type type, Type[]? paramTypes = null, object?[]? paramValues = null)
    {
        // Unless both arrays are given, both are dropped and the parameterless constructor is
        // sought.
        if (paramTypes == null || paramValues == null)
            (paramTypes, paramValues) = ([], []);

        var constructor = type.GetConstructor(AnyInstance, paramTypes)
            ?? throw new MissingMethodException(type.FullName, ConstructorInfo.ConstructorName);
        return constructor.Invoke(paramValues);
    }

    public static T InvokeConstructor<T>(this Type type, Type[]? paramTypes = null, object?[]? paramValues = null) =>
        (T)type.InvokeConstructor(paramTypes, paramValues);

    /// <summary>
    /// Null becomes the default, so a missing int field reads as 0. Unboxing needs the exact type:
    /// a boxed int cannot be read as long.
    /// </summary>
    private static T? As<T>(object? value) => value == null ? default : (T)value;
}
