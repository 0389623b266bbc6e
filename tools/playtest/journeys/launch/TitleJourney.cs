/*
 * Follows a new player through declining, agreeing and leaving, with restarts between to see what
 * the game remembers. OpenTheGate declines and checks that the gate has taken the page's place;
 * BackOnThePage checks the way back after the gate closes. Answer reads the sum on show, which
 * serves both to miss it and to solve it. The steps build on each other: declining must leave the
 * agreement open for the second start, and agreeing there must spare the third start the page.
 */
using static Zentoro.Playtest.TitleSkills;

namespace Zentoro.Playtest;

/// <summary>From an empty folder through the privacy agreement to the title, and out again by the back key.</summary>
public sealed class TitleJourney : Journey
{
    public override async Task Play(Child child)
    {
        await child.WaitUntil(() => HostScreens.IsSplashShown);
        child.Shot("splash");
        await child.Aim($"{FirstReading}/Agree");
        await child.WaitUntil(() => !HostScreens.IsSplashShown);
        child.Expect(!child.CanTouch(PlayButton), "the agreement covers the play button");
        child.Expect(SceneObject.Find(TitleScene.Logo) == null, "the agreement hides the logo");
        child.Shot("agreement");

        // Declining asks a grown-up first; closing the gate or a wrong digit leaves the page as it was.
        var gate = await OpenTheGate(child);
        var notice = Config.ReadLanguage().TextOf(ContentType.不同意隐私协议, BasicEntry.Ins.GetLanguage());
        // The length is checked as well, since a missing text would equal an empty label.
        child.Expect(notice.Length > 0 && gate.parentCheckText.Value == notice, "the gate says that declining quits");
        child.Shot("decline-gate");
        await child.Tap(gate.CloseButton);
        await BackOnThePage(child, gate);
        gate = await OpenTheGate(child);
        // Picks a key whose digit is nowhere in the product, so it is wrong at any place. For 6 ×
        // 7 = 42 the keys 4 and 2 are passed over.
        await child.Tap(Array.Find(gate.Buttons, key => !Answer(gate).Contains($"{key.Value}"))!);
        await BackOnThePage(child, gate);

        // Opened again soon, its keys rest pale after the wrong digit, and then it asks anew.
        gate = await OpenTheGate(child);
        // The rest may already be over by now, so the picture is taken only if there is something
        // to see.
        if (gate.IsResting)
            child.Shot("resting-gate");
        await child.WaitUntil(() => !gate.IsResting, within: MathMultiplicationValidation.RestSeconds + 1);

        // Two right answers quit, and declining is not taken for agreeing at the next start.
        for (var question = 0; question < MathMultiplicationValidation.QuestionsToPass; question++)
        {
            // Checked before each question, so the game must still be running after the first
            // right answer.
            child.Expect(!child.GameHasQuit, "one answer is not enough");
            // The answer is worked out once for the question, so it holds while its digits are
            // tapped even if the gate moves on to new numbers. A '4' less '0' gives index 4, the
            // key for 4.
            foreach (var digit in Answer(gate))
                await child.Tap(gate.Buttons[digit - '0']);
        }

        await child.WaitUntil(() => child.GameHasQuit);
        await child.Restart();
        await child.Tap($"{FirstReading}/Agree");
        await child.Aim(PlayButton);
        await child.Wait(2);
        child.Expect(SoundManager.Instance.IsPlaying(SoundID.背景音乐), "the music plays");
        child.Shot("title");

        await child.Tap("Title/Privacy");
        child.Expect(SceneObject.Find(TitleScene.Logo) == null, "the page hides the logo again");
        await child.Tap("Agreement(Clone)/PeopleRead/Agree");
        child.Expect(SceneObject.Find(TitleScene.Logo) != null, "the logo comes back");

        await child.Restart();
        await child.Aim(PlayButton);
        await child.Wait(1);
        child.Expect(SceneObject.Find(FirstReading) == null, "a second start skips the agreement");

        // Three presses: the first brings the tip, the second comes at least 2.3 s later and
        // counts as a first press again, and the third follows it after 1 s and quits.
        await child.Escape();
        await child.WaitUntil(() => HostScreens.ToastText is not null);
        await child.Wait(2.3f);
        await child.Escape();
        await child.Wait(1);
        child.Expect(!child.GameHasQuit, "two presses far apart only show the tip");
        child.Shot("back-tip");
        await child.Escape();
        await child.WaitUntil(() => child.GameHasQuit, within: 1);
    }

    private static async Task<MathMultiplicationValidation> OpenTheGate(Child child)
    {
        await child.Tap($"{FirstReading}/Decline");
        // A gate whose content is hidden does not count, because a closed gate can still exist as
        // an object.
        var gate = await child.WaitFor(
            () => SceneObject.FindComponent<MathMultiplicationValidation>() is { Content.ActiveSelf: true } shown ? shown : null,
            what: "the parents' gate");
        child.Expect(!child.CanTouch($"{FirstReading}/Agree"), "the gate covers the page");
        child.Expect(!IsThePageShown, "the host's page is hidden under the gate");
        child.Expect(!IsTheShieldShown, "one shield shows, the gate's");
        return gate;
    }

    /// <summary>
    /// Call it after the gate has been closed or answered wrongly; it looks for the opposite of
    /// what OpenTheGate found.
    /// </summary>
    private static async Task BackOnThePage(Child child, MathMultiplicationValidation gate)
    {
        await child.Aim($"{FirstReading}/Agree");
        child.Expect(!gate.Content.ActiveSelf && !child.GameHasQuit, "the gate closes and the game goes on");
        child.Expect(IsThePageShown, "the host's page shows again");
        child.Expect(IsTheShieldShown, "the page's shield shows again");
    }

    /// <summary>The page's own shield, which stands higher than the gate's and would show above it.</summary>
    private static bool IsTheShieldShown => SceneObject.Find($"{FirstReading}/Shield") is { ActiveInHierarchy: true };

    private static bool IsThePageShown => SceneObject.FindComponent<WebPageScreen>() is not null;

    /// <summary>
    /// Reads the two labels at the moment of the call, so a new question gives a new answer. It
    /// throws if a label holds no whole number.
    /// </summary>
    private static string Answer(MathMultiplicationValidation gate) =>
        $"{int.Parse(gate.Number1.Value) * int.Parse(gate.Number2.Value)}";
}
