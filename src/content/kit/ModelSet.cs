using System.Collections;

namespace Zentoro.Content;

/// <summary>A family of models by name, in order. Each is built when it is first asked for, and then kept.</summary>
public sealed class ModelSet : IEnumerable<string>
{
    private readonly OrderedDictionary<string, Lazy<Model>> models = [];

    public ModelSet()
    {
    }

    public ModelSet(IEnumerable<string> names, Func<string, Model> build)
    {
        foreach (var name in names)
            Add(name, () => build(name));
    }

    public Model this[string name] =>
        models.TryGetValue(name, out var model) ? model.Value : throw new MissingContentException("model", name);

    public void Add(string name, Func<Model> build) => models.Add(name, new(build));

    public bool Contains(string name) => models.ContainsKey(name);

    /// <summary>An icon of each model, named as the model is.</summary>
    public List<Sprite> Icons(Viewpoint? view = null) =>
        [.. this.Select(name => ModelIcons.Draw(name, () => this[name], view))];

    public IEnumerator<string> GetEnumerator() => models.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
