namespace Zentoro.Playtest;

/// <summary>Getting past the front of the game.</summary>
public static class TitleSkills
{
    public const string FirstReading = "Agreement(Clone)/FirstRead";
    public const string PlayButton = "Title/Play";

    /// <summary>
    /// Waits for the title, agrees to the privacy page if it shows, presses play and waits for the farm.
    /// </summary>
    public static async Task EnterFarm(this Child child)
    {
        await child.WaitForScene(Zentoro.Farmobile.EnterFarm.TitleSceneName);
        await child.WaitUntil(() => !HostScreens.IsSplashShown);
        if (SceneObject.Find(FirstReading) != null)
            await child.Tap($"{FirstReading}/Agree");

        await child.Tap(PlayButton);
        await child.WaitForScene(nameof(SceneName.FMBFarm));
    }
}
