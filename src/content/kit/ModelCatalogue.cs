using System.Reflection;

namespace Zentoro.Content;

/// <summary>
/// Lists the content's models and icons for review, by the class that holds them. To be listed, a
/// <see cref="Model"/>, a <see cref="ModelSet"/> or a list of sprites need only be a public static property or field.
/// </summary>
public static class ModelCatalogue
{
    public static IEnumerable<(string Group, string Name, Func<Model> Build)> Models =>
        Members<Model>().Concat(Members<ModelSet>().SelectMany(static member =>
        {
            var set = member.Get();
            return set.Select(name => (member.Group, name, (Func<Model>)(() => set[name])));
        }));

    public static IEnumerable<(string Group, string Name, Func<IEnumerable<Sprite>> Get)> IconSets =>
        Members<IEnumerable<Sprite>>();

    private static IEnumerable<(string Group, string Name, Func<T> Get)> Members<T>()
    {
        var owners = typeof(ModelCatalogue).Assembly.GetTypes().Where(static type => !type.ContainsGenericParameters);
        foreach (var owner in owners)
        {
            foreach (var member in owner.GetMembers(BindingFlags.Public | BindingFlags.Static))
            {
                if (member is PropertyInfo property && property.PropertyType.IsAssignableTo(typeof(T)))
                    yield return (owner.Name, member.Name, () => (T)property.GetValue(null)!);
                else if (member is FieldInfo field && field.FieldType.IsAssignableTo(typeof(T)))
                    yield return (owner.Name, member.Name, () => (T)field.GetValue(null)!);
            }
        }
    }
}
