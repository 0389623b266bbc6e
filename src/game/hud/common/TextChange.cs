namespace Zentoro.Farmobile;

/// <summary>Gives a label the text of the player's language, if it has one.</summary>
public sealed class TextChange : Component
{
    /// <summary>In the order zh, en, zht, ja, fr, ru, ko, ar, pt, es, vi, in, th.</summary>
    public List<string> texts = [];

    public ZentoArabianTextSupport text = null!;
    public Text textAsset = null!;

    protected override void OnWake()
    {
        var language = BasicEntry.Ins.GetLanguage();
        if (KerrowExtention.InLanguage(texts, language) is not { } translated)
            return;

        if (language == "ar")
            text.text = translated;
        else
            textAsset.Value = translated;
    }
}
