using System.Reflection;

namespace Zentoro.Engine.Injection;

/// <summary>What injection has to do to objects of one class, found by reflection once per process.</summary>
internal sealed class TypePlan
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, TypePlan> Plans = [];

    private TypePlan(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            var inherited = Of(baseType);
            Slots.AddRange(inherited.Slots);
            Hooks.AddRange(inherited.Hooks);
            Listeners.AddRange(inherited.Listeners);
        }

        foreach (var field in type.GetFields(OwnMembers))
        {
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark)
                Slots.Add(new Slot(field.Name, field.FieldType, mark.Name, field.SetValue));
        }

        foreach (var property in type.GetProperties(OwnMembers))
            AddProperty(type, property);

        // In the order of declaration, which reflection does not promise.
        var methods = type.GetMethods(OwnMembers);
        Array.Sort(methods, static (one, other) => one.MetadataToken.CompareTo(other.MetadataToken));
        foreach (var method in methods)
            AddMethod(method);
    }

    public List<Slot> Slots { get; } = [];

    public List<MethodInfo> Hooks { get; } = [];

    public List<(Type Signal, MethodInfo Method)> Listeners { get; } = [];

    public static TypePlan Of(Type type)
    {
        if (!Plans.TryGetValue(type, out var plan))
            Plans[type] = plan = new TypePlan(type);
        return plan;
    }

    private void AddProperty(Type type, PropertyInfo property)
    {
        if (property.GetCustomAttribute<InjectAttribute>(inherit: false) is not { } mark)
            return;

        // An override may ask for another name than the property that it overrides.
        if (property.GetMethod is { } getter && getter.GetBaseDefinition() != getter)
            Slots.RemoveAll(slot => slot.Member == property.Name);

        Action<object, object> set = property.CanWrite ? property.SetValue
            : type.GetField($"<{property.Name}>k__BackingField", OwnMembers) is { } field ? field.SetValue
            : throw new InjectionException($"{type.Name}.{property.Name} cannot be injected: it has no setter.");
        Slots.Add(new Slot(property.Name, property.PropertyType, mark.Name, set));
    }

    private void AddMethod(MethodInfo method)
    {
        // Calling the first declaration reaches the override, so a mark repeated on an override counts once.
        var declaration = method.GetBaseDefinition();
        if (method.IsDefined(typeof(AfterInjectAttribute), inherit: false) && !Hooks.Contains(declaration))
            Hooks.Add(declaration);

        foreach (var mark in method.GetCustomAttributes<ListensAttribute>(inherit: false))
        {
            if (!Listeners.Contains((mark.SignalType, declaration)))
                Listeners.Add((mark.SignalType, declaration));
        }
    }

    /// <summary>One injected field or property.</summary>
    public readonly record struct Slot(string Member, Type Type, object? Name, Action<object, object> Set);
}
