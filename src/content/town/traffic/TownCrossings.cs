/*
 * Sets up each crossing as a road volume that holds its light, a heading sensor and a walker
 * spawner, with a second volume for the approach. Build pairs the crossings with their crews,
 * WithLamps ties a light to the lamps of a signal pole, and LayOutWalk places the points between
 * which people walk. The strips they stroll over are collected and returned, so that the caller
 * can keep them free of scenery.
 */
using static Zentoro.Content.TownLayout;

namespace Zentoro.Content;

/// <summary>The traffic lights, and the people who cross at them.</summary>
public static class TownCrossings
{
    /// <summary>From the centre line to where people wait.</summary>
    private const float AtKerb = RoadWidth / 2 + 0.7f;

    private const float Abreast = 0.7f;
    private const float StrollLength = 8;

    /// <returns>The places that people stroll over after crossing, which must be kept clear.</returns>
    public static List<Patch> Build(TownStage stage)
    {
        (RoadLight Light, CrossingApproach Approach, WalkerSpawner Spawner)[] crews =
        [
            (new TrifficLightOne(), new CreatMoveNPC1F(), new CreatMoveNpc1()),
            (new TrifficLightTwo(), new CreatMoveNPC2F(), new CreatMoveNPC2()),
            (new TrifficLightThree(), new CreatMoveNPC3F(), new CreatMoveNPC3()),
            (new TrifficLightFour(), new CreatMoveNPC4F(), new CreatMoveNpc4()),
            (new TrifficLightFive(), new CreatMoveNPC5F(), new CreatMoveNPC5()),
            (new TrifficLightSix(), new CreatMoveNPC6F(), new CreatMoveNPC6()),
            (new TrifficLightSeven(), new CreatMoveNPC7F(), new CreatMoveNPC7()),
        ];
        var root = stage.Group("Crossings").Transform;
        var strolls = new List<Patch>();
        // Pairing goes by position, so the crews must stand in the same order as Crossings: the
        // first crossing gets TrifficLightOne, CreatMoveNPC1F and CreatMoveNpc1. Zip stops at the
        // shorter list, so an eighth crossing without a crew would be left out without an error.
        foreach (var (crossing, (light, approach, spawner)) in Crossings.Zip(crews))
        {
            var volume = crossing.Hold.CreateRoadVolume(light.GetType().Name, root);
            volume.Add(WithLamps(light, crossing.Pole, stage.Town));
            volume.Add(new HeadingSensor
            {
                IsRightAhead = light is TrifficLightOne or TrifficLightFour or TrifficLightSix,
                SetsIsUp = light is TrifficLightSeven,
            });
            spawner.Light = light;
            spawner.Approach = crossing.Approach.CreateRoadVolume(approach.GetType().Name, root).Add(approach);
            // The spawner joins the volume before LayOutWalk runs, because the walk's points are
            // created as children of the spawner's transform.
            strolls.Add(LayOutWalk(volume.Add(spawner), crossing.Zebra));
        }

        return strolls;
    }

    private static RoadLight WithLamps(RoadLight light, Site site, Transform parent)
    {
        var pole = StreetFurniture.Signal.Instantiate(parent, "TrafficLight", site.Position, site.Angles);
        pole.Add<TrafficLight>();
        (light.red, light.yellow, light.green) = (Lamp("red"), Lamp("yellow"), Lamp("green"));
        return light;

        // Lamps are found by name, so the signal model must keep children called red, yellow and
        // green.
        SceneObject Lamp(string name) => pole.Transform.Child(name).SceneObject;
    }

    /// <summary>Both walkers cross side by side, to the kerb from which their way home leads off the road.</summary>
    private static Patch LayOutWalk(WalkerSpawner spawner, Site zebra)
    {
        // The sine tells how far the way home leads to the zebra's right. A difference of 90
        // degrees gives 1 and the right kerb, 270 gives -1 and the left. The margin of -0.1 sends
        // a way home nearly parallel to the zebra to the right, whatever the rounding.
        var farSide = Maths.SinDegrees(spawner.LeavingYaw - zebra.Yaw) < -0.1f ? -AtKerb : AtKerb;
        // Turns the points to face across the road towards the far kerb: for a zebra yaw of 0 this
        // is 90 or -90.
        var yaw = zebra.Yaw + MathF.CopySign(90, farSide);
        var stroll = Quaternion.Euler(0, spawner.LeavingYaw, 0) * Vector3.Forward * StrollLength;
        // The two lists run in opposite orders, near kerb first here and far kerb first in the
        // next. The lanes lie 0.7 to either side of the zebra's middle.
        spawner.NPCCreatPos1 = [Point(-farSide, -Abreast), Point(farSide, -Abreast)];
        spawner.NPCCreatPos2 = [Point(farSide, Abreast), Point(-farSide, Abreast)];
        spawner.NPCDestroyPos = [Point(farSide, -Abreast, stroll), Point(farSide, Abreast, stroll)];
        // The centre is half way along the stroll. Abs is needed because a stroll towards -x or -z
        // has negative parts, and growing gives width to one that runs along a single axis.
        return new Patch(zebra[farSide, 0, 0] + stroll / 2, Vector3.Abs(stroll).XZ).Grown(1.2f);

        Transform Point(float right, float ahead, Vector3 offset = default) =>
            new Site(zebra[right, KerbHeight, ahead] + offset, yaw).Create("Point", spawner.Transform).Transform;
    }
}
