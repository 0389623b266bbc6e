namespace Zentoro.Farmobile;

/// <summary>
/// A lesson that takes the farm over. The listeners that it adds with <see cref="Listen"/> last until it ends, and
/// then go all together; one that must end sooner is removed by hand.
/// </summary>
public abstract class Guide
{
    private readonly Subscriptions _listening = new();

    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate =>
        _listening.Add(signal, listener);

    /// <summary>Ends the guide's listening: every listener that it added goes.</summary>
    protected void StopListening() => _listening.Dispose();
}
