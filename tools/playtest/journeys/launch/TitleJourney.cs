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

        // Declining quits, and is not taken for agreeing at the next start.
        await child.Tap($"{FirstReading}/Decline");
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
}
