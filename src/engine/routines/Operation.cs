namespace Zentoro.Engine;

/// <summary>Work that the engine finishes in a later step. A routine can yield it.</summary>
public class Operation : IWait
{
    private Action? completed;

    /// <summary>Raised when the work ends; at once for a listener that comes late.</summary>
    public event Action? Completed
    {
        add
        {
            if (IsDone)
                value?.Invoke();
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public virtual float Progress { get; protected internal set; }

    protected internal void Finish()
    {
        if (IsDone)
            return;

        (IsDone, Progress) = (true, 1f);
        Log.Guard(completed);
    }
}
