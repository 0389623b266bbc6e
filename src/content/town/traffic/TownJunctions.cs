/*
 * Turns the town's road data into a RoadGraph and places a numbered volume at each judge point,
 * where the class for that number does the work. Build first makes the graph and the points, then
 * finds some of those points again to hand them barriers and station signs. Volumes hang under the
 * Junctions group, while barriers and signs belong to the town.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>
/// The roads as the routes see them, and the volumes and obstacles that let the wheel choose among them.
/// </summary>
public static class TownJunctions
{
    /// <summary>The class of each point, from number 1.</summary>
    private static readonly Type[] Points =
    [
        typeof(JudgePointsOne), typeof(JudgePointsTwo), typeof(JudgePointsThree), typeof(JudgePointsFour),
        typeof(JudgePointsfive), typeof(JudgePointSix), typeof(JudgePointSeven), typeof(JudgePointEight),
        typeof(JudgePointNine), typeof(JudgePointTen), typeof(JudgePointEleven), typeof(JudgePointsTwolve),
        typeof(JudgePointThirteen), typeof(JudegePointFourteen), typeof(JudegePointFifteen), typeof(JudgePointSixteen),
        typeof(JudgePointSeventeen), typeof(JudgePointEighteen), typeof(JudgePointNineteen), typeof(JudgePointTweteen),
        typeof(JudgePointTwentyOne), typeof(JudgePointTwentyTwo), typeof(JudgePointTwentyThree),
        typeof(JudgePointTwentyFour), typeof(judgePointTwentyFifve), typeof(JudgePointTwentySix),
        typeof(JudgePointTwentySeven), typeof(JudgePointTwentyEight), typeof(JudgePointTwentyNine),
        typeof(JudgePointThirty), typeof(JudgePointThirtyOne), typeof(JudgePointThirtyTwo),
        typeof(JudgePointThirtyThree), typeof(JudgePointThirtyFour), typeof(JudgePointThirtyFifve),
        typeof(JudgePointsThirtySix), typeof(JudgePointsThirtySeven),
    ];

    public static void Build(TownStage stage)
    {
        // Not under the town: what is closed, or waits to be opened, must outlast a visit to the service station.
        var root = stage.Group("Junctions").Transform;
        var graph = root.SceneObject.Add<RoadGraph>();
        // Road points are flat pairs, so their Y becomes the world's z and the height is
        // DriveHeight throughout.
        foreach (var road in Roads)
            graph.AddRoad(Array.ConvertAll(road, static point => new Vector3(point.X, DriveHeight, point.Y)));

        foreach (var (number, site) in JudgePoints)
        {
            var point = site.CreateRoadVolume($"JudgePoint{number}", root);
            // Points 12 to 34 also carry an obstacle as wide as the road, switched off at first;
            // 11 and 35 get none.
            if (number is >= 12 and <= 34)
                point.Add(new NavObstacle { Size = (RoadWidth, 4, 1), Enabled = false });
            // Numbers start at 1 and the array at 0, so point 9 takes Points[8], JudgePointNine.
            // The order of the array is what links them, not the spelling of the names, and a
            // number above 37 would throw.
            point.Add(Points[number - 1]);
        }

        FourthJunctionApproach.CreateRoadVolume("JudgePoint4a", root).Add<JudegePointsFour2>();
        // This is a second volume on the site of point 35, beside the one made in the loop.
        JudgePoints[35].CreateRoadVolume("EndAndBack", root).Add<EndAndBack>();
        // Find needs the point to exist already, so this has to follow the loop. The barriers
        // belong to the sites of points 16 and 17.
        stage.Find<JudgePointNine>().GOList =
            [Barrier(JudgePoints[16], stage.Town), Barrier(JudgePoints[17], stage.Town)];

        // The same two signs go to the fork and to HideArrows at point 29, so both act on the same
        // objects. They hang 5 above the second station's road, 15 apart along it.
        var fork = stage.Find<JudgePointsFour>();
        var station = Stations[1].Road;
        (fork.go1, fork.go2) = (StationSign(station[0, 5, 12], stage.Town), StationSign(station[0, 5, -3], stage.Town));
        JudgePoints[29].CreateRoadVolume("HideArrows", root)
            .Add(new HideArrows { effect1 = fork.go1, effect2 = fork.go2 });
    }

    /// <summary>
    /// Stands one unit behind the site's origin, facing as the site does, and starts inactive.
    /// </summary>
    private static SceneObject Barrier(Site site, Transform parent) =>
        StreetFurniture.Barrier.Instantiate(parent, "Barrier", site[0, 0, -1], site.Angles)
            .Transform.Inactive().SceneObject;

    /// <summary>
    /// The sign comes back inactive, and its bubble does not take touches.
    /// </summary>
    internal static SceneObject StationSign(Vector3 at, Transform parent)
    {
        var sign = parent.SignCanvas("StationSign", at, 0.02f).FacingCamera();
        sign.Bubble("Bubble", VectorArt.Load("icons/spanner")).Touchable(false)
            .Having(new IdleMotion { Period = 1.2f, Bob = (0, 10, 0) });
        return sign.Inactive().SceneObject;
    }
}
