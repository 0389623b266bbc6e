using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;

namespace Zentoro.Olvo;

/// <summary>
/// The allow-list of what a save may hold, and the names it goes by in the file: primitives, texts, our enumerations,
/// <see cref="SavedRecordAttribute"/> records, and arrays, lists and dictionaries of these. A name read from a file
/// is only ever looked up here, so a file cannot make the game create anything else.
/// </summary>
internal static class SavedTypes
{
    /// <summary>Our records all claim this one library, so that they can move between projects.</summary>
    public const string Library = "Farmobile";

    private const string SystemLibrary = "mscorlib";

    private static readonly Type[] BuiltIn =
    [
        .. NrbfPrimitive.Types,
        typeof(object), typeof(string), typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>),
    ];

    private static readonly Assembly Home = typeof(SavedTypes).Assembly;
    private static readonly ConcurrentDictionary<string, Type> ByName =
        new(BuiltIn.ToDictionary(type => type.FullName!));
    private static readonly ConcurrentDictionary<Type, string> Names = [];
    private static readonly HashSet<Assembly> Searched = [];

    public static bool IsSystem(Type type) =>
        type.IsArray ? IsSystem(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    /// <summary>Throws when the type is not allowed, so that nothing is written that could not be read back.</summary>
    public static string NameOf(Type type) => Names.GetOrAdd(type, BuildName);

    /// <summary>The bracketed list that follows the name of a generic type.</summary>
    public static string ArgumentList(params Type[] arguments) =>
        $"[{string.Join(',', arguments.Select(type => $"[{NameOf(type)}, {LibraryOf(type)}]"))}]";

    public static Type Named(string name) => Resolve(TypeName.Parse(name));

    private static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : Library;

    private static string BuildName(Type type)
    {
        if (type.IsSZArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (type.IsConstructedGenericType)
            return NameOf(type.GetGenericTypeDefinition()) + ArgumentList(type.GenericTypeArguments);
        return Find(type.FullName!) == type
            ? type.FullName!
            : throw new NotSupportedException($"{type} cannot be saved. Records need the [SavedRecord] mark.");
    }

    private static Type Resolve(TypeName name)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType)
        {
            var definition = Resolve(name.GetGenericTypeDefinition());
            return definition.MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        }
        return Find(name.FullName) ?? throw new InvalidDataException($"A save may not hold a {name.FullName}.");
    }

    private static Type? Find(string fullName)
    {
        if (!ByName.ContainsKey(fullName))
            SearchNewAssemblies();
        return ByName.GetValueOrDefault(fullName);
    }

    private static void SearchNewAssemblies()
    {
        lock (Searched)
        {
            var types = AppDomain.CurrentDomain.GetAssemblies()
                .Where(assembly => Searched.Add(assembly) && CanHoldRecords(assembly))
                .SelectMany(assembly => assembly.GetTypes());
            foreach (var type in types.Where(type => type.IsEnum || type.IsDefined(typeof(SavedRecordAttribute))))
                ByName.TryAdd(type.FullName!, type);
        }
    }

    private static bool CanHoldRecords(Assembly assembly) =>
        assembly == Home || assembly.GetReferencedAssemblies().Any(name => name.FullName == Home.FullName);
}
