using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JitterWorld = Jitter2.World;

namespace Zentoro.Engine;

/// <summary>
/// Simulates the bodies that can bump into things, and the colliders near them. It exists only while there are
/// such bodies, and measures in their size: the solver is tuned for things a unit across, and a coin falling
/// over the interface is sixty.
/// </summary>
internal sealed class Tumbling : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 4;

    private readonly JitterWorld world = new() { SubstepCount = Substeps, AllowDeactivation = false };
    private readonly Dictionary<Collider, Twin> twins = [];
    private readonly HashSet<Collider> wanted = [];
    private readonly List<Collider> near = [];
    private readonly float unit;

    public Tumbling(Collider sample)
    {
        // A body that has yet to grow from nothing is no measure of anything.
        unit = sample.Bounds.Extents.Length is > Maths.Tiny and var size ? size : 1;
        world.BroadPhaseFilter = this;
    }

    public void Step(List<Collider> moving, float seconds)
    {
        FindWanted(moving, seconds);
        foreach (var (collider, twin) in twins)
        {
            if (wanted.Contains(collider) && twin.IsUpToDate)
                continue;

            world.Remove(twin.Body);
            twins.Remove(collider);
        }

        foreach (var collider in wanted)
        {
            if (!twins.TryGetValue(collider, out var twin))
                twins[collider] = twin = new Twin(collider, world.CreateRigidBody(), unit);

            twin.Read();
        }

        world.Gravity = (Physics.Gravity / unit).ToJitter();
        world.Step(seconds, multiThread: false);
        foreach (var collider in moving)
            twins[collider].Write();
    }

    public void Dispose() => world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        Physics.LayersMeet(LayerOf(a), LayerOf(b));

    private static int LayerOf(IDynamicTreeProxy proxy) =>
        ((Collider)((RigidBodyShape)proxy).RigidBody!.Tag!).SceneObject.Layer;

    private void FindWanted(List<Collider> moving, float seconds)
    {
        wanted.Clear();
        foreach (var collider in moving)
        {
            // Generous, since a knock within the step may send it further than its speed says.
            var reach = unit + 2 * collider.Require<RigidBody>().Velocity.Length * seconds;
            var bounds = collider.Bounds;
            Physics.FindNear(collider, bounds with { Size = bounds.Size + Vector3.One * (2 * reach) }, near);
            wanted.Add(collider);
            foreach (var other in near)
            {
                if (!other.IsTrigger)
                    wanted.Add(other);
            }
        }
    }
}
