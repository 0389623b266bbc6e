namespace Zentoro.Engine;

/// <summary>
/// Ray casts, gravity and which layers meet. Queries see every collider where its transform is at that moment.
/// A mask has bit n set for layer n.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>Every layer but 2, which is for things that rays pass through.</summary>
    public const int DefaultRayLayers = ~(1 << 2);

    // A few hundred, and each must be asked whether it has moved anyway: a tree over them would save nothing.
    internal static readonly ActiveList<Collider> Colliders = new();
    internal static readonly ActiveList<RigidBody> Bodies = new();

    private static readonly Vector3 EarthGravity = (0, -9.81f, 0);
    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly Triggers Triggers = new();
    private static readonly List<Collider> Bumpers = [];
    private static Tumbling? tumbling;
    private static int gravityGeneration = -1;

    static Physics() => World.OnReset(() =>
    {
        Colliders.Clear();
        Bodies.Clear();
        Triggers.Forget();
        EndTumbling();
        Array.Clear(IgnoredLayers);
        (Gravity, gravityGeneration) = (EarthGravity, -1);
    });

    /// <summary>Back to normal with every new scene.</summary>
    public static Vector3 Gravity
    {
        get => gravityGeneration == Scenes.Generation ? field : EarthGravity;
        set => (field, gravityGeneration) = (value, Scenes.Generation);
    }

    /// <summary>
    /// Lets colliders of two layers pass through each other unnoticed, in this scene and all later ones.
    /// </summary>
    public static void IgnoreLayers(int a, int b, bool ignore = true)
    {
        IgnoredLayers[a] = ignore ? IgnoredLayers[a] | 1 << b : IgnoredLayers[a] & ~(1 << b);
        IgnoredLayers[b] = ignore ? IgnoredLayers[b] | 1 << a : IgnoredLayers[b] & ~(1 << a);
    }

    /// <summary>Finds the nearest collider along a ray, triggers included.</summary>
    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int mask = DefaultRayLayers)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (IsIn(mask, collider) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Refills a list with one hit for each collider along a ray, nearest first.</summary>
    public static void RaycastAll(
        Ray ray, List<RaycastHit> hits, float maxDistance = float.PositiveInfinity, int mask = DefaultRayLayers)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsIn(mask, collider) || !collider.Raycast(ray, out var hit, maxDistance))
                continue;

            var place = hits.Count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;

            hits.Insert(place, hit);
        }
    }

    /// <summary>One hit for each collider along a ray, nearest first, in a new list.</summary>
    public static List<RaycastHit> RaycastAll(
        Ray ray, float maxDistance = float.PositiveInfinity, int mask = DefaultRayLayers)
    {
        var hits = new List<RaycastHit>();
        RaycastAll(ray, hits, maxDistance, mask);
        return hits;
    }

    internal static void Step()
    {
        Bumpers.Clear();
        foreach (var body in Bodies)
        {
            if (body.Bumper is { } bumper)
                Bumpers.Add(bumper);
            else if (!body.IsKinematic)
                body.FlyFreely(Time.PhysicsStepSeconds);
        }

        if (Bumpers.Count == 0)
            EndTumbling();
        else
            (tumbling ??= new Tumbling(Bumpers[0])).Step(Bumpers, Time.PhysicsStepSeconds);

        Triggers.Step();
    }

    internal static bool LayersMeet(int a, int b) => (IgnoredLayers[a] & 1 << b) == 0;

    /// <summary>Refills a list with the colliders of other objects that one may meet within a box.</summary>
    internal static void FindNear(Collider collider, Bounds bounds, List<Collider> found)
    {
        found.Clear();
        var mask = ~IgnoredLayers[collider.SceneObject.Layer];
        foreach (var other in Colliders)
        {
            if (IsIn(mask, other) && other.Bounds.Overlaps(bounds) && other.SceneObject != collider.SceneObject)
                found.Add(other);
        }
    }

    private static void EndTumbling()
    {
        tumbling?.Dispose();
        tumbling = null;
    }

    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.SceneObject.Layer) != 0;
}
