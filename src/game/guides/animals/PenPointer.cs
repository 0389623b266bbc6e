using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// What the guides of the pens share: finding a pen's things, and keeping arrows on a target that changes.
/// </summary>
internal static class PenPointer
{
    private const float ArrowHeight = 0.15f;

    private static readonly Wait Pause = Wait.Seconds(0.5f);

    public static PenView ViewOf(this GuideView view, AreaType pen) =>
        (PenView)new[] { view.JQView, view.ZQView, view.NQView, view.YQView }[pen - AreaType.鸡圈];

    public static SceneObject ObstacleOf(this GuideView view, AreaType pen) =>
        new[] { view.JQObstacle, view.ZQObstacle, view.NQObstacle, view.YQObstacle }[pen - AreaType.鸡圈];

    /// <summary>
    /// The nearest place whose animal is at home and grown (for the box) or still growing (for food).
    /// </summary>
    public static Vector3? NearestAnimal(PenView pen, IIStateManager places, DemandType need, Transform farmer) =>
        places.States
            .Where(place => place is BreedState { IsOpen: true, IsUsed: true, IsStopCountTime: false })
            .Where(place => place.Time >= place.TotalTime == (need == DemandType.盒子))
            .Select(place => pen.AllLandTransforms[place.LandIndex])
            .MinBy(place => Vector3.Distance(place.Position, farmer.Position))?.Position + Vector3.Up * ArrowHeight;

    /// <summary>
    /// Asks for the target twice a second, and lays new arrows when it has moved. No target, no arrows.
    /// </summary>
    public static IEnumerator Track(this ArrowPath path, Func<Vector3?> findTarget, float tolerance)
    {
        while (true)
        {
            if (findTarget() is not { } target)
                path.Stop();
            else if (!path.IsRunning || Vector3.Distance(target, path.Target) > tolerance)
                path.Start(target);

            yield return Pause;
        }
    }
}
