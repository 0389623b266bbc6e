using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JitterWorld = Jitter2.World;

namespace Zentoro.Engine;

/// <summary>
/// Simulates the bodies that can bump into things, and the colliders near them. It exists only while there are
/// such bodies, and measures in their size: the solver is tuned for things a unit across, and a coin falling
/// over the interface is sixty.
/// </summary>
/// <remarks>
/// The same scene plays out the same way in every run: the solver is asked to take touching pairs in a fixed
/// order (left to itself, it takes them in an order that differs from process to process), and bodies join it in
/// the order of the bodies and of the colliders near each. A pile of many needs the finer steps and the extra
/// rounds to stand on a thin floor without being squeezed through it.
/// </remarks>
internal sealed class Tumbling : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 8;

    private readonly JitterWorld world = new()
    {
        SubstepCount = Substeps,
        SolverIterations = (12, 4),
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
    };
    private readonly Dictionary<Collider, Twin> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Collider> twinOrder = [];
    private readonly HashSet<Collider> wanted = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Collider Collider, Vector3 SeenFrom)> wantedOrder = [];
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
        var kept = 0;
        for (var i = 0; i < twinOrder.Count; i++)
        {
            var (collider, twin) = (twinOrder[i], twins[twinOrder[i]]);
            if (wanted.Contains(collider) && twin.IsUpToDate)
            {
                twinOrder[kept++] = collider;
                continue;
            }

            world.Remove(twin.Body);
            twins.Remove(collider);
        }

        twinOrder.RemoveRange(kept, twinOrder.Count - kept);
        foreach (var (collider, seenFrom) in wantedOrder)
        {
            if (!twins.TryGetValue(collider, out var twin))
            {
                twins[collider] = twin = new Twin(collider, world.CreateRigidBody(), unit, seenFrom);
                twinOrder.Add(collider);
            }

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
        wantedOrder.Clear();
        foreach (var collider in moving)
        {
            // Generous, since a knock within the step may send it further than its speed says.
            var reach = unit + 2 * collider.Require<RigidBody>().Velocity.Length * seconds;
            var bounds = collider.Bounds;
            Physics.FindNear(collider, bounds with { Size = bounds.Size + Vector3.One * (2 * reach) }, near);
            Want(collider, bounds.Center);
            foreach (var other in near)
            {
                if (!other.IsTrigger)
                    Want(other, bounds.Center);
            }
        }
    }

    private void Want(Collider collider, Vector3 seenFrom)
    {
        if (wanted.Add(collider))
            wantedOrder.Add((collider, seenFrom));
    }
}
