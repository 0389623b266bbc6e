namespace Zentoro.Tests;

/// <summary>Each customer thanks the driver in the languages where it speaks, in that language's own voice.</summary>
public sealed class HandOverVoiceTests : HostTest
{
    /// <summary>Per language: the thanks of the hippo, the mouse, the fox, the panda and the giraffe ("-": none).</summary>
    [Theory]
    [InlineData("en", "v02031 v02029 v02030 - v02026")]
    [InlineData("fr", "v02031 v02029 - v02027 v02026")]
    [InlineData("es", "v02031 v02029 - - v02026")]
    [InlineData("in", "- v02029 - - v02026")]
    [InlineData("ja", "v02031 v02029 v02030 - v02026")]
    [InlineData("zht", "v02031 v02029 v02030 - v02026")]
    public void TheThanksArePlayedFromTheLanguagesOwnClips(string language, string thanks)
    {
        Host.Language = language;
        GameContent.Register();
        StartUp();
        HandOver[] customers = [new HeMaSend(), new LaoshuSend(), new HuliSeng(), new XiongMaoSend(), new ChangJingLuSend()];

        var heard = customers.Select(customer =>
        {
            var place = new SceneObject(customer.GetType().Name);
            customer.HappyEffect = new SceneObject("Joy", place.Transform);
            // Only the thanks are asked for: a customer that starts would look for the town's frame.
            place.Add(customer).Speak();
            var spoken = SoundSource.All.Where(source => source.IsPlaying && Bundle.PathOf(source.Clip!) is not null)
                .Select(source => Bundle.PathOf(source.Clip!)!).ToList();
            SoundSource.All.ToList().ForEach(source => source.Stop());
            return spoken;
        }).ToList();

        Assert.Equal(thanks, string.Join(' ', heard.Select(paths => paths.Count == 0 ? "-" : KeyOf(paths.Single()))));
        Assert.All(heard.SelectMany(paths => paths), path => Assert.Contains(LanguageOf(path), Voices(language)));
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("pt")]
    public void TheRabbitsThanksAreInTheLanguageToo(string language)
    {
        Host.Language = language;
        GameContent.Register();
        StartUp();

        SoundManager.Instance.PlayVoice(AudioKeys.voice.v02028, AudioPlayMode.Interrupt);
        Step();

        Assert.Equal(
            $"sounds/voice/{language}/v02028.ogg",
            SoundSource.All.Select(source => source.Clip is { } clip ? Bundle.PathOf(clip) : null).Single(path => path is not null));
    }

    private static string KeyOf(string path) => Path.GetFileNameWithoutExtension(path);

    private static string LanguageOf(string path) => path.Split('/')[^2];

    /// <summary>Traditional Chinese has clips only where it sounds different from simplified Chinese.</summary>
    private static string[] Voices(string language) => language == "zht" ? ["zht", "zh"] : [language];
}
