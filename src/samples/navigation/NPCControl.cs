namespace Zentoro.FSM;

/// <summary>A sample of the state machine: a character that patrols, and chases a player who comes near.</summary>
public sealed class NPCControl : Component
{
    public Transform[] waypoints = [];

    private readonly FSMSystem fsm = new();

    protected override void OnStart()
    {
        var player = SceneObject.FindWithTag("Player") ?? throw new MissingContentException("object tagged", "Player");
        var patrol = new PatrolState(waypoints, SceneObject, player);
        var chase = new ChaseState(SceneObject, player);
        patrol.AddTransition(Transition.SawPlayer, StateID.Chase);
        chase.AddTransition(Transition.LostPlayer, StateID.Patrol);
        fsm.AddState(patrol);
        fsm.AddState(chase);
        fsm.Start(StateID.Patrol);
    }

    protected override void OnUpdate() => fsm.CurrentState?.DoUpdate();
}
