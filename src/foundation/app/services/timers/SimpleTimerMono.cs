namespace Zentoro.Olvo;

/// <summary>Lets a scene object carry a timer. It drives nothing by itself.</summary>
public sealed class SimpleTimerMono : Behaviour
{
    public SimpleTimer? Core { get; set; }
}
