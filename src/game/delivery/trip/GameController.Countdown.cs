namespace Zentoro.Farmobile;

// The watch that runs while the truck drives: it raises the bar of a timed order, and lets the mud stick.
public sealed partial class GameController
{
    public const float ClockScale = 1.7f;

    /// <summary>The countdown bar of a timed order.</summary>
    public Template SliderBar = null!;

    /// <summary>Where a new bar is put.</summary>
    public Transform CreatUIPos = null!;

    /// <summary>Where <see cref="clock"/> flies to.</summary>
    public Transform CreatUIPos2 = null!;

    /// <summary>The big alarm clock that announces a countdown.</summary>
    public Transform clock = null!;

    private TripCountdown Countdown => field ??= new(this);

    /// <summary>The live countdown bar, if there is one.</summary>
    public List<SceneObject> barGoList { get; } = [];

    /// <summary>The bars raised so far, modulo 2.</summary>
    public int InNumber => Countdown.InNumber;

    /// <summary>The bar on show, if the order at the destination is timed.</summary>
    public static TimeSliderBar? RunningBar =>
        NavMoveCar.instance.TargetOrder is { IsTime: true } && TimeSliderBar.insatnce is { IsRunning: true } bar
            ? bar
            : null;

    public void UpdateLikeStart() => Countdown.UpdateLikeStart();

    public void UpdataLikeStop() => Countdown.UpdataLikeStop();

    /// <summary>Raises a bar, if the truck is on its way to a customer in a hurry and has none yet.</summary>
    public void ShowSliderBar() => Countdown.ShowSliderBar();

    /// <summary>The time has run out. The order fails, and the map shows the way to the next customer.</summary>
    public void FailedTimeOrder() => Countdown.FailedTimeOrder();

    /// <summary>The child has passed over a customer in a hurry, whose order fails.</summary>
    public void Over() => Countdown.Over();
}
