/*
 * Holds the table of transitions that leads from one state to others, and the hooks that FSMSystem
 * calls around a change. The table only names the next state; the system looks it up and makes the
 * change.
 */
namespace Zentoro.FSM;

/// <summary>
/// NullStateID must stay first: GetOutputState returns the enum's zero value for a transition that
/// is not in the map.
/// </summary>
public enum StateID { NullStateID, Patrol, Chase }

public enum Transition { NullTransition, SawPlayer, LostPlayer }

/// <summary>One state of an <see cref="FSMSystem"/>, and the transitions that lead out of it.</summary>
public abstract class FSMState(StateID id)
{
    private readonly Dictionary<Transition, StateID> map = [];

    public StateID ID => id;

    public FSMSystem FSM { get; internal set; } = null!;

    public void AddTransition(Transition trans, StateID id)
    {
        if (trans == Transition.NullTransition || id == StateID.NullStateID)
            Log.Error("Transition or stateid is null!");
        else if (!map.TryAdd(trans, id))
            Log.Error($"State {ID} is already has transition {trans}");
    }

    public void DeleteTransition(Transition trans)
    {
        if (!map.Remove(trans))
            Log.Warning($"The transition {trans} you want to delete is not exit in map !");
    }

    public StateID GetOutputState(Transition trans) => map.GetValueOrDefault(trans);

    public virtual void DoBeforeEntering() { }

    public virtual void DoBeforeLeaving() { }

    public abstract void DoUpdate();
}
