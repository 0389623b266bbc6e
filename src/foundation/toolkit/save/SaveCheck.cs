using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Zentoro.HarlTools;

/// <summary>
/// What a save must hold before the game takes it: for every key that the game reads, the kind of its value and the
/// values that it can live with. A save that fails is treated as one that cannot be read, so that a damaged file
/// neither locks the game nor becomes the backup. Keys that nobody reads are let be.
/// </summary>
/// <remarks>
/// Inside a value, what the records' own types say is checked for every key alike: a field of a class record that is
/// not declared nullable holds something of just the type declared, a list holds no gaps, and an enumeration holds one
/// of its names. Facts held by different keys are checked together by <see cref="Whole"/>.
/// </remarks>
public sealed class SaveCheck
{
    /// <summary>The store's own keys come with every check, so that a damaged name of theirs is known too.</summary>
    private readonly Dictionary<string, Rule> keys = new()
    {
        [MyBinaryDataStorage.WriteCountKey] = Rule.For<int>(Count),
        [MyBinaryDataStorage.SealedKey] = Rule.For<bool>(null),
    };
    private readonly List<(Func<string, bool> IsMember, Rule Rule)> families = [];
    private readonly List<WholeRule> wholeRules = [];

    /// <summary>
    /// A rule over the whole save, run once every key has passed. It mends in place what follows from the rest,
    /// adding a line to <paramref name="repairs"/> for each mend, or gives the reason why the save cannot be lived
    /// with.
    /// </summary>
    public delegate string? WholeRule(Dictionary<string, object?> save, List<string> repairs);

    /// <param name="problem">Why a value of the right kind cannot be lived with, or null when it can.</param>
    public SaveCheck Key<T>(string key, Func<T, string?>? problem = null)
    {
        keys.Add(key, Rule.For(problem));
        return this;
    }

    /// <summary>Keys named after the game's content, such as one for each item that can be unlocked.</summary>
    public SaveCheck Keys<T>(Func<string, bool> isMember, Func<T, string?>? problem = null)
    {
        families.Add((isMember, Rule.For(problem)));
        return this;
    }

    /// <inheritdoc cref="WholeRule"/>
    public SaveCheck Whole(WholeRule rule)
    {
        wholeRules.Add(rule);
        return this;
    }

    /// <summary>Whether a key that is read as a <paramref name="kind"/> is checked as one.</summary>
    public bool Covers(string key, Type kind) => RuleOf(key)?.Kind == kind;

    /// <summary>Null when the save is fit to play; otherwise the first reason why not.</summary>
    /// <param name="repairs">What the rules over the whole save mended in it, to be told.</param>
    public string? Problem(Dictionary<string, object?> save, List<string> repairs)
    {
        foreach (var (key, value) in save)
        {
            var rule = RuleOf(key);
            if (rule?.Problem(value) is { } problem)
                return $"\"{key}\" {problem}";
            if (rule is null && MissingKeyNear(key, save) is { } missing)
                return $"\"{key}\" stands where \"{missing}\" is missing, a name with a bit changed";
        }
        foreach (var rule in wholeRules)
        {
            if (rule(save, repairs) is { } problem)
                return problem;
        }
        return null;
    }

    /// <summary>Not negative, for counts.</summary>
    public static string? Count(int value) => value < 0 ? $"is {value}, less than none" : null;

    public static Func<int, string?> Between(int least, int most) =>
        value => value < least || value > most ? $"is {value}, outside {least} to {most}" : null;

    /// <summary>
    /// A key that the check knows and the save lacks, one bit away from a key that it does not know. A future build's
    /// key stays welcome, but one bit is what damage changes, and taking the file would start that part afresh.
    /// </summary>
    private string? MissingKeyNear(string unknown, Dictionary<string, object?> save)
    {
        var bytes = Encoding.UTF8.GetBytes(unknown);
        for (var at = 0; at < bytes.Length; at++)
        {
            for (var bit = 0; bit < 8; bit++)
            {
                bytes[at] ^= (byte)(1 << bit);
                var near = Encoding.UTF8.GetString(bytes);
                bytes[at] ^= (byte)(1 << bit);
                if (RuleOf(near) is not null && !save.ContainsKey(near))
                    return near;
            }
        }
        return null;
    }

    private Rule? RuleOf(string key)
    {
        if (keys.TryGetValue(key, out var rule))
            return rule;
        foreach (var (isMember, familyRule) in families)
        {
            if (isMember(key))
                return familyRule;
        }
        return null;
    }

    private sealed record Rule(Type Kind, Func<object, string?>? Limit)
    {
        private static readonly ConcurrentDictionary<FieldInfo, bool> MustHold = [];

        public static Rule For<T>(Func<T, string?>? problem) =>
            new(typeof(T), problem is null ? null : value => problem((T)value));

        /// <summary>
        /// The game writes every record and list whole, so a stored null is damage, and would start its model
        /// afresh at the cost of what it held; only a key that is missing altogether, as in older files, does that.
        /// A text may be null.
        /// </summary>
        public string? Problem(object? value)
        {
            if (value is null)
                return Kind == typeof(string) ? null : $"is empty in place of {Describe(Kind)}";
            if (!Kind.IsInstanceOfType(value))
                return $"holds {Describe(value.GetType())} in place of {Describe(Kind)}";
            return GapIn(value, new HashSet<object>(ReferenceEqualityComparer.Instance)) ?? Limit?.Invoke(value);
        }

        private static string? GapIn(object value, HashSet<object> seen)
        {
            var type = value.GetType();
            if (type.IsEnum)
                return type.IsDefined(typeof(FlagsAttribute)) || Enum.IsDefined(type, value)
                    ? null
                    : $"holds {value}, which is no {type.Name}";
            if (type.IsPrimitive || value is string || !type.IsValueType && !seen.Add(value))
                return null;
            if (value is IDictionary dictionary)
                return GapInItems(dictionary.Values, seen);
            if (value is IEnumerable items)
                return GapInItems(items, seen);

            for (var level = type; level != null && level != typeof(object) && level != typeof(ValueType);
                 level = level.BaseType)
            {
                foreach (var field in level.GetFields(
                             BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsDefined(typeof(NonSerializedAttribute)))
                        continue;
                    // A struct's fields start empty, so an empty one is what the game itself may write.
                    if (field.GetValue(value) is not { } inner)
                    {
                        if (!type.IsValueType && MustHold.GetOrAdd(field, IsDeclaredNotNull))
                            return $"lacks the {field.Name} of its {type.Name}";
                        continue;
                    }
                    // A record holds the record that its field names, and none derived from it.
                    if (!type.IsValueType && inner.GetType() != field.FieldType && IsExact(field.FieldType))
                        return $"holds {inner.GetType().Name} as the {field.Name} of its {type.Name}";
                    if (GapIn(inner, seen) is { } gap)
                        return gap;
                }
            }
            return null;
        }

        private static string? GapInItems(IEnumerable items, HashSet<object> seen)
        {
            foreach (var item in items)
            {
                if ((item is null ? "has a gap in a list" : GapIn(item, seen)) is { } gap)
                    return gap;
            }
            return null;
        }

        private static bool IsExact(Type declared) =>
            !declared.IsAbstract && !declared.IsInterface && declared != typeof(object) && !declared.IsValueType;

        private static bool IsDeclaredNotNull(FieldInfo field) =>
            new NullabilityInfoContext().Create(field).WriteState == NullabilityState.NotNull;

        private static string Describe(Type type) => type.IsGenericType
            ? $"{type.Name[..type.Name.IndexOf('`')]} of {string.Join(" and ", type.GenericTypeArguments.Select(Describe))}"
            : type.Name;
    }
}
