namespace Zentoro.Engine;

/// <summary>Cuts the graphics under its object off at its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipRect : Component
{
    /// <summary>This rectangle, cut down to an outer area if there is one.</summary>
    internal ClipArea Within(ClipArea? outer)
    {
        var rect = this.RectTransform.Rect;
        if (outer is { } area)
        {
            var box = new Bounds(area.Rect.Center, area.Rect.Size).Transformed(Transform.WorldToLocal * area.Matrix);
            rect = rect.Intersect(Rect.FromCorners(box.Min, box.Max));
        }

        return new(rect, Transform.LocalToWorld);
    }
}
