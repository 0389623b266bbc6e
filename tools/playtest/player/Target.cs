namespace Zentoro.Playtest;

/// <summary>
/// Something to put a finger on. An object, a component, the name or path of an object, and a point of the screen all
/// convert to one; <see cref="InWorld(Vector3, Camera?)"/> is for what the game finds by polling the pointer.
/// </summary>
public abstract class Target
{
    /// <summary>Where it shows on the screen, covered or not; null when it does not.</summary>
    public abstract Vector2? Place { get; }

    /// <summary>
    /// A place in the world as a camera, by default the main one, shows it. No interface may cover it.
    /// </summary>
    public static Target InWorld(Vector3 point, Camera? camera = null) => InWorld(() => point, camera);

    /// <inheritdoc cref="InWorld(Vector3, Camera?)"/>
    public static Target InWorld(Func<Vector3> movingPoint, Camera? camera = null) =>
        new WorldTarget(movingPoint, camera);

    /// <summary>Whichever object a search finds; it is repeated for as long as the child waits.</summary>
    public static Target Found(Func<SceneObject?> search, string description) => new ObjectTarget(search, description);

    public static implicit operator Target(SceneObject target) => Found(() => target, $"\"{target.Path}\"");

    public static implicit operator Target(Component target) => target.SceneObject;

    public static implicit operator Target(string path) => Found(() => SceneObject.Find(path), $"\"{path}\"");

    public static implicit operator Target(Vector2 screenPoint) => new ScreenTarget(screenPoint);

    /// <summary>A point at which a press reaches it now, or else what stands in the way.</summary>
    internal abstract (Vector2? Point, string? Obstacle) Sight(Predicate<SceneObject> looksThrough);

    private protected static Vector2? OnScreen(Vector2 point) =>
        new Rect(default, Screen.Size).Contains(point) ? point : null;

    private protected static Vector2? Project(Vector3 point, Camera? camera) =>
        camera?.WorldToScreenPoint(point) is { Z: > 0 } seen ? OnScreen(seen) : null;

    private protected static SceneObject? FirstHit(Vector2 point, Predicate<SceneObject> skip)
    {
        var hits = EventSystem.RaycastAll(point).ConvertAll(hit => hit.SceneObject!);

        // What is looked through may be the hole in a cover, and then the cover is no obstacle either.
        var hole = hits is [var first, ..] && skip(first) ? first.Transform : null;
        return hits.Find(hit => !skip(hit) && (hole is null || hit.Get<Image>()?.Opening != hole));
    }

    private sealed class ScreenTarget(Vector2 point) : Target
    {
        public override Vector2? Place => OnScreen(point);

        public override string ToString() => "the screen";

        internal override (Vector2?, string?) Sight(Predicate<SceneObject> looksThrough) =>
            (Place, Place is null ? $"{point} is off the screen" : null);
    }

    private sealed class WorldTarget(Func<Vector3> point, Camera? camera) : Target
    {
        public override Vector2? Place => Project(point(), camera ?? Camera.Main);

        public override string ToString() => $"the place {point()}";

        internal override (Vector2?, string?) Sight(Predicate<SceneObject> looksThrough) => Place switch
        {
            null => (null, "it is off the screen"),
            { } place when FirstHit(place, looksThrough)?.Get<Graphic>() is { } cover =>
                (null, $"\"{cover.SceneObject.Path}\" covers it"),
            var place => (place, null),
        };
    }
}
