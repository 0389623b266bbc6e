namespace Zentoro.Content;

/// <summary>The icon sets that the game loads by path.</summary>
public static class IconTemplates
{
    /// <summary>Registers "UI/Icon/" and the name. Pickers offer the sprites in this order.</summary>
    public static void Add(string name, Func<IEnumerable<Sprite>> sprites) => Resources.AddTemplate(
        $"UI/Icon/{name}", () => new SceneObject(name).Add(new IconSprite { Sprites = [.. sprites()] }).SceneObject);

    /// <summary>Customers' faces, tyres and each kind of animal.</summary>
    public static void RegisterFigures()
    {
        Add("Head", () => Townsfolk.Heads);
        Add("Trye", () => Tyres.Icons);
        foreach (var kind in Animals.Kinds)
            Add(kind, () => Animals.IconsOf(kind));
    }
}
