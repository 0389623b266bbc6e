namespace Zentoro.Content;

/// <summary>The countdown bar of a timed order.</summary>
public static class TimedOrderBar
{
    public const string Name = "进度条";

    /// <summary>Where the bar belongs, from the middle of the screen.</summary>
    public static readonly Vector2 Place = (-250, 326);

    /// <summary>Where its alarm clock is, from the middle of the bar.</summary>
    public static readonly Vector2 Clock = (-204, 0);

    private static readonly Vector2 Size = (380, 54);

    public static Template Template => new(Name, Build);

    private static SceneObject Build()
    {
        var root = HudEffects.Root(Name);
        root.SizeDelta = Size;
        root.Having(new Image { Sprite = VectorArt.Load("bars/back"), CatchesTouches = false });
        var inside = Size - (14, 14);
        var fill = root.BarFill("进度滑动条", default, inside);
        fill.Picture(TimeSliderBar.CoverName, "bars/fill-yellow", size: inside);
        fill.Picture(TimeSliderBar.ClockName, "icons/alarm", Clock, 96);

        var warning = root.Node("Warning").Inactive();
        warning.Picture("Flush", "bars/fill-red", (22, 0), inside - (44, 0)).Tinted(Color.White.WithAlpha(0.55f))
            .Having(new IdleMotion { Period = 0.5f, Pulse = 0.04f });
        warning.Picture("Ringing", "icons/alarm", Clock, 124)
            .Having(new IdleMotion { Period = 0.2f, Rock = (0, 0, 12) });
        return root.Having(new TimeSliderBar()).SceneObject;
    }
}
