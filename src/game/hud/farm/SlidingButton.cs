namespace Zentoro.Farmobile;

/// <summary>A HUD button that slides off the screen and back, and takes presses only while it is in.</summary>
/// <param name="slide">Moves it to a preset in some seconds.</param>
internal sealed class SlidingButton(DownEvent press, Func<string, float, Tween> slide)
{
    public const string Shown = "初始";
    public const string Hidden = "外";
    public const float Seconds = 0.3f;

    private Tween? _moving;

    public bool IsIn => press.Enabled;

    /// <summary>A button that only moves up and down, to the world heights of its presets.</summary>
    public static SlidingButton Vertical(DownEvent press) =>
        new(press, (preset, seconds) => press.Transform.MoveY(preset, null, seconds));

    public void In(bool animation = true) => MoveTo(Shown, animation, () => press.Enabled = true);

    public void Out(bool animation)
    {
        press.Enabled = false;
        MoveTo(Hidden, animation, null);
    }

    private void MoveTo(string preset, bool animation, Action? arrived)
    {
        _moving?.Kill();
        _moving = slide(preset, Seconds).OnComplete(arrived);
        if (!animation)
            _moving.Complete();
    }
}
