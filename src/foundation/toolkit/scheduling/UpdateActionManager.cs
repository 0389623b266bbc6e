namespace Zentoro.HarlTools;

/// <summary>Calls back every frame with the frame's time, newest first. A callback may remove only itself.</summary>
public sealed class UpdateActionManager : Scheduler<UpdateActionManager>
{
    private readonly List<Action<float>> _actionList = [];

    public void AddAction(Action<float> action) => _actionList.Add(action);

    public void RemoveAction(Action<float> action) => _actionList.Remove(action);

    protected override void OnUpdate()
    {
        for (var i = _actionList.Count - 1; i >= 0; i--)
        {
            if (i < _actionList.Count)
                _actionList[i](Time.Delta);
        }
    }
}
