namespace Zentoro.Farmobile;

/// <summary>Finds sprites in icon templates.</summary>
public interface IIcon
{
    /// <summary>The named sprite of a template. A missing one is reported, and the answer is null.</summary>
    Sprite? Get(string path, string name);
}

[Singleton<IIcon>(CrossContext = true)]
public sealed class Icon : IIcon
{
    public const string Products = "Assets/Resources/UI/Icon/Product";
    public const string Demands = "Assets/Resources/UI/Icon/Demand";
    public const string Heads = "Assets/Resources/UI/Icon/Head";

    private readonly Dictionary<string, IconSprite> _iconSprites = [];

    public Sprite? Get(string path, string name)
    {
        if (!_iconSprites.TryGetValue(path, out var set))
        {
            var template = RM.Resources.Load<SceneObject>(path, NormalResources.TemplateSuffix)
                ?? throw new MissingContentException("icon template", path);
            _iconSprites[path] = set = template.Require<IconSprite>();
        }

        foreach (var sprite in set.Sprites)
        {
            if (sprite.Name == name)
                return sprite;
        }

        Log.Error($"不存在:{name}");
        return null;
    }
}
