namespace Zentoro.Engine;

/// <summary>
/// A rectangle placed by anchors in its parent's rectangle. Anchored, local and world position are three views of
/// one place: set any, and the others follow. Make one with <see cref="Create"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = (0.5f, 0.5f);

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of this rectangle that its position refers to, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors: its size, when those coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = (100, 100);

    public Vector3 AnchoredPosition3D { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    [NotCopied]
    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D;
        set => AnchoredPosition3D = (value.X, value.Y, AnchoredPosition3D.Z);
    }

    [NotCopied]
    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + AnchorPoint;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the other corner.</summary>
    [NotCopied]
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    [NotCopied]
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new(-size * Pivot, size);
        }
    }

    private Rect ParentRect => Parent is RectTransform outer ? outer.Rect : default;

    private Vector3 AnchorPoint
    {
        get
        {
            var outer = ParentRect;
            return outer.Min + outer.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Makes a new object whose transform is a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public RectTransform Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets((margin, margin), (-margin, -margin));
        return this;
    }

    /// <summary>Where a screen point meets this rectangle's plane.</summary>
    /// <param name="camera">The camera that draws it; null on an overlay canvas.</param>
    /// <returns>False when the plane is not in front of the camera.</returns>
    public bool ScreenToWorldPoint(Vector2 screenPoint, Camera? camera, out Vector3 world)
    {
        if (camera == null)
        {
            world = screenPoint;
            return true;
        }

        var ray = camera.ScreenPointToRay(screenPoint);
        var isAhead = new Plane(Forward, Position).Raycast(ray, out var distance);
        world = ray.Origin + ray.Direction * distance;
        return isAhead;
    }

    /// <inheritdoc cref="ScreenToWorldPoint"/>
    public bool ScreenToLocalPoint(Vector2 screenPoint, Camera? camera, out Vector2 local)
    {
        var isAhead = ScreenToWorldPoint(screenPoint, camera, out var world);
        local = InverseTransformPoint(world);
        return isAhead;
    }

    /// <summary>Whether a screen point lies on the rectangle. One that is scaled to nothing contains none.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        ContainsScreenPoint(screenPoint, camera, Rect);

    /// <summary>Whether a screen point lies on an area of this rectangle's own space.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera, Rect area) =>
        WorldScale is { X: not 0, Y: not 0 }
        && ScreenToLocalPoint(screenPoint, camera, out var local)
        && area.Contains(local);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
