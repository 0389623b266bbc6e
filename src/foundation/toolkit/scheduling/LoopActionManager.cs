namespace Zentoro.HarlTools;

/// <summary>Repeats actions at an interval, at most once a frame each.</summary>
public sealed class LoopActionManager : Scheduler<LoopActionManager>
{
    private readonly List<LoopActionParameter> _loopActionParameterList = [];

    /// <param name="isDoNow">Whether to run the action at once too; that run is not counted.</param>
    /// <param name="interval2">The interval from the first firing on; 0 keeps <paramref name="interval"/>.</param>
    /// <param name="add">Seconds by which the interval grows after every firing but the first.</param>
    /// <param name="times">How often to fire; 0 or less is without limit.</param>
    public void AddLoopAction(
        Action action, float interval, string type, bool isDoNow = true,
        float interval2 = 0, float add = 0, int times = -1)
    {
        _loopActionParameterList.Add(new(action, type, interval2, add) { _interval = interval, _times = times });
        if (isDoNow)
            action();
    }

    public void RemoveLoopAction(string type)
    {
        if (Find(type) is { } loop)
            _loopActionParameterList.Remove(loop);
    }

    /// <summary>Starts a loop's present interval again.</summary>
    public void ResetTime(string type) => Find(type)?._time = Time.PreciseNow;

    public bool HasLoop(string type) => Find(type) is not null;

    public void RemoveAllLoopAction() => _loopActionParameterList.Clear();

    protected override void OnUpdate()
    {
        var loops = _loopActionParameterList;
        for (var i = loops.Count - 1; i >= 0; i--)
        {
            if (i >= loops.Count || loops[i] is var loop && !HasPassed(loop._interval, loop._time))
                continue;

            Fire(loops[i]);
        }

        if (loops.Count == 0)
            SceneObject.DestroyNow();
    }

    private void Fire(LoopActionParameter loop)
    {
        loop._time = Time.PreciseNow;
        if (++loop._countTimes > 1)
            loop._interval += loop._add;
        else if (loop._interval2 != 0)
            loop._interval = loop._interval2;

        if (loop._times > 0 && --loop._times == 0)
            _loopActionParameterList.Remove(loop);

        loop._action();
    }

    private LoopActionParameter? Find(string type) => _loopActionParameterList.Find(loop => loop._type == type);

    private sealed class LoopActionParameter(Action action, string type, float interval2, float add)
    {
        public readonly Action _action = action;
        public readonly string _type = type;
        public readonly float _interval2 = interval2;
        public readonly float _add = add;
        public double _time = Time.PreciseNow;
        public float _interval;
        public int _times;
        public int _countTimes;
    }
}
