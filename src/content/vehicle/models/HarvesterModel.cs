/*
 * Assembles the harvester for one grade out of simple shapes, sized by formulas on that grade.
 * Build gives the chassis callbacks that fill named joints: Header makes the cutting front under
 * "tool", and Bin the grain store under "load". Those names are a contract with VehicleMoves,
 * whose drive clip turns "roller", sways "tool" and squashes "load"; its controllers allow missing
 * joints, so a renamed one would just stand still.
 */
namespace Zentoro.Content;

/// <summary>The yellow harvester. Reel and bin grow with the grade, and the bin gains one chute and then two.</summary>
internal static class HarvesterModel
{
    /// <summary>
    /// The floor of the bin: Bin measures its heights upwards from this point.
    /// </summary>
    private static readonly Vector3 Deck = (0, 0.56f, -1.08f);

    public static Model Build(int grade)
    {
        var chassis = new Chassis(Palette.SunYellow, Palette.BarnRed, grade) { HasTracks = grade == 4 };
        return chassis.Build(VehicleStates.Harvester, harvester => harvester
            .Joint("tool", (0, 0.35f, 0.9f), tool => Header(tool, chassis))
            .Joint("load", Deck, load => Bin(load, grade))
            .Joint(FarmVehicles.Work, (0, 0.35f, 1.5f)));
    }

    private static void Header(Model tool, Chassis chassis)
    {
        // Grade 1 gets a reel of 0.5 and 6 teeth, grade 4 a reel of 0.62 and 12 teeth.
        var (width, reel) = (chassis.ToolWidth + 0.12f, 0.46f + 0.04f * chassis.Grade);
        // Red at the front, where the yellow body would be lost among ripe wheat.
        var (teeth, frame) = (4 + 2 * chassis.Grade, Palette.BarnRed);
        // Each tooth stands in the middle of an equal slot, so none sits on the edge: of 6 teeth
        // the first is at 0.5 / 6 - 0.5 = -0.417 of the width, the last at +0.417.
        tool.Box("tray", (width, 0.07f, 0.66f), Palette.Slate, (0, -0.26f, 0.42f), turn: (4, 0, 0), round: 0)
            .Repeat(teeth, (tray, i) => tray.Cone(
                "tooth", (0.13f, 0.22f), Palette.Steel, (width * ((i + 0.5f) / teeth - 0.5f), -0.28f, 0.85f),
                (94, 0, 0), sides: 4))
            .Mirror(side => side.Extrusion(
                "divider", [(0.06f, -0.3f), (1, -0.3f), (0.55f, 0.08f), (0.06f, 0.14f)], 0.08f, frame,
                (width / 2, 0, 0), turn: (0, -90, 0), bevel: 0.025f))
            .Joint("roller", (0, 0.05f, 0.52f), roller => roller
                .Mirror(side => side.Extrusion(
                    "spider", Outlines.Star(reel + 0.06f, 6, 0.45f), 0.05f, frame, (width / 2 - 0.08f, 0, 0),
                    (0, 90, 0)))
                .Cylinder("shaft", (0.14f, width), chassis.Metal, turn: Wheels.Outwards, round: 0)
                .Ring(6, axis: Vector3.Right, build: bat => bat.Box(
                    "bat", (width - 0.16f, 0.11f, 0.05f), frame, (0, reel / 2 - 0.03f, 0), round: 0)));
    }

    private static void Bin(Model load, int grade)
    {
        var (width, height) = (0.66f + 0.08f * grade, 0.34f + 0.16f * grade);
        // Centred at half its height, the box stands on the deck at any grade.
        load.Box(
            "bin", (width, height, 0.7f), grade == 1 ? Palette.Wood : Palette.SunYellow, (0, height / 2, 0),
            top: (1.2f, 1.15f))
            .Band("stripe", height * 0.55f, height * 0.75f, grade == 1 ? Palette.WoodDark : Palette.BarnRed)
            .Dome("grain", (width * 1.05f, 0.2f, 0.7f), Palette.Gold, (0, height - 0.02f, 0), sides: 10)
            .Ring(5, at: (0, height, 0), build: sheaf => sheaf.Add(
                CarriedTools.WheatEar, (0, 0, 0.12f), (24, 0, 0), scale: 0.9f))
            .If(grade is 2 or 3, Chute)
            .If(grade == 4, both => both.Mirror(Chute));

        // Shaped for the +x side alone; at grade 4 Mirror makes the pair. It reads the bin's width
        // and height, so the pipe keeps clear of the rim as the bin grows.
        void Chute(Model side) => side
            .Tube(
                "chute",
                [
                    (width / 2, 0.2f, -0.2f), (width / 2 + 0.14f, height + 0.36f, -0.3f),
                    (width / 2 + 0.44f, height + 0.5f, -0.36f),
                ],
                0.18f, Palette.BarnRed)
            .Cylinder(
                "spout", (0.28f, 0.2f), Palette.Slate, (width / 2 + 0.5f, height + 0.42f, -0.37f), (0, 0, 30),
                top: 0.7f, round: 0);
    }
}
