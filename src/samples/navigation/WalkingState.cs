/*
 * Gives two states their movement: PatrolState goes round its waypoints and ChaseState follows the
 * player. Each update measures the distance to the player, asks the machine for a transition if
 * need be, and then walks on, even when the state has just changed.
 */
namespace Zentoro.FSM;

/// <summary>A state in which a character walks towards something and minds the player.</summary>
public abstract class WalkingState(StateID id, SceneObject npc, SceneObject player) : FSMState(id)
{
    private readonly RigidBody body = npc.Require<RigidBody>();

    protected Vector3 Position => npc.Transform.Position;

    protected Vector3 PlayerPosition => player.Transform.Position;

    public override void DoBeforeEntering() => Log.Info($"Entering state {ID}");

    /// <returns>How far the place is, seen from above.</returns>
    protected float WalkTowards(Vector3 place, float speed)
    {
        body.Velocity = npc.Transform.Forward * speed;
        // Taking the character's own height for the target keeps it upright, turning only
        // sideways.
        npc.Transform.LookAt(place.WithY(Position.Y));
        return Vector2.Distance(place.XZ, Position.XZ);
    }
}

public sealed class PatrolState(Transform[] waypoints, SceneObject npc, SceneObject player)
    : WalkingState(StateID.Patrol, npc, player)
{
    private const float Sight = 5;
    private const float Arrived = 1;

    private int targetWaypoint;

    public override void DoUpdate()
    {
        if (Vector3.Distance(Position, PlayerPosition) < Sight)
            FSM.PerformTransition(Transition.SawPlayer);

        // The remainder closes the round: with three waypoints, index 2 is followed by 3 % 3 = 0.
        if (WalkTowards(waypoints[targetWaypoint].Position, speed: 3) < Arrived)
            targetWaypoint = (targetWaypoint + 1) % waypoints.Length;
    }
}

public sealed class ChaseState(SceneObject npc, SceneObject player) : WalkingState(StateID.Chase, npc, player)
{
    /// <summary>
    /// Wider than the patrol's sight of 5, so a player at a distance of about 5 does not flip the
    /// states back and forth.
    /// </summary>
    private const float OutOfSight = 10;

    public override void DoUpdate()
    {
        if (Vector3.Distance(Position, PlayerPosition) > OutOfSight)
            FSM.PerformTransition(Transition.LostPlayer);

        WalkTowards(PlayerPosition, speed: 5);
    }
}
