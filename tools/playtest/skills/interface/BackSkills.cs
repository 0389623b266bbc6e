namespace Zentoro.Playtest;

/// <summary>Leaving a station, a picker or a mode. The Escape key would leave the farm altogether.</summary>
public static class BackSkills
{
    /// <summary>Taps the HUD's back button until it takes the press.</summary>
    /// <param name="unless">Gives up when this holds, such as when a panel that must be answered first covers it.</param>
    public static async Task GoBack(this Child child, Func<bool>? unless = null)
    {
        var (back, wentBack) = (child.Model<BackSignal>(), false);
        back.AddListener(Note);
        await child.TapUntil(
            (await child.WaitFor<BaseUIView>())._backButton, () => wentBack || unless?.Invoke() == true,
            what: "the back button to take the press");
        back.RemoveListener(Note);

        void Note(bool byButton, int byPickerExit) => wentBack = true;
    }
}
