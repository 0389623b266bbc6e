namespace Zentoro.Playtest;

/// <summary>
/// The title of a first start, with the privacy page over it waiting for a parent: the toys move behind its veil.
/// </summary>
public sealed class PrivacyBenchmark : Benchmark
{
    public override bool IsPlayedOnFewCores => true;

    public override async Task Play(Child child)
    {
        await child.WaitForScene(Zentoro.Farmobile.EnterFarm.TitleSceneName);
        await child.WaitUntil(() => child.CanTouch($"{TitleSkills.FirstReading}/Agree") && !HostScreens.IsSplashShown);
        await MeasureFrames(child, () => child.Wait(1));
        child.Expect(child.CanTouch($"{TitleSkills.FirstReading}/Agree"), "the privacy page to be shown throughout");
    }
}
