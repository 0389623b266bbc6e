/*
 * Keeps states by their id and runs one of them at a time. States are added first, Start enters
 * one, and PerformTransition then asks the current state where a transition leads. The owner calls
 * DoUpdate on CurrentState itself.
 */
namespace Zentoro.FSM;

/// <summary>A small finite-state machine.</summary>
public sealed class FSMSystem
{
    private readonly Dictionary<StateID, FSMState> states = [];

    public FSMState? CurrentState { get; private set; }

    /// <summary>
    /// A state learns its machine only once it is accepted, so a rejected duplicate does not get
    /// this one.
    /// </summary>
    public void AddState(FSMState? state)
    {
        if (state is null)
            Log.Error("The state you want to add is null.");
        else if (!states.TryAdd(state.ID, state))
            Log.Error($"The state {state.ID} you want to add has already been added.");
        else
            state.FSM = this;
    }

    public void DeleteState(FSMState? state)
    {
        if (state is null)
            Log.Error("The state you want to delete is null.");
        else if (!states.Remove(state.ID))
            Log.Error($"The state {state.ID} you want to delete is not exit.");
    }

    public void Start(StateID id)
    {
        if (Find(id) is not { } state)
            return;

        state.DoBeforeEntering();
        CurrentState = state;
    }

    public void PerformTransition(Transition trans)
    {
        // Before Start there is no current state, which counts as having no matching transition.
        var id = CurrentState?.GetOutputState(trans) ?? StateID.NullStateID;
        if (trans == Transition.NullTransition)
        {
            Log.Error("NullTransition is not allowed  for a real transition.");
        }
        else if (id == StateID.NullStateID)
        {
            Log.Info("Transition is not to be happened!没有符合条件的转换");
        }
        else if (Find(id) is { } next)
        {
            // The old state is still current while it leaves, and the new one already is when it
            // enters. A target that was not added leaves the current state untouched.
            CurrentState!.DoBeforeLeaving();
            CurrentState = next;
            next.DoBeforeEntering();
        }
    }

    private FSMState? Find(StateID id)
    {
        if (!states.TryGetValue(id, out var state))
            Log.Error($"The state {id} is not exit in the fsm.");

        return state;
    }
}
