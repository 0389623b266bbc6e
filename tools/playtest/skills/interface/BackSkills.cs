namespace Zentoro.Playtest;

/// <summary>Leaving a station, a picker or a mode. The Escape key would leave the farm altogether.</summary>
public static class BackSkills
{
    /// <summary>Taps the HUD's back button until it takes the press.</summary>
    public static async Task GoBack(this Child child)
    {
        var (back, wentBack) = (child.Model<BackSignal>(), false);
        back.AddListener(Note);
        await child.TapUntil((await child.WaitFor<BaseUIView>())._backButton, () => wentBack);
        back.RemoveListener(Note);

        void Note(bool byButton, int byPickerExit) => wentBack = true;
    }
}
