/*
 * Builds one hidden thief for each land area and one for the machines, each with a table of named
 * poses that says where he hides and taunts. Build makes the thieves first, then hands them to the
 * ThiefView together with the machines' stands, the effects and the views looked up on the stage.
 * The pose names are put together from ThiefManager's constants and the machines' names, so their
 * pattern must match whatever looks them up.
 */
using static Zentoro.Content.FarmLayout;

namespace Zentoro.Content;

/// <summary>
/// The thieves and where they hide. On land, every spot is in view of where the map sets the child down.
/// </summary>
public static class Hideouts
{
    /// <summary>
    /// Yaw in degrees. A taunting thief faces it squarely, while a hiding one is turned 25 short of
    /// it, to 20.
    /// </summary>
    private const float ToCamera = 45;

    /// <summary>Spots as (x, z) from the vehicle's place of arrival.</summary>
    private static readonly Vector2[] InField = [(-4.7f, 1.9f), (3.2f, 2.4f), (-6.2f, -1.4f), (3.2f, -2.6f)];
    private static readonly Vector2[] AtPen = [(4.2f, -1.1f), (-1.6f, -5.9f), (-4.2f, -1.1f), (2.4f, -3.4f)];
    private static readonly Vector2[] AtPond = [(-4.2f, -0.2f), (4.2f, -0.2f), (-6.2f, -1.6f), (2.6f, -3.4f)];

    public static void Build(FarmStage stage)
    {
        var root = stage.Group("Thief");
        var thieves = new SceneObject("Thieves", root.Transform).Transform;
        foreach (var area in LandModels.Areas)
            AddLandThief(thieves, area);
        AddMachineThief(thieves);

        var starts = root.Add<PositionEulerAngles>();
        foreach (var machine in Machines)
            starts.WithPose(machine.Name, machine.Stand.Position, default);
        root.Add(new ThiefView
        {
            ThiefContainer = thieves,
            PositionEulerAngles = starts,
            LandBaseViews = stage.Root.GetAllInChildren<LandBaseView>(true),
            FactoryView = stage.Find<FactoryView>(),
            FootPrint1 = new("FootPrint1", () => ThiefEffects.Footprint(side: -1)),
            FootPrint2 = new("FootPrint2", () => ThiefEffects.Footprint(side: 1)),
            DisappearEffect = new("ThiefPuff", ThiefEffects.Puff),
            DropEffect = new("SackBurst", ThiefEffects.SackBurst),
            ClickGuide = ThiefEffects.Hand(root.Transform),
            ThiefTip = ThiefEffects.Alarm(stage.Find<RoleView>().Transform),
        });
    }

    private static void AddLandThief(Transform parent, AreaType area)
    {
        var poses = Thief(parent, area);
        var arrival = VehiclePoses[$"{area}"].Position;
        // An area that is neither crops nor a pen takes the pond's spots. Numbers count from 0:
        // the first spot in a field is HidingPose + 0, at arrival + (-4.7, 0, 1.9).
        foreach (var (number, offset) in (area.IsCropArea() ? InField : area.IsPen() ? AtPen : AtPond).Index())
        {
            var spot = arrival + new Vector3(offset.X, 0, offset.Y);
            poses.Hiding(ThiefManager.HidingPose + number, spot)
                .Hiding(ThiefManager.TrailEndPose + number, spot)
                .Taunting(ThiefManager.TauntPose + number, spot);
        }
    }

    private static void AddMachineThief(Transform parent)
    {
        var poses = Thief(parent, AreaType.加工区);
        // Here the machine's name leads: bare for hiding, followed by TauntPose for taunting. Both
        // poses start from the same spot beside the machine.
        foreach (var machine in Machines)
            poses.Hiding(machine.Name, Beside(machine));
        foreach (var machine in Machines)
            poses.Taunting(machine.Name + ThiefManager.TauntPose, Beside(machine));

        static Vector3 Beside(MachineLayout machine) => machine.Footprint.Grown(0.7f)[1, 0.6f];
    }

    private static PositionEulerAngles Hiding(this PositionEulerAngles poses, string name, Vector3 spot) =>
        poses.WithPose(name, spot, (0, ToCamera - 25, 0));

    /// <summary>
    /// Steps 0.35 forward from the hiding spot along his heading, which at 45 degrees is about 0.25
    /// in both x and z.
    /// </summary>
    private static PositionEulerAngles Taunting(this PositionEulerAngles poses, string name, Vector3 spot) =>
        poses.WithPose(name, new Site(spot, ToCamera)[0, 0, 0.35f], (0, ToCamera, 0));

    /// <summary>
    /// Returns the thief's empty pose table for the caller to fill while he is still inactive. His
    /// tap box reaches from 0.9 - 1.8 / 2 = 0, at his feet, up to 1.8 in his own units.
    /// </summary>
    private static PositionEulerAngles Thief(Transform parent, AreaType area)
    {
        var thief = ThiefFigure.Model.Instantiate(parent, area + ThiefView.ThiefSuffix, scale: 1.2f);

        // Far larger than he is, so that no plot or animal before him takes a tap that was meant for him.
        thief.Add(new BoxCollider { Center = (0, 0.9f, 0), Size = (1.5f, 1.8f, 1.5f) });
        thief.SetActive(false);
        return thief.Add<PositionEulerAngles>();
    }
}
