namespace Zentoro.Playtest;

/// <summary>
/// An object of the scene, which a press reaches when the event system hits it, or a part of it, first.
/// </summary>
internal sealed class ObjectTarget(Func<SceneObject?> search, string description) : Target
{
    /// <summary>Where to try on each part, in half sizes from its centre: the centre first, then around it.</summary>
    private static readonly Vector3[] Spots =
    [
        (0, 0, 0), (0, 0.6f, 0), (0, -0.6f, 0), (0.6f, 0, 0), (-0.6f, 0, 0),
        (0.7f, 0.7f, 0.7f), (-0.7f, 0.7f, -0.7f), (0.7f, -0.7f, -0.7f), (-0.7f, -0.7f, 0.7f),
    ];

    public override Vector2? Place => search().OrNull() is { ActiveInHierarchy: true } target
        ? Points(PartsOf(target)).Concat(Points([target.Transform])).Cast<Vector2?>().FirstOrDefault()
        : null;

    public override string ToString() => description;

    internal override (Vector2?, string?) Sight(Predicate<SceneObject> looksThrough)
    {
        if (search().OrNull() is not { ActiveInHierarchy: true } target)
            return (null, "it is hidden or does not exist");

        // A picture on a button takes no touches itself; a press on it is a press on the button.
        var parts = PartsOf(target);
        var isDecoration = parts.Count == 0;
        string? obstacle = null;
        foreach (var point in Points(isDecoration ? [target.Transform] : parts))
        {
            var hit = FirstHit(point, other => looksThrough(other) && !IsWithin(other, target));
            if (hit is not null && (isDecoration ? IsWithin(target, hit) : IsWithin(hit, target)))
                return (point, null);

            obstacle ??= $"a press at {point} hits {(hit is null ? "nothing" : $"\"{hit.Path}\"")}";
        }

        obstacle ??= "it is off the screen, or no camera sees its layer";
        return (null, isDecoration ? $"it has no enabled collider or touchable picture, and {obstacle}" : obstacle);
    }

    private static bool IsWithin(SceneObject part, SceneObject whole) => part.Transform.IsWithin(whole.Transform);

    private static List<Component> PartsOf(SceneObject target) => target.GetAllInChildren<Component>()
        .FindAll(part => part is { Enabled: true } and (Collider or Graphic { CatchesTouches: true }));

    private static IEnumerable<Vector2> Points(List<Component> parts) =>
        from spot in Spots
        from part in parts
        from point in Views(part, PointOn(part, spot))
        where point is not null
        select point.Value;

    private static Vector3 PointOn(Component part, Vector3 spot) => part switch
    {
        Collider { Bounds: var box } => box.Center + box.Extents * spot,
        { Transform: RectTransform { Rect: var rect } transform } =>
            transform.TransformPoint(rect.Center + new Vector2(rect.Width * spot.X, rect.Height * spot.Y) / 2),
        _ => part.Transform.Position,
    };

    /// <summary>The point as each camera that shows the part sees it.</summary>
    private static IEnumerable<Vector2?> Views(Component part, Vector3 point)
    {
        var canvas = part is not Collider && part.Transform is RectTransform ? part.GetInParent<Canvas>() : null;
        if (canvas is { DrawsOverScreen: true })
            return [OnScreen(point)];

        var layer = (canvas ?? part).SceneObject.Layer;
        return Camera.All.Reverse()
            .Where(camera => camera.TargetTexture is null && camera.Sees(layer))
            .Select(camera => Project(point, camera));
    }
}
