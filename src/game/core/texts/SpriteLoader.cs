namespace Zentoro.Farmobile;

/// <summary>Gives the child named after the language, such as "zht", that language's picture.</summary>
public sealed class SpriteLoader : Component
{
    /// <summary>Each language that the game can run in, with the name of its picture.</summary>
    private static readonly (string Code, string Picture)[] Pictures =
    [
        ("ar", "阿"), ("zh", "简"), ("zht", "繁"), ("en", "英"), ("ja", "日"), ("ko", "韩"), ("ru", "俄"),
        ("fr", "法"), ("es", "西"), ("vi", "越"), ("pt", "葡"), ("th", "泰"), ("in", "印尼"),
    ];

    /// <summary>The pictures, each named as <see cref="ChangeToZH"/> says.</summary>
    public List<Sprite> atlas = [];

    /// <summary>The codes of the languages that have a picture, which are the children that the object needs.</summary>
    public static IEnumerable<string> Languages => Pictures.Select(picture => picture.Code);

    /// <summary>The name of a language's picture, or the empty text for a code that has none.</summary>
    public static string ChangeToZH(string? name) => Array.Find(Pictures, picture => picture.Code == name).Picture ?? "";

    protected override void OnWake()
    {
        // Each gap is told apart, so that a language that shows nothing says why; none stops the scene.
        var language = BasicEntry.Ins.GetLanguage();
        var name = ChangeToZH(language);
        if (name.Length == 0)
            Log.Warning($"{SceneObject.Path} has no picture for the language \"{language}\"");
        else if (Transform.Find(language) is not { } child)
            Log.Missing("child", $"{SceneObject.Path}/{language}");
        else if (child.Get<Image>() is not { } image)
            Log.Missing("component Image on", child.SceneObject.Path);
        else if (atlas.Find(sprite => sprite.Name == name) is not { } sprite)
            Log.Missing("sprite", $"{name} for {SceneObject.Path}");
        else
            image.Sprite = sprite;
    }
}
