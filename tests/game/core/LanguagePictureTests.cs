/*
 * Checks the loader that gives a sign its picture: out of one child image per language, only the
 * child named after the spoken language may get a sprite. Sign sets the language, builds a sign
 * with its atlas and can leave out a child or a picture, so each gap can be tested on its own. One
 * test builds the real title scene instead and holds its atlas against the configured languages.
 * The last one checks the language tags used for writing text.
 */
namespace Zentoro.Tests;

public sealed class LanguagePictureTests : HostTest
{
    [Theory]
    [InlineData("zht", "繁")]
    [InlineData("ar", "阿")]
    [InlineData("in", "印尼")]
    public void OnlyTheChildOfTheLanguageGetsItsPicture(string language, string picture)
    {
        // The language has to be set before the sign is built, and Sign does both in that order,
        // so the sprites can be checked without a step in between.
        var sign = Sign(language);

        Assert.All(sign, child =>
            Assert.Equal(child.Name == language ? picture : null, child.Require<Image>().Sprite?.Name));
    }

    /// <summary>
    /// The three gaps differ: a language without a picture name, a child that is absent, and a
    /// child whose sprite is not in the atlas. In each case no child at all may show a sprite.
    /// </summary>
    [Theory]
    [InlineData("de", null, null, "has no picture for the language \"de\"")]
    [InlineData("ko", "ko", null, "Missing child \"Sign/ko\"")]
    [InlineData("ja", null, "日", "Missing sprite \"日 for Sign\"")]
    public void AGapIsLoggedByNameAndTheSceneGoesOn(
        string language, string? withoutChild, string? withoutPicture, string logged)
    {
        var sign = Sign(language, withoutChild, withoutPicture);

        ExpectLogged(logged);
        Assert.All(sign, child => Assert.Null(child.Require<Image>().Sprite));
    }

    [Fact]
    public void TheTitlesSignCanShowEveryLanguageThatTheGameSpeaks()
    {
        StartContent.Register();
        var spoken = OlvoCfg.App["supported_languages"]!.Split(',');
        // Single also demands that exactly one of the returned objects carries a loader.
        var loader = Scenes.BuildDormant(EnterFarm.TitleSceneName).Select(made => made.Get<SpriteLoader>()).Single(
            found => found is not null)!;

        // The fixed count keeps the loop below from passing on a shortened list; a language added
        // to the configuration needs a new number here.
        Assert.Equal(13, spoken.Length);
        Assert.All(spoken, language =>
        {
            var name = SpriteLoader.ChangeToZH(language);
            Assert.NotNull(loader.Transform.Child(language).Require<Image>());
            // An empty name fails even if the atlas holds a sprite with an empty name.
            Assert.Contains(loader.atlas, sprite => sprite.Name == name && name.Length > 0);
        });
    }

    [Fact]
    public void TextsAreWrittenInTheLanguageThatIsSpoken()
    {
        // The tag is read again after each switch, so one that stayed at the first language would
        // show up as a repeated "ja".
        List<string?> tags = [];
        foreach (var code in (string[])["ja", "zh", "zht", "ko", "in"])
        {
            Localizer.SetLocalier(new Speaking(code));
            tags.Add(TextLanguage.Current);
        }

        Assert.Equal(["ja", "zh-Hans", "zh-Hant", "ko", "id"], tags);
    }

    /// <summary>A sign with a picture and a child for every language, but those left out, woken in one.</summary>
    private static Transform Sign(string language, string? withoutChild = null, string? withoutPicture = null)
    {
        Localizer.SetLocalier(new Speaking(language));
        return Construction.Build(() =>
        {
            var sign = new SceneObject("Sign").Transform;
            List<Sprite> atlas = [];
            foreach (var code in SpriteLoader.Languages)
            {
                if (code != withoutChild)
                    new SceneObject(code, sign).Add<Image>();

                // The var pattern matches any value and only names the result; the comparison
                // after it decides whether the sprite is left out.
                if (SpriteLoader.ChangeToZH(code) is var name && name != withoutPicture)
                    atlas.Add(new(name, Texture.White));
            }

            sign.SceneObject.Add(new SpriteLoader { atlas = atlas });
            return sign;
        });
    }

    private sealed class Speaking(string language) : ILocalization
    {
        public string GetLanguageString() => language;

        public bool IsLanguageSupported(string lang) => lang == language;
    }
}
