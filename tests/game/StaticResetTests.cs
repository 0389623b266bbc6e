using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Zentoro.Host;

namespace Zentoro.Tests;

/// <summary>
/// Every static field that can be assigned must be put back by <see cref="World.Reset"/>, or tests and journeys that
/// restart the game carry the last one's state into the next. A field counts as put back when, after it has been set
/// to a made-up value, a reset leaves it as a fresh world has it.
/// </summary>
public sealed class StaticResetTests
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private const string Restart = "Whoever starts the game sets it, and a restart finds the same program and files.";

    /// <summary>What a reset leaves alone on purpose, and why.</summary>
    private static readonly Dictionary<string, string> LeftAlone = new()
    {
        ["Log.Written"] = "Whoever runs the game listens to the log for the whole process, across restarts.",
        ["Graphics.Device"] = "The window's renderer outlives the worlds that it shows.",
        ["Screen.PixelScale"] = "The window sets it from its size, and outlives the worlds that it shows.",
        ["Application.Identifier"] = Restart,
        ["Application.Version"] = Restart,
        ["Application.AssetsPath"] = Restart,
        ["Application.PersistentDataPath"] = Restart,
        ["Texture.lastId"] = "Ids tell textures apart in the renderer's caches, and content keeps some across worlds.",
    };

    private static readonly Assembly[] Assemblies =
    [
        typeof(World).Assembly, typeof(AppInitializer).Assembly, typeof(FarmShaders).Assembly,
        typeof(GameContent).Assembly, typeof(PhoneHost).Assembly,
    ];

    [Fact]
    public void EveryStaticFieldThatCanBeAssignedIsPutBackByAReset()
    {
        World.Reset();
        var failures = new List<string>();
        foreach (var field in AssignableStaticFields())
        {
            var name = $"{field.DeclaringType!.Name}.{PlainName(field)}";
            if (LeftAlone.ContainsKey(name) || IsMadeOnce(field))
                continue;

            if (Check(field) is { } failure)
                failures.Add($"{field.DeclaringType.FullName}.{PlainName(field)}: {failure}");
        }

        Assert.True(failures.Count == 0, "Not put back by World.Reset:\n" + string.Join('\n', failures));
    }

    [Fact]
    public void EveryFieldLeftAloneExists()
    {
        var names = AssignableStaticFields().Select(field => $"{field.DeclaringType!.Name}.{PlainName(field)}");
        Assert.Empty(LeftAlone.Keys.Except(names));
    }

    private static string? Check(FieldInfo field)
    {
        var fresh = field.GetValue(null);
        if (!TryDirty(field.FieldType, fresh, out var dirty))
            return $"no made-up value for a {field.FieldType.Name}";

        field.SetValue(null, dirty);
        try
        {
            World.Reset();
        }
        catch (Exception problem)
        {
            // A made-up object is hollow. A reset of the field's own class that fails on it has read the field in
            // order to let go of what it held.
            field.SetValue(null, fresh);
            World.Reset();
            var owner = field.DeclaringType!.Name.Split('`')[0];
            return problem.StackTrace?.Contains($"{owner}.", StringComparison.Ordinal) == true
                ? null
                : $"another reset failed on a made-up value: {problem.GetType().Name} {problem.Message}";
        }

        var after = field.GetValue(null);
        var isPutBack = field.FieldType.IsValueType ? Equals(after, fresh) : !ReferenceEquals(after, dirty);
        if (isPutBack)
            return null;

        field.SetValue(null, fresh);
        return "left as it was set";
    }

    /// <summary>Those of every class, and of each base class made from a generic one, as every singleton's.</summary>
    private static IEnumerable<FieldInfo> AssignableStaticFields()
    {
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var madeFromGeneric = types.SelectMany(BaseTypes).Where(type =>
            type.IsConstructedGenericType && !type.ContainsGenericParameters && Assemblies.Contains(type.Assembly));
        var closed = types.Where(type => !type.ContainsGenericParameters).Concat(madeFromGeneric.Distinct());
        foreach (var type in closed)
        {
            // The compiler's caches of lambdas.
            if (type.IsDefined(typeof(CompilerGeneratedAttribute))
                || type.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) == true)
                continue;

            foreach (var field in type.GetFields(Static | BindingFlags.DeclaredOnly))
            {
                if (!field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute)))
                    yield return field;
            }
        }
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var each = type.BaseType; each is not null; each = each.BaseType)
            yield return each;
    }

    /// <summary>A property with no setter whose value is made on first use: content, the same in every world.</summary>
    private static bool IsMadeOnce(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && field.DeclaringType!.GetProperty(PlainName(field), Static) is { SetMethod: null };

    private static string PlainName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool TryDirty(Type type, object? fresh, out object? dirty)
    {
        dirty = null;
        if (!type.IsValueType)
        {
            if (fresh is not null)
                return true;

            dirty = MadeUp(type);
            return dirty is not null;
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            dirty = fresh is null ? Activator.CreateInstance(inner) : null;
            return true;
        }

        dirty = type == typeof(bool) ? !(bool)fresh! : Shifted(type, fresh!);
        return dirty is not null && !Equals(dirty, fresh);
    }

    private static object? MadeUp(Type type)
    {
        if (type == typeof(string))
            return "made up";
        if (type == typeof(Task))
            return Task.CompletedTask;
        if (type.IsArray)
            return Array.CreateInstance(type.GetElementType()!, 1);
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(each => Expression.Parameter(each.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
        }

        // Types of the runtime's own, such as a handler of requests, find a made-up kind among this file's.
        var concrete = type.IsAbstract || type.IsInterface
            ? Assemblies.Append(typeof(StaticResetTests).Assembly).SelectMany(assembly => assembly.GetTypes())
                .FirstOrDefault(each =>
                    !each.IsAbstract && !each.ContainsGenericParameters && type.IsAssignableFrom(each))
            : type;
        return concrete is null ? null : RuntimeHelpers.GetUninitializedObject(concrete);
    }

    private static object? Shifted(Type type, object fresh)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(fresh) + 1);
        if (type.IsPrimitive)
        {
            var number = Convert.ToDouble(fresh);
            return Convert.ChangeType(number < 1 ? number + 1 : number - 1, type);
        }

        // A struct: a copy with its first number changed.
        var parts = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var boxed = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var part in parts)
            part.SetValue(boxed, part.GetValue(fresh));

        var first = Array.Find(parts, part => part.FieldType.IsPrimitive && part.FieldType != typeof(bool));
        if (first is null)
            return null;

        first.SetValue(boxed, Shifted(first.FieldType, first.GetValue(fresh)!));
        return boxed;
    }

    private sealed class MadeUpHandler : DelegatingHandler;
}
