namespace Zentoro.Farmobile;

/// <summary>Switches for developers who want to get through the game quickly.</summary>
public sealed class LevelUpHelper : View
{
    public void QuicklyLevelUp() => GlobalData.QuickLevelUp = true;

    public void NormalLevelUp() => GlobalData.QuickLevelUp = false;

    public void SpeedUp() => Time.Scale = 5;

    public void NormalTime() => Time.Scale = 1;

    /// <summary>Crops, animals and machines take the guides' short times, and orders count up quickly.</summary>
    public void QuickTest() => GlobalData.QuickTest = true;

    public void NormalTest() => GlobalData.QuickTest = false;

    protected override void OnOverlay()
    {
        Switch(0, GlobalData.QuickTest, ("开启加速", QuickTest), ("关闭加速", NormalTest));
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
