namespace Zentoro.Olvo;

public enum ItemState { None, MoveUp, MoveDown }

/// <summary>Takes over the console's list once it is dragged, so that new lines do not pull it away.</summary>
public sealed class ManualScrollController : Component
{
    static ManualScrollController() => World.OnReset(() => IsManualMove = false);

    public static bool IsManualMove { get; set; }

    /// <summary>The direction of the last drag.</summary>
    public ItemState State { get; private set; }

    private AutoScrollController List => Require<AutoScrollController>();

    public void AddLog(AutoLog line)
    {
        if (List.HasFreeSlot)
            List.Append(line);
    }

    public void Move(float distance)
    {
        (IsManualMove, State) = (true, distance > 0 ? ItemState.MoveUp : ItemState.MoveDown);
        List.MoveItem(distance);
    }

    /// <summary>Brings back every line that was slid aside.</summary>
    public void Straighten()
    {
        foreach (var slot in Transform)
            slot.RectTransform.SetAnchoredX(List.DefaultItemX);
    }
}
