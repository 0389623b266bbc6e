/*
 * Dresses a chassis of fixed grade 2 with bumper, tow ring and tail lamps. It adds no "tool" or
 * "load", which the shared drive clip can do without because missing joints are allowed.
 */
namespace Zentoro.Content;

/// <summary>The little red tractor.</summary>
internal static class TractorModel
{
    public static Model Build() => new Chassis(Palette.BarnRed, Palette.SunYellow, Grade: 2) { RearWheel = 1 }
        .Build(VehicleStates.Tractor, tractor => tractor
            .Capsule("bumper", (-0.36f, 0.38f, 1), (0.36f, 0.38f, 1), 0.15f, Palette.Steel)
            .Torus("tow ring", 0.16f, 0.06f, Palette.Steel, (0, 0.4f, -0.85f))
            .Mirror(side => side.Dome(
                "tail lamp", (0.15f, 0.06f), Palette.SunYellow, (0.26f, 0.64f, -0.73f), (-90, 0, 0)))
            .Joint(FarmVehicles.Work, (0, 0.1f, -0.7f)));
}
