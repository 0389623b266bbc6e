using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>The ground as the game feels it: where one can drive, and what rays from fingers and wheels meet.</summary>
public static class FarmFloor
{
    /// <summary>A finger beyond the hedge must still steer.</summary>
    private const float TouchMargin = 40;

    private const float Thickness = 2;

    public static WalkableArea Build(Transform parent)
    {
        var floor = new SceneObject("Floor", parent);
        foreach (var layer in new[] { FarmLayers.TouchGround, FarmLayers.Slopes })
        {
            AddSlab(floor, layer, Grounds.Grown(TouchMargin));
            AddSlab(floor, layer, Terrace);
            AddSlab(floor, layer, Ramp, rise: TerraceHeight);
        }

        var top = Vector3.Up * TerraceHeight;
        var (water, jetty) = (Pond.Water.Rect, Pond.Jetty.Rect);
        return floor.Add<WalkableArea>()
            .AddFloor(Grounds.Rect)
            .AddFloor(Terrace.Rect, TerraceHeight)
            .AddFloor(Ramp[1, 1], Ramp[-1, 1], Ramp[-1, -1] + top, Ramp[1, -1] + top)
            .AddBlock(
                water.Min, (jetty.Min.X, water.Min.Y), (jetty.Min.X, jetty.Max.Y), jetty.Max,
                (jetty.Max.X, water.Min.Y), (water.Max.X, water.Min.Y), water.Max, (water.Min.X, water.Max.Y));
    }

    /// <summary>A box whose top is the patch, lifted by <paramref name="rise"/> along its -z edge.</summary>
    private static void AddSlab(SceneObject floor, int layer, Patch patch, float rise = 0)
    {
        var slab = new SceneObject("Ground", floor.Transform) { Layer = layer };
        slab.Transform.Position = patch.Center + Vector3.Up * (rise / 2);
        slab.Transform.EulerAngles = (float.RadiansToDegrees(MathF.Atan2(rise, patch.Size.Y)), 0, 0);
        var length = float.Hypot(rise, patch.Size.Y);
        slab.Add(new BoxCollider { Center = (0, -Thickness / 2, 0), Size = (patch.Size.X, Thickness, length) });
    }
}
