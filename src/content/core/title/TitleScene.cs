/*
 * Builds the title on a single HUD: the toys on their painted stage, then the logo, the play
 * button, the corner buttons, the language badge and the debug tools. Small helpers add their
 * parts to the HUD or to the stage. EnterFarm is attached last, because its fields take the play
 * button, the logo, the privacy button and the debug buttons that the earlier steps made.
 */
namespace Zentoro.Content;

/// <summary>The front of the game: the logo and the play button over the farm's toys.</summary>
public static class TitleScene
{
    /// <summary>The path of the logo, which the agreement hides.</summary>
    public const string Logo = Root + "/" + LogoName;

    /// <summary>
    /// Build names its objects with this and LogoName, so the path by which AgreementWindow finds
    /// the logo holds when either is changed.
    /// </summary>
    private const string Root = "Title";
    private const string LogoName = "Logo";
    private const float LanguageBadgeSize = 84;

    /// <summary>The round buttons in the corner look small beside the play button, but each takes a fingertip.</summary>
    private const float CornerButtonSize = 88;

    /// <summary>
    /// Reaches 21 beyond the picture on each side (130 against 88). The two round buttons stand 162
    /// apart, so 32 is left between their touch areas.
    /// </summary>
    private static readonly Vector2 CornerTouch = (130, 130);

    public static void Build()
    {
        var hud = HudKit.Root(Root).Having(new ZTWelcomeScene());
        Cast(ToyTheatre.Stage(hud));
        // The node carries the pin and the scale while its child picture bobs, so the idle motion
        // works on another transform than the one EnterFarm gets.
        var logo = hud.Node(LogoName, (0, -152)).Pinned(Anchor.Top).ScaledBy(EnterFarm.LogoScale);
        logo.Picture("Picture", "logo", size: 1000).Having(new IdleMotion { Period = 4, Bob = (0, 7, 0) });

        // High enough that the notice near the bottom, "press again to leave", passes under it.
        var play = hud.Node("Play", (0, 322), (300, 300)).Pinned(Anchor.Bottom).ScaledBy(EnterFarm.ButtonScale);
        play.Picture("Rays", "effects/rays", size: 520).Having(new IdleMotion { Spin = (0, 0, -14) });
        var face = play.RoundButton("Face", "icons/play", Hue.Orange, size: 310);
        play.WithLocalPositionPreset("初始", play.LocalPosition);

        var privacy = hud.SceneObject.Add(new PrivateDemo { AgreenMent = new("Agreement", AgreementWindow.Build) });
        var agreement = hud.RoundButton("Privacy", "icons/shield", Hue.Cream, (-72, -72), CornerButtonSize)
            .Pinned(Anchor.TopRight).OnClick(privacy.ClickPrivateAgreenMentManual).Inactive();
        agreement.TouchSize = CornerTouch;

        var videos = hud.RoundButton("Videos", "icons/video", Hue.Purple, (-72, -234), CornerButtonSize)
            .Pinned(Anchor.TopRight).Having(new PressSquash()).Having(new MVButton { activateDelay = 0.2f });
        videos.TouchSize = CornerTouch;
        LanguageSign(hud, (-196, -72));

        var debug = hud.Node("Debug", (120, -50)).Pinned(Anchor.TopLeft);
        // A release build makes these tools too and only switches their parent off, as EnterFarm
        // is given three of the buttons either way.
        debug.SetActive(Application.IsDebugBuild);
        SnapshotList(debug, (0, -230));
        hud.Having(new EnterFarm
        {
            EnterButton = play.SceneObject,
            playBtnAnim = face.SceneObject.Add(new SimpleAnimation { _data = Hop() }),
            downloadTemplate = DownloadTemplates.Downloads,
            Logo = logo,
            others = [play],
            aggrement = agreement.SceneObject,
            ClearDataButton = debug.WideButton("Clear", Hue.Red, (0, 0), (200, 72), text: "New game").SceneObject,
            QuickTestButton = DebugEntry(debug, "Quick test", -76),
            AllUnlockButton = DebugEntry(debug, "Unlock all", -152),
        });
    }

    /// <summary>
    /// Toys on the left are turned to the right (below 180) and those on the right to the left, so
    /// all face the middle. Stand derives depth from the height as well: the hen at -330 comes 55
    /// nearer than the cow at -275.
    /// </summary>
    private static void Cast(RectTransform stage)
    {
        ToyTheatre.Tractor(stage, x: -370, size: 165, heading: 138, VehicleStates.Idle);
        ToyTheatre.Stand(stage, Animals.Models["牛13"], (255, -275), size: 150, heading: 212);
        ToyTheatre.Stand(stage, Animals.Models["羊13"], (455, -312), size: 130, heading: 205);
        ToyTheatre.Stand(stage, Animals.Models["鸡12"], (75, -330), size: 120, heading: 205);
        ToyTheatre.Stand(stage, Animals.Models["鸡11"], (-45, -324), size: 98, heading: 165);
        ToyTheatre.Stand(stage, Animals.Models["兔13"], (590, -300), size: 168, heading: 200);
    }

    /// <summary>
    /// The badge of the language that the game speaks, beside the round buttons. Each language has a child of its
    /// own, and only the one of the language being spoken is shown, so the others need no picture.
    /// </summary>
    private static void LanguageSign(Component hud, Vector2 at)
    {
        var sign = hud.Node("Language", at, (LanguageBadgeSize, LanguageBadgeSize)).Pinned(Anchor.TopRight);
        List<Sprite> badges = [];
        foreach (var language in SpriteLoader.Languages)
        {
            // The picture is loaded by the language's own code but named by ChangeToZH, while the
            // child below keeps the plain code as its name.
            badges.Add(VectorArt.Load($"languages/{language}", SpriteLoader.ChangeToZH(language)));
            sign.Picture(language, sprite: null, size: LanguageBadgeSize).Inactive();
        }

        sign.Having(new SpriteLoader { atlas = badges }).Having(new InternationalTextImage());
    }

    /// <summary>
    /// Both tracks squash the face at key 3, lift it to 48 at key 8 and squash it again on landing
    /// at 13. They end at the values they began with, so a replay starts without a jump.
    /// </summary>
    private static SimpleAnimationData Hop() => new SimpleAnimationData { name = "Hop" }
        .Track(
            SimpleAnimationProps.Scale,
            (0, "1|1|1"), (3, "1.12|0.86|1"), (7, "0.96|1.14|1"), (13, "1.12|0.9|1"),
            (17, "0.98|1.04|1"), (21, "1|1|1"))
        .Track(
            SimpleAnimationProps.Position,
            (0, "0|0|0"), (3, "0|-18|0"), (6, "0|36|0"), (8, "0|48|0"), (10, "0|36|0"), (13, "0|-14|0"), (17, "0|0|0"));

    /// <summary>
    /// The size is divided by the scale that is then applied, so the entry still shows at 200 by
    /// 72, like the Clear button.
    /// </summary>
    private static SceneObject DebugEntry(RectTransform parent, string label, float y) => parent
        .WideButton(label, Hue.Blue, (0, y), new Vector2(200, 72) / EnterFarm.ButtonScale, text: label)
        .ScaledBy(EnterFarm.ButtonScale).SceneObject;

    private static void SnapshotList(RectTransform parent, Vector2 at)
    {
        var box = parent.Panel("Snapshots", at, (200, 56), "card");
        box.Having(new Dropdown { Caption = box.Words("Caption", "", (0, 2), (170, 44), 24) })
            .Having(new DropdownManager());
    }
}
