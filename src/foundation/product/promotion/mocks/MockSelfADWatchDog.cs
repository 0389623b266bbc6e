/*
 * Time stands still until UpTime or CurrentTime is assigned, and Pause and Quit raise the events
 * by hand.
 */
namespace Zentoro.Product;

/// <summary>A clock that is set by hand.</summary>
public sealed class MockSelfADWatchDog : ISelfADWatchDog
{
    public event Action<bool>? AppPause;

    public event Action? AppQuit;

    public float UpTime { get; set; }

    public DateTime CurrentTime { get; set; }

    public void Pause(bool state) => AppPause?.Invoke(state);

    public void Quit() => AppQuit?.Invoke();
}
