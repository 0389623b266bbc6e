/*
 * Assembles the plough for one grade, with a front tool that changes in kind and a rear harrow
 * that only grows. Build picks Shares, Tiller or Drills for the "tool" joint, while Harrow goes
 * into a group without a name, which no clip can address. The moving parts rely on VehicleMoves,
 * which spins "roller" and, for the mirrored drills, "drillR" and "drillL".
 */
namespace Zentoro.Content;

/// <summary>The orange plough: two shares, three shares, a spiked roller on tracks, twin drills on tracks.</summary>
internal static class PloughModel
{
    private static readonly Coat Blade = Coat.Gradient(Palette.White, Palette.Steel.Darker(0.15f));

    public static Model Build(int grade)
    {
        var chassis = new Chassis(Palette.Orange, Palette.Cream, grade) { HasTracks = grade >= 3 };
        // The discard makes the switch expression a legal body for a callback that returns
        // nothing.
        return chassis.Build(VehicleStates.Plough, plough => plough
            .Joint("tool", (0, 0.4f, 0.85f), tool => _ = grade switch
            {
                <= 2 => Shares(tool, chassis),
                3 => Tiller(tool, chassis.ToolWidth),
                _ => Drills(tool),
            })
            .Group((0, 0.45f, -0.8f), rear => Harrow(rear, chassis))
            .Joint(FarmVehicles.Work, (0, 0.1f, 1.45f)));
    }

    private static Model Shares(Model tool, Chassis chassis)
    {
        var (count, width) = (chassis.Grade + 1, chassis.ToolWidth);
        Vector2[] spade =
            [(0, -0.3f), (0.15f, -0.18f), (0.22f, 0), (0.2f, 0.22f), (-0.2f, 0.22f), (-0.22f, 0), (-0.15f, -0.18f)];
        // Built once and then added at each place along the beam: 2 shares at grade 1, 3 at grade
        // 2.
        var share = new Model()
            .Extrusion("share", spade, 0.06f, Blade, (0, -0.14f, 0.24f), turn: (-42, 0, 0), bevel: 0.025f)
            .Capsule("shank", (0, 0.09f, 0), (0, -0.06f, 0.2f), 0.1f, Palette.BarnRed);
        return tool
            .Box(
                "beam", (width, 0.14f, 0.16f), chassis.Grade == 1 ? Palette.WoodDark : Palette.BarnRed,
                (0, 0.02f, 0.22f))
            .Repeat(count, (beam, i) => beam.Add(share, (width * ((i + 0.5f) / count - 0.5f), -0.02f, 0.28f)));
    }

    /// <summary>
    /// The arms end at the height and depth of the roller joint, so the drum turns between their
    /// tips. Its five stars sit at -0.38 to 0.38 of the width, each turned 30 degrees past its
    /// neighbour.
    /// </summary>
    private static Model Tiller(Model tool, float width) => tool
        .Mirror(side => side.Tube(
            "arm", [(0.3f, 0.05f, 0), (width / 2, 0.05f, 0.18f), (width / 2, -0.08f, 0.52f)], 0.12f, Palette.BarnRed,
            steps: 1))
        .Joint("roller", (0, -0.08f, 0.52f), roller => roller
            .Cylinder("drum", (0.26f, width), Palette.BarnRed, turn: Wheels.Outwards, round: 0)
            .Repeat(5, (drum, i) => drum.Extrusion(
                "tines", Outlines.Star(0.68f, 6, 0.5f), 0.09f, Palette.Steel, (width * 0.19f * (i - 2), 0, 0),
                (0, 90, 30 * i))));

    private static Model Drills(Model tool) => tool
        .Box("beam", (1.5f, 0.18f, 0.2f), Palette.BarnRed, (0, -0.04f, 0.16f))
        .Mirror(side => side.Joint("drill", (0.52f, -0.02f, 0.26f), turn: (6, 0, 0), build: drill => drill
            .Cone("bit", (0.56f, 0.86f), Palette.Gold, (0, 0, 0.43f), turn: (90, 0, 0))
            .Tube(
                "thread", [.. Enumerable.Range(0, 22).Select(Thread)], 0.1f, Palette.Cream, 0.05f, sides: 4,
                steps: 1)));

    /// <summary>
    /// One point of the spiral around the bit. The radius shrinks from 0.28, that of the bit's
    /// base, to 0.0385 at step 21, where z is 0.735, which follows the taper of the cone. From step
    /// 25 the radius would be negative.
    /// </summary>
    private static Vector3 Thread(int step) =>
        (Quaternion.Euler(0, 0, 45 * step) * Vector3.Up * (0.28f - 0.0115f * step)).WithZ(0.035f * step);

    private static void Harrow(Model rear, Chassis chassis)
    {
        // Grades 1 to 4 get 3 to 6 tines, each in the middle of its slot.
        var (count, width) = (chassis.Grade + 2, chassis.ToolWidth * 0.85f);
        rear.Box("bar", (width, 0.12f, 0.14f), chassis.Grade == 1 ? Palette.WoodDark : Palette.BarnRed, (0, 0, -0.1f))
            .Repeat(count, (bar, i) => bar.Group((width * ((i + 0.5f) / count - 0.5f), 0, -0.1f), tine => tine.Tube(
                "tine", [default, (0, -0.06f, -0.24f), (0, -0.4f, -0.26f)], 0.11f, Palette.Steel, 0.03f, sides: 5)));
    }
}
