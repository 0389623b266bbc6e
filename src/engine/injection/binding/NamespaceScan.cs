/*
 * Finds classes that carry a singleton mark or act as mediators, and hands them to the context's
 * two binders. Run walks up the context's class hierarchy, Of reflects over each assembly once and
 * caches what it finds, and ViewOf works out a mediator's view. Namespaces are filtered after the
 * cache, so one cached list serves contexts that ask for different ones.
 */
using System.Reflection;

namespace Zentoro.Engine.Injection;

/// <summary>Binds the singletons and mediators that classes declare for themselves.</summary>
internal static class NamespaceScan
{
    private static readonly Dictionary<Assembly, Declaration[]> Declarations = [];

    /// <summary>Searches the assemblies of the context's class and of its base classes.</summary>
    public static void Run(SceneContext context, string[] namespaces)
    {
        var searched = new HashSet<Assembly>();
        // Goes from the most derived class upwards. Both binders keep a binding that exists, so a
        // class from the derived context's assembly wins over one from a base context's assembly.
        for (var type = context.GetType(); type != typeof(SceneContext); type = type.BaseType!)
        {
            if (!searched.Add(type.Assembly))
                continue;
            foreach (var (declarer, singleton, view) in Of(type.Assembly))
            {
                // Matches the whole name: asking for "Game.Shop" does not take in
                // "Game.Shop.Items".
                if (!namespaces.Contains(declarer.Namespace))
                    continue;
                if (singleton is not null)
                    context.injectionBinder.BindMarked(declarer, singleton);
                if (view is not null)
                    context.mediationBinder.BindMarked(view, declarer);
            }
        }
    }

    private static Declaration[] Of(Assembly assembly)
    {
        if (Declarations.TryGetValue(assembly, out var known))
            return known;

        var declarations = new List<Declaration>();
        foreach (var type in assembly.GetTypes())
        {
            if (type is not { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false })
                continue;

            var found = new Declaration(type, type.GetCustomAttribute<SingletonAttribute>(false), ViewOf(type));
            if (found.Singleton is not null || found.View is not null)
                declarations.Add(found);
        }

        return Declarations[assembly] = [.. declarations];
    }

    private static Type? ViewOf(Type mediator)
    {
        if (mediator.GetCustomAttribute<MediatesAttribute>(inherit: false) is { } mark)
            return mark.ViewType;

        // Climbs past intermediate bases, so a mediator finds its view even when Mediator<TView>
        // is several levels up.
        for (var type = mediator.BaseType; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Mediator<>))
                return type.GenericTypeArguments[0];
        }

        return null;
    }

    private sealed record Declaration(Type Declarer, SingletonAttribute? Singleton, Type? View);
}
