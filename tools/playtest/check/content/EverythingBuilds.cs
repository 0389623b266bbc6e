/*
 * Builds each registered resource and each scene in turn, and reports what was logged meanwhile
 * together with the public fields left empty against their declared type. Inspect wraps every
 * build in a log watch of its own and puts the subject before each fault. The log entry stays at
 * the end of the line, by which CheckCommand knows it as already reported.
 */
using System.Collections;
using System.Reflection;

namespace Zentoro.Playtest;

/// <summary>
/// Every scene, template and other resource builds without a logged fault, and leaves no required field of a
/// component empty. Nothing is woken: what happens from then on is for the journeys to see.
/// </summary>
public sealed class EverythingBuilds : IRule
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Faults() =>
    [
        .. Resources.Paths<object>().SelectMany(path => Inspect($"resource \"{path}\"", () => Build(path))),
        .. Scenes.Names.SelectMany(name => Inspect($"scene \"{name}\"", () => Scenes.BuildDormant(name))),
    ];

    private static IEnumerable<SceneObject> Build(string path)
    {
        // Required whatever its type; only a template then gives objects to look through, and
        // anything else gives none.
        Resources.Require<object>(path);
        return Resources.TryLoad<Template>(path)?.Prototype.GetAllInChildren<Transform>(includeInactive: true)
            .Select(transform => transform.SceneObject) ?? [];
    }

    private IEnumerable<string> Inspect(string subject, Func<IEnumerable<SceneObject>> build)
    {
        using var log = new LogWatch();
        List<string> gaps = [];
        // The queries are lazy: AddRange runs the build and the search for gaps here, inside the
        // guard and under the watch.
        Log.Guard(() => gaps.AddRange(build().SelectMany(made => made.Components).SelectMany(Gaps)));
        return [.. log.Faults.Select(entry => entry.ToString()).Concat(gaps).Select(fault => $"{subject}: {fault}")];
    }

    private IEnumerable<string> Gaps(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where !field.IsDefined(typeof(InjectAttribute)) && IsGap(field.GetValue(component), nullability.Create(field))
        select $"{component.SceneObject.Path}: {component.GetType().Name}.{field.Name} is not set";

    /// <summary>
    /// Lists are searched to any depth: a null inside a string[] is a gap, one inside a string?[]
    /// is not, and an empty list has none.
    /// </summary>
    private static bool IsGap(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item =>
            !item.Type.IsValueType && items.Cast<object?>().Any(each => IsGap(each, item)),
        _ => false,
    };
}
