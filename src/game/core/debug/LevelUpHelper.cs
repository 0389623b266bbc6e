namespace Zentoro.Farmobile;

/// <summary>Switches for developers who want to get through the game quickly.</summary>
public sealed class LevelUpHelper : View
{
    public void QuicklyLevelUp() => GlobalData.QuickLevelUp = true;

    public void NormalLevelUp() => GlobalData.QuickLevelUp = false;

    public void SpeedUp() => Time.Scale = 5;

    public void NormalTime() => Time.Scale = 1;
}
