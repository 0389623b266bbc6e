namespace Zentoro.HarlTools;

/// <summary>A named snapshot of something about an object.</summary>
public class InformationBase
{
    /// <summary>"Initial": the name of the pose that an object rests in.</summary>
    public const string Initial = "初始";

    public string desc = Initial;
}

/// <summary>Holds an object's presets, so that code moves it by name and the content decides where to.</summary>
public abstract class AbstractInformation<T> : CustomEditorBase where T : InformationBase, new()
{
    public List<T> _list = [];

    /// <summary>The first preset of exactly this name.</summary>
    public T? Find(string desc)
    {
        foreach (var preset in _list)
        {
            if (preset.desc == desc)
                return preset;
        }

        return null;
    }

    /// <summary>A preset that the content must supply; its absence throws, naming the object.</summary>
    public T this[string desc] =>
        Find(desc) ?? throw new MissingContentException($"{GetType().Name} preset \"{desc}\" on", SceneObject.Path);

    public override void Draw()
    {
    }

    /// <summary>Appends a preset that holds the object's present value.</summary>
    public virtual void Add()
    {
        _list.Add(new T());
        Save(_list.Count - 1);
    }

    public abstract void Save(int index);

    public abstract void Switch(int index);

    public void Switch(string desc) => Switch(_list.IndexOf(this[desc]));

    public virtual void Delete(int index) => _list.RemoveAt(index);
}
