/*
 * Copies in two passes. CopyTree builds blank twins of the objects and components, noting them in
 * twins and the components also in pairs; CopyMembers then fills each pair by reflection, while
 * Remap redirects references. The passes must keep this order, since a member may refer to
 * something later in the tree, whose twin has to exist first.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zentoro.Engine;

/// <summary>Deep-copies a tree of objects. References into the tree end up pointing into the copy.</summary>
internal sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, MemberInfo[]> CopiedMembers = new();

    /// <summary>
    /// Compares by reference, so a class's own Equals cannot make two objects share a twin.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> pairs = [];

    public static SceneObject Copy(SceneObject source, Transform? parent)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source, null);
        foreach (var (from, to) in copier.pairs)
            copier.CopyMembers(from, to);

        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>
    /// Creates the runtime class, not T. Its constructor may be private but must take no arguments.
    /// </summary>
    private static T Blank<T>(T like) where T : Component => (T)Activator.CreateInstance(like.GetType(), true)!;

    /// <summary>
    /// Delegates and indexers are left out. A property needs a public setter or must be a List: a
    /// get-only list of ints passes, a get-only int does not.
    /// </summary>
    private static MemberInfo[] FindMembers(Type type) =>
        Array.FindAll(type.GetMembers(BindingFlags.Instance | BindingFlags.Public), static member =>
            !Attribute.IsDefined(member, typeof(NotCopiedAttribute)) && member switch
            {
                FieldInfo field => !typeof(Delegate).IsAssignableFrom(field.FieldType),
                PropertyInfo { GetMethod.IsPublic: true } property =>
                    property.GetIndexParameters().Length == 0
                    && !typeof(Delegate).IsAssignableFrom(property.PropertyType)
                    && (property.SetMethod is { IsPublic: true } || IsList(property.PropertyType)),
                _ => false,
            });

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, parent, Blank(source.Transform))
        {
            Layer = source.Layer,
            Tag = source.Tag,
        };
        copy.SetActive(source.ActiveSelf);
        twins[source] = copy;
        foreach (var component in source.Components)
        {
            // The constructor has already given the copy its Transform, so only the other
            // components are added.
            var twin = component is Transform ? copy.Transform : copy.Add(Blank(component));
            twins[component] = twin;
            pairs.Add((component, twin));
        }

        foreach (var child in source.Transform)
            CopyTree(child.SceneObject, copy.Transform);

        return copy;
    }

    private void CopyMembers(Component from, Component to)
    {
        foreach (var member in CopiedMembers.GetOrAdd(from.GetType(), FindMembers))
        {
            if (member is FieldInfo field)
                field.SetValue(to, Remap(field.GetValue(from)));
            else if (member is PropertyInfo { SetMethod.IsPublic: true } property)
                property.SetValue(to, Remap(property.GetValue(from)));
            else if (member is PropertyInfo list && list.GetValue(from) is IList items
                && list.GetValue(to) is IList own)
                Refill(own, items);
        }
    }

    /// <summary>
    /// An engine object in the tree becomes its twin; one outside it stays the same reference.
    /// One-dimensional arrays and lists are rebuilt item by item, nested ones too. Anything else,
    /// null included, passes through as it is.
    /// </summary>
    private object? Remap(object? value)
    {
        switch (value)
        {
            case EngineObject:
                return twins.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                    copy.SetValue(Remap(array.GetValue(i)), i);

                return copy;
            case IList list when IsList(list.GetType()):
                return Refill((IList)Activator.CreateInstance(list.GetType())!, list);
            default:
                return value;
        }
    }

    private IList Refill(IList target, IList items)
    {
        // If both getters hand out one list, clearing it would lose the source's items.
        if (ReferenceEquals(target, items))
            return target;

        // The twin's constructor may have put items in already; without this they would stay in
        // front of the copied ones.
        target.Clear();
        foreach (var item in items)
            target.Add(Remap(item));

        return target;
    }
}
