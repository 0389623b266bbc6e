namespace Zentoro.HarlTools;

/// <summary>Runs actions once after a wait. Those due in the same frame run newest first.</summary>
public sealed class WaitActionManager : Scheduler<WaitActionManager>
{
    private readonly List<WaitActionParameter> _waitActionParameterList = [];

    /// <param name="type">The key to cancel it by; it need not be unique.</param>
    public void AddWaitAction(Action action, float waitTime, string type) =>
        _waitActionParameterList.Add(new(action, Time.PreciseNow, waitTime, type));

    /// <summary>Cancels the oldest action of a type.</summary>
    public void RemoveWaitAction(string type)
    {
        if (_waitActionParameterList.FindIndex(entry => entry._type == type) is >= 0 and var index)
            _waitActionParameterList.RemoveAt(index);
    }

    public void RemoveAllWaitAction() => _waitActionParameterList.Clear();

    protected override void OnUpdate()
    {
        var pending = _waitActionParameterList;
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            // An action that ran earlier in this pass may have shortened the list.
            if (i < pending.Count && pending[i] is var entry && HasPassed(entry._waitTime, entry._time))
            {
                pending.RemoveAt(i);
                entry._action();
            }
        }

        if (pending.Count == 0)
            SceneObject.DestroyNow();
    }

    private readonly record struct WaitActionParameter(Action _action, double _time, float _waitTime, string _type);
}
