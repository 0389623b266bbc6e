namespace Zentoro.Farmobile;

/// <summary>Switches for developers who want to get through the game quickly.</summary>
public sealed class LevelUpHelper : View
{
    public void QuicklyLevelUp() => GlobalData.QuickLevelUp = true;

    public void NormalLevelUp() => GlobalData.QuickLevelUp = false;

    public void SpeedUp() => Time.Scale = 5;

    public void NormalTime() => Time.Scale = 1;

    protected override void OnOverlay()
    {
        Switch(1, GlobalData.QuickLevelUp, ("Quick levels", QuicklyLevelUp), ("Normal levels", NormalLevelUp));
        Switch(2, Time.Scale > 1, ("Fast time", SpeedUp), ("Normal time", NormalTime));
    }

    private static void Switch(int row, bool isOn, (string, Action) on, (string, Action) off)
    {
        var (label, press) = isOn ? off : on;
        if (DebugButtons.Draw(row, label))
            press();
    }
}
