/*
 * Chooses where route arrows can appear and prepares a hidden arrow at each of those points. Build
 * gathers the distinct road points, adds sites spaced along the lanes, and hands one group per
 * point to a NewNavEffect, corners first.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>Lays an arrow at every corner and junction, and a row of them along the roads between.</summary>
public static class RouteArrows
{
    private const float Spacing = 14;
    private const float ClearOfCorners = 8;

    public static void Build(TownStage stage)
    {
        var corners = Roads.SelectMany(static road => road).Distinct().ToList();
        // The last lane gets no row. A site stays if it is more than 8 from every corner, so one
        // at exactly 8 is dropped and arrows do not crowd a junction.
        var between = Lanes.SkipLast(1).SelectMany(static lane => lane.Sites(Spacing))
            .Select(static site => site.Position.XZ)
            .Where(point => corners.TrueForAll(corner => Vector2.Distance(point, corner) > ClearOfCorners));
        var root = new SceneObject("RouteArrows", stage.Town).Transform;
        stage.Group("Route effects").Add(new NewNavEffect
        {
            EffectList = [.. corners.Concat(between).Select(point => Group(point, root))],
        });
    }

    private static Transform Group(Vector2 point, Transform parent)
    {
        // The group itself is left active; the Arrow inside it starts switched off and at scale
        // zero, so both must change before it is seen.
        var group = new Site((point.X, 0, point.Y)).Create("Arrows", parent).Transform;
        var arrow = new SceneObject("Arrow", group).Transform;
        StreetFurniture.RouteArrow.Instantiate(arrow, scale: 0).Require<Renderer>().CastsShadows = false;
        arrow.SetActive(false);
        return group;
    }
}
