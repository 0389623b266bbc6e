namespace Zentoro.Content;

/// <summary>The frames around the privacy page, which the host lays into them.</summary>
public static class AgreementWindow
{
    private const int OverTheTitle = 100;
    private const float ButtonRow = -272;

    /// <summary>The tick is wide, so that a child who taps at random agrees far more often than not.</summary>
    private static readonly Vector2 AgreeSize = (360, 130);

    /// <summary>
    /// Declining quits, so it sits small and cream in the frame's far corner, well away from the tick, where a
    /// parent finds it and a child's random tap rarely lands; and it asks the parents' sum before it quits.
    /// </summary>
    private const float DeclineSize = 48;

    private static readonly Vector2 DeclinePlace = (-430, -302);

    public static SceneObject Build()
    {
        var window = InterfaceBuilder.OverlayCanvas("Agreement", OverTheTitle);
        var (first, firstPage, firstShield) = Frame(window, "FirstRead");
        var (again, againPage, _) = Frame(window, "PeopleRead");
        var decline = first.RoundButton("Decline", "icons/cross", Hue.Cream, DeclinePlace, DeclineSize)
            .Having(new ParentsControl());
        return window
            .Having(new WebViewBehaviour())
            .Having(new NativeUIFitHelper { firstRead = firstPage, secondRead = againPage })
            .Having(new WebViewManager
            {
                firstReadPrivacy = first.SceneObject,
                peopleReadPrivacy = again.SceneObject,
                disagreenButton = Answer(decline),
                privateButton = Answer(Agree(first)),
                readButton = Answer(Agree(again)),
                peeksOverTheGate = firstShield,
                declineNotice = DeclineNotice(Config.ReadLanguage()),
            }).SceneObject;
    }

    /// <summary>In the player's language, or in English when the table has no words in it.</summary>
    private static Func<string> DeclineNotice(LanguageConfig table) => () =>
        table.TextOf(ContentType.不同意隐私协议, BasicEntry.Ins.GetLanguage()) is { Length: > 0 } notice
            ? notice
            : table.TextOf(ContentType.不同意隐私协议, "en");

    private static (Image Frame, RectTransform Page, SceneObject Shield) Frame(Canvas window, string name)
    {
        var frame = window.Veil(name).Having(new HidesTheLogo()).Inactive();
        frame.Panel("Panel", (0, -16), (960, 670));
        frame.Picture("Paper", "panels/inset", (0, 34), (880, 462));
        var shield = frame.Picture("Shield", "icons/shield", (0, 318), 104);
        return (frame, frame.Node("Page", (0, 32), (870, 446)), shield.SceneObject);
    }

    private static Image Agree(Image frame) =>
        frame.WideButton("Agree", Hue.Green, (0, ButtonRow), AgreeSize, "icons/tick");

    private static Button Answer(Image button) => button.Having(new PressSquash()).SceneObject.Add<Button>();

    /// <summary>The logo stands higher than the frame, and its sun would peek out above it cut in half.</summary>
    private sealed class HidesTheLogo : Component
    {
        private SceneObject? logo;

        protected override void OnEnable()
        {
            logo = SceneObject.Find(TitleScene.Logo);
            logo?.SetActive(false);
        }

        protected override void OnDisable() => logo.OrNull()?.SetActive(true);
    }
}
