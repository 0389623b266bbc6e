/*
 * Checks which string a label shows for the host's language, given a list with one place per
 * language. Label sets the language before StartUp, builds an object whose TextChange knows both a
 * Text and an Arabic shaper, steps once and returns both, since the string may land on either. The
 * last test reads a live gate's tip instead.
 */
namespace Zentoro.Tests;

public sealed class LabelLanguageTests : HostTest
{
    /// <summary>
    /// Order is the key: index 4 serves "fr", 7 "ar" and 12 "th".
    /// </summary>
    private static readonly List<string> Exits =
        ["退出", "Exit", "離開", "終了", "Quitter", "Выход", "나가기", "خروج", "Sair", "Salir", "Thoát", "Keluar", "ออก"];

    [Theory]
    [InlineData("fr", "Quitter")]
    [InlineData("th", "ออก")]
    public void ALabelTakesTheEntryOfItsLanguage(string language, string expected)
    {
        var (label, _) = Label(language, Exits);
        Assert.Equal(expected, label.Value);
    }

    [Fact]
    public void ArabicGoesToTheComponentThatShapesIt()
    {
        var (label, shaper) = Label("ar", Exits);
        Assert.Equal("خروج", shaper.text);
        Step(2);
        Assert.Equal("خروج", label.Value);
    }

    [Fact]
    public void AListShortOfTheLanguageKeepsTheScenesText()
    {
        // Two entries leave nothing at index 12, so the scene's own text must survive.
        var (label, _) = Label("th", ["退出", "Exit"]);
        Assert.Equal("scene", label.Value);
    }

    [Fact]
    public void TheParentsGateTellsWhatToDoInTheLanguageOfTheDay()
    {
        // Index 4 is the French place here too.
        var expected = Config.ReadLanguage().List.Single(row => row.type == ContentType.家长验证).Cost[4];
        Host.Language = "fr";
        GameContent.Register();
        StartUp();
        var gate = MathMultiplicationValidation.Ins!;
        gate.Show(null);
        Step();
        Assert.Equal(expected, gate.tipOperatorText.Value);
    }

    private (Text Label, ZentoArabianTextSupport Shaper) Label(string language, List<string> texts)
    {
        Host.Language = language;
        StartUp();
        var label = new SceneObject("Label");
        var text = label.Add(new Text { Value = "scene" });
        var shaper = label.Add<ZentoArabianTextSupport>();
        label.Add(new TextChange { texts = texts, text = shaper, textAsset = text });
        Step();
        return (text, shaper);
    }
}
