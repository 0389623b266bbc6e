using System.Reflection;
using System.Text.RegularExpressions;

namespace Zentoro.Olvo;

/// <summary>Finds pluggable classes in the application's code, in module order and then definition order.</summary>
/// <remarks>
/// Only registered modules are searched. Whatever happens to be loaded would be the wrong set: modules load late,
/// and a test's fakes would turn up as start-up steps.
/// </remarks>
public static class ReflectionUtil
{
    /// <summary>The runtime's and the engine's modules, which hold nothing pluggable.</summary>
    public static readonly string[] CommonAsmExceptions = [@"^Microsoft\..*", "^System.*$", "^Engine$", "mscorlib"];

    private static readonly Assembly Foundation = typeof(ReflectionUtil).Assembly;
    private static readonly List<Assembly> modules = [Foundation];
    private static readonly HashSet<string?> skipAsms = [];

    // Loading work on a worker thread searches the modules while a restart may be resetting them, so every use of
    // the two sets takes this lock and a search walks a copy.
    private static readonly Lock gate = new();

    static ReflectionUtil() => World.OnReset(() =>
    {
        lock (gate)
            modules.RemoveAll(module => module != Foundation);
    });

    /// <summary>Lets searches see a module above the foundation, such as the game's.</summary>
    public static void AddModule(Assembly module)
    {
        lock (gate)
        {
            if (!modules.Contains(module))
                modules.Add(module);
        }
    }

    /// <summary>A new instance of every concrete class assignable to T. One that cannot be made is left out.</summary>
    public static List<T> FindSubClassesInAllAssemblies<T>() => Create<T>(FindSubTypesInAllAssemblies<T>());

    public static List<T> FindSubClassesInAssemblies<T>(IEnumerable<Assembly> assemblies, string[]? exceptions) =>
        Create<T>(FindSubTypesInAssemblies<T>(assemblies, exceptions));

    public static List<T> FindSubClassesInTypeAssembly<T>() => Create<T>(FindSubTypesInTypeAssembly<T>());

    public static List<Type> FindSubTypesInAllAssemblies<T>() =>
        FindSubTypesInAssemblies<T>(Modules(), CommonAsmExceptions);

    public static List<Type> FindSubTypesInAssemblies<T>(IEnumerable<Assembly> assemblies, string[]? exceptions) =>
    [
        .. TypesIn(assemblies, exceptions)
            .Where(type => !type.IsAbstract && type != typeof(T) && type.IsAssignableTo(typeof(T))),
    ];

    public static List<Type> FindSubTypesInTypeAssembly<T>() => FindSubTypesInAssemblies<T>([typeof(T).Assembly], null);

    public static List<Type> FindTypes(IEnumerable<string> fullNames, string[]? exceptions = null) =>
        [.. TypesIn(Modules(), exceptions).Where(type => fullNames.Contains(type.FullName))];

    public static Type? FindType(string fullName, string[]? exceptions = null) =>
        FindTypes([fullName], exceptions).FirstOrDefault();

    /// <summary>The first implementation of T that is not the stock one, or else the stock one.</summary>
    public static Type FindReplacement<T, TStock>() where TStock : T =>
        FindSubTypesInAllAssemblies<T>().Find(type => type != typeof(TStock)) ?? typeof(TStock);

    private static Assembly[] Modules()
    {
        lock (gate)
            return [.. modules];
    }

    private static bool Skipped(Assembly module)
    {
        lock (gate)
            return skipAsms.Contains(module.FullName);
    }

    private static IEnumerable<Type> TypesIn(IEnumerable<Assembly> assemblies, string[]? exceptions) => assemblies
        .Where(module => !Skipped(module) && !IsExcepted(module.GetName().Name!, exceptions))
        .SelectMany(ListTypes);

    private static bool IsExcepted(string name, string[]? patterns) =>
        patterns != null && patterns.Any(pattern => Regex.IsMatch(name, pattern));

    private static Type[] ListTypes(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (Exception error)
        {
            ULog.Info($"无法加载程序集内的类： {module.FullName}");
            ULog.Exception(error);
            lock (gate)
                skipAsms.Add(module.FullName);
            return [];
        }
    }

    private static List<T> Create<T>(List<Type> types)
    {
        var instances = new List<T>();
        foreach (var type in types)
            Log.Guard(() => instances.Add((T)Activator.CreateInstance(type)!));
        return instances;
    }
}
