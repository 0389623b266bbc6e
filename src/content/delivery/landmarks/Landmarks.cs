namespace Zentoro.Content;

/// <summary>
/// What tells each delivery stop from the others. Each is about 11 wide, with its front at z = 2.5. At a hand-over
/// the customer hides its middle and the shot ends 5 up, so what names it stands low and to the sides.
/// </summary>
public static partial class Landmarks
{
    private const float Front = 2.5f;
    private const float Detail = 0.55f;

    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Palette.Blue, Palette.Pink, Palette.Purple];

    /// <summary>In the order of the stops.</summary>
    public static ModelSet Models { get; } = new()
    {
        { "Windmill", Windmill },
        { "Toadstool", Toadstool },
        { "FlowerShop", FlowerShop },
        { "School", School },
        { "IceCreamParlour", IceCreamParlour },
        { "FireStation", FireStation },
        { "Harbour", Harbour },
        { "Bakery", Bakery },
        { "Circus", Circus },
        { "Rocket", Rocket },
    };

    /// <summary>The round paving on which a customer waits.</summary>
    public static Model Forecourt => field ??= new Model().Group((0, 0, -0.7f), Pave, turn: (-90, 0, 0));

    private static void Pave(Model paving) => paving
        .Face(Outlines.Ellipse(7, 6, 48), Palette.Cream, (0, 0, 0.012f))
        .Face(Outlines.Ellipse(6.4f, 5.4f, 48), Palette.Peach, (0, 0, 0.024f))
        .Face(Outlines.Flower(4.6f, 8, 7), Palette.Peach.Lighter(0.5f), (0, 0, 0.036f));

    private static Model Building(float width, float height, Color wall) => new Model(Detail)
        .Box("walls", (width, height, 6), Coat.Gradient(wall.Darker(0.06f), wall), (0, height / 2, Front - 3), round: 0)
        .Box("plinth", (width + 0.12f, 0.45f, 6.06f), wall.Darker(0.22f), (0, 0.22f, Front - 3), round: 0)
        .Mirror(side => side
            .Each([0.9f, -1.9f], (end, z) => end.Add(Facades.Window, (width / 2, 1.9f, z), (0, 90, 0)))
            .Add(Facades.DressedWindow(Palette.Teal), (width / 4, 1.9f, Front - 6), (0, 180, 0)));

    /// <summary>A roof whose ridge runs along the front.</summary>
    private static Model Roofed(this Model building, float width, float height, Color wall, Color tiles) =>
        building.Add(Facades.Gable((6, width), 2.1f, wall, tiles), (0, height, Front - 3), (0, 90, 0));

    private static Model Pennant(this Model model, Vector3 foot, Color color) => model
        .Stalk(foot, foot + Vector3.Up * 1.4f, 0.1f, Palette.Outline)
        .Extrusion("flag", [(0, 0), (1.1f, 0.33f), (0, 0.66f)], 0.04f, color, foot + Vector3.Up * 0.72f);

    private static Model Striped(this Model model, int stripes, Vector2[] profile, Color one, Color other) =>
        model.Repeat(stripes, (all, i) => all.Group(default, turn: (0, 360f * i / stripes, 0), build: gore =>
            gore.Add(Gore(profile, 180f / stripes, i % 2 == 0 ? one : other))));

    /// <summary>One wedge of a turned shape, so many degrees to each side of +z.</summary>
    private static Mesh Gore(Vector2[] profile, float halfAngle, Color color)
    {
        var gore = new Mesh();
        foreach (var (low, high) in profile.Zip(profile.Skip(1)))
        {
            var (first, normal) = (gore.Positions.Count, new Vector3(0, low.X - high.X, high.Y - low.Y).Normalized);
            foreach (var (point, side) in (ReadOnlySpan<(Vector2, int)>)[(low, 1), (high, 1), (high, -1), (low, -1)])
            {
                var turn = Quaternion.Euler(0, side * halfAngle, 0);
                gore.Positions.Add(turn * new Vector3(0, point.Y, point.X));
                gore.Normals.Add(turn * normal);
                gore.Colors.Add(color);
            }

            gore.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return gore;
    }
}
