namespace Zentoro.Content;

/// <summary>
/// The game's own toys standing before a painted meadow, all seen by a HUD's camera. It is quick to build and to
/// draw, as the title and the loading scenes must be.
/// </summary>
public static class ToyTheatre
{
    /// <summary>Where the painted lane runs, in the HUD's pixels.</summary>
    public const float Lane = -292;

    private const float BackdropDepth = 1200;
    private const float ToyDepth = 600;

    /// <summary>Toys lean towards the camera, so that they are seen a little from above.</summary>
    private const float Lean = -10;

    private static readonly Color Shade = Color.Hex(0x3F5A2A).WithAlpha(0.28f);

    private static readonly (Vector2 At, float Width)[] Clouds =
        [((-560, 270), 210), ((-440, 90), 130), ((540, 170), 190)];

    /// <summary>Fills a HUD with the backdrop, and gives the stage to stand toys on.</summary>
    public static RectTransform Stage(Canvas hud)
    {
        Atmosphere.Current.SunDirection = (0.4f, -0.65f, 0.65f);
        var stage = hud.Sheet("Stage");
        stage.AnchoredPosition3D = (0, 0, BackdropDepth);
        stage.Picture("Sky", "scenery/sky").Stretched();
        foreach (var (at, width) in Clouds)
            stage.Picture("Cloud", "scenery/cloud", at, width).Having(new IdleMotion { Period = 9, Bob = (24, 0, 0) });

        stage.Picture("Meadow", "scenery/meadow").Pinned(Anchor.Bottom).Pivoted(Anchor.Bottom);
        return stage;
    }

    /// <param name="size">Pixels to a unit of the model.</param>
    /// <param name="heading">90 faces right, 180 the player, 270 left.</param>
    public static SceneObject Stand(RectTransform stage, Model model, Vector2 at, float size, float heading)
    {
        var reach = MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) * size * 1.05f;
        stage.Picture("Shadow", "effects/disc", at, (reach, reach * 0.2f)).Tinted(Shade).PreserveAspect = false;
        var stand = new SceneObject("Stand", stage).Transform;
        stand.LocalPosition = (at.X, at.Y, ToyDepth - BackdropDepth + at.Y);
        stand.LocalEulerAngles = (Lean, 0, 0);
        var toy = model.Instantiate(stand, turn: (0, heading, 0), scale: size);
        toy.GetAllInChildren<Renderer>().ForEach(static part => part.CastsShadows = false);
        return toy;
    }

    /// <summary>
    /// Shapes the toys that the title and the loading screens stand, on a worker while the game starts: shaped where
    /// the title first stood it, the tractor held its opening behind the splash for 20-28 ms at once.
    /// </summary>
    public static void ShapeAhead() => Task.Run(static () =>
    {
        foreach (var toy in (ReadOnlySpan<Model>)[LaneTractor, DriverModel.Farmer])
            _ = (toy.Bounds, toy.TriangleCount);
    });

    private static Model LaneTractor => FarmVehicles.Models[VehicleStates.Tractor + FarmVehicles.Grades[0]];

    /// <summary>Stands the tractor on the lane, with its driver at the wheel.</summary>
    /// <param name="state">One of <see cref="VehicleStates"/>, which both then play.</param>
    public static void Tractor(RectTransform stage, float x, float size, float heading, string state)
    {
        const string Type = VehicleStates.Tractor;

        var tractor = Stand(stage, LaneTractor, (x, Lane), size, heading);
        var driver = DriverModel.Farmer.Instantiate(tractor.Transform.Parent, turn: (0, heading, 0), scale: size);
        driver.Transform.Child(DriverModel.Shadow).SetActive(false);
        driver.GetOrAdd<Animator>().Controller = DriverMoves.Controllers[Type];
        driver.Add(new OpeningState { State = VehicleStates.Name(Type, state) });
        tractor.Add(new OpeningState { State = VehicleStates.Name(Type, state) + "_dj" });
    }

    /// <summary>Starts its object's animator in another state than the controller's first.</summary>
    private sealed class OpeningState : Component
    {
        public string State = "";

        protected override void OnStart() => Require<Animator>().Play(State);
    }
}
