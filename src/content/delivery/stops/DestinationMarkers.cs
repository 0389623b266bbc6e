/*
 * Builds the two kinds of marker for a given road site: a glowing bay with sparkles, and a trigger
 * volume with a station sign above it. Each method hides only the root it returns, so a caller
 * shows the whole marker by activating that one object.
 */
namespace Zentoro.Content;

/// <summary>What shows in the street where the truck is to stop. All start hidden.</summary>
public static class DestinationMarkers
{
    private const float ApproachLength = 8;

    /// <summary>
    /// The faces are drawn upright and turned to lie flat, so their z offsets become heights. The
    /// steps of 0.015 keep the layers from flickering through each other. The yellow face is 0.5
    /// smaller each way, which leaves a white rim of 0.25.
    /// </summary>
    public static Model ParkingBay => field ??= new Model().Finish(Finishes.Glowing).Group(
        (0, 0.08f, 0), turn: (-90, 0, 0), build: paint => paint
            .Face(Outlines.Rounded(Outlines.Rectangle(3.9f, 6.6f, 0.8f)), Palette.White)
            .Face(Outlines.Rounded(Outlines.Rectangle(3.4f, 6.1f, 0.6f)), Palette.SunYellow, (0, 0, 0.015f))
            .Face(Outlines.Star(2.6f), Palette.White, (0, 0, 0.03f)));

    public static SceneObject Bay(Site site, Transform parent)
    {
        var bay = ParkingBay.Instantiate(parent, "Bay", site.Position, site.Angles);
        bay.Require<Renderer>().CastsShadows = false;
        // The emitter's box of 3.6 by 6 stays within the bay's 3.9 by 6.6.
        DrivingEffects.Create("Sparkles", bay.Transform, default, playsWhenShown: true, particles: new()
        {
            Sprite = DrivingEffects.Sparkle,
            Loop = true,
            Rate = 7,
            Emitter = Emitter.Box((3.6f, 0.1f, 6), Vector3.Up),
            Life = (0.8f, 1.2f),
            Speed = (0.2f, 0.4f),
            Size = (0.3f, 0.5f),
            Colors = [Palette.SunYellow, Palette.White],
            SizeOverLife = [0, 1, 0],
        });
        return bay.Transform.Inactive().SceneObject;
    }

    /// <summary>A bubble with a spanner, floating over the road until the truck is about to drive into it.</summary>
    public static SceneObject Spanner(Site site, Transform parent)
    {
        var approach = site.CreateRoadVolume("StationApproach", parent);
        approach.Require<BoxCollider>().Size = (TownLayout.RoadWidth, 4, ApproachLength);
        approach.Add<OffTheEffect>();
        // The sign must be active itself, or it would stay hidden when its parent is shown.
        TownJunctions.StationSign((0, 3.6f, 0), approach.Transform).SetActive(true);
        return approach.Transform.Inactive().SceneObject;
    }
}
