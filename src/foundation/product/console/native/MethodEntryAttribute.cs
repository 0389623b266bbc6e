/*
 * Marks static methods as debug functions and finds them again by scanning this assembly, so that
 * LogCat can list and invoke them.
 */
using System.Reflection;

namespace Zentoro.Olvo;

/// <summary>Puts a static method of this module into the host's debug menu, with its arguments.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class MethodEntryAttribute(string description, params object?[] args) : Attribute
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The scan runs at the first read and its list is reused afterwards. A method with two marks
    /// gives two entries, each with its own description and arguments.
    /// </summary>
    public static List<(MethodEntryAttribute Mark, MethodInfo Method)> MethodEntrys => field ??=
    [
        .. from type in typeof(MethodEntryAttribute).Assembly.GetTypes()
           from method in type.GetMethods(OwnStatics)
           from mark in method.GetCustomAttributes<MethodEntryAttribute>()
           select (mark, method),
    ];

    public string Description { get; } = description;

    public object?[] Args { get; } = args;

    public override string ToString() => string.Join(", ", Args.Prepend(Description));
}
