namespace Zentoro.Farmobile;

/// <summary>Gives the child named after the language, such as "zht", that language's picture.</summary>
public sealed class SpriteLoader : Component
{
    /// <summary>The pictures, each named as <see cref="ChangeToZH"/> says.</summary>
    public List<Sprite> atlas = [];

    /// <summary>The name of a language's picture, or the empty text for a code that has none.</summary>
    public static string ChangeToZH(string? name) => name switch
    {
        "ar" => "阿",
        "zh" => "简",
        "zht" => "繁",
        "en" => "英",
        "ja" => "日",
        "ko" => "韩",
        "ru" => "俄",
        "fr" => "法",
        "es" => "西",
        "vi" => "越",
        "pt" => "葡",
        "th" => "泰",
        "in" => "印尼",
        _ => "",
    };

    protected override void OnWake()
    {
        var language = BasicEntry.Ins.GetLanguage();
        Transform.Child(language).Require<Image>().Sprite = atlas.Find(sprite => sprite.Name == ChangeToZH(language));
    }
}
