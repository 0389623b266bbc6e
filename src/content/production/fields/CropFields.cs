/*
 * Lays out the fields as blocks of plots, each block with its Lands component, and collects the
 * blocks in the view of their area. Build needs only the layout, whereas AddFeelers needs the
 * vehicle to be on the stage already, which is why they are separate steps. The feelers are
 * trigger spheres that travel with the vehicle, one for the plots and one for the sudoku.
 */
namespace Zentoro.Content;

/// <summary>
/// The two crop areas, the volumes of all sections, and the feelers with which the vehicle finds them.
/// </summary>
public static class CropFields
{
    /// <summary>Wide enough that a child who steers between two rows works both.</summary>
    private const float WorkingRadius = 0.45f;

    public static void Build(FarmStage stage)
    {
        Field(stage, FarmLayout.Field1, new Plant1View());
        Field(stage, FarmLayout.Field2, new Plant2View());

        var sections = stage.Group("Sections").Transform;
        foreach (var (section, ground) in FarmLayout.Sections)
            ground.CreateVolume(section.ToString(), FarmLayers.Sections, sections);
    }

    public static void AddFeelers(FarmStage stage)
    {
        var vehicle = stage.Find<RoleView>().Transform;
        Feeler("LandTrigger", vehicle, WorkingRadius).Add<LandTriggerView>();
        Feeler("SudokuTrigger", vehicle, VehicleObjects.BodyRadius).Add<SudokuTriggerView>();
    }

    private static void Field(FarmStage stage, FieldLayout layout, PlantBaseView view)
    {
        // The group takes its name from the view's class, so renaming the class renames the
        // object.
        var area = stage.Group(view.GetType().Name);
        // Plots are cut into blocks in layout order, so reordering the layout moves plots to other
        // blocks.
        foreach (var (number, places) in layout.Plots.Chunk(FieldLayout.PlotsInBlock).Index())
        {
            var block = new SceneObject($"Lands{number}", area.Transform).Add<Lands>();
            foreach (var place in places)
            {
                var plot = new Site(place).Create("Land", block.Transform).Transform;
                _ = new SceneObject("Base", plot);
                block.LandsTF.Add(plot);

                // Turned by quarters, so that the cracks and weeds do not repeat in step.
                var turn = Vector3.Up * (90 * (block.LandsTF.Count * 7 % 11));
                // Cover and plot share an index in their two lists. The count already includes
                // this plot: the first gets 7 quarter turns, which is 270 degrees, and the third
                // 21 % 11 = 10, which is 180.
                block.UnusedsObj.Add(SoilModels.Closed.Instantiate(block.Transform, "Unploughed", place, turn));
            }

            block.SceneObject.Add(new GridsEditor
            {
                Scale = FieldLayout.PlotPitch,
                Lgrid = 3,
                Wgrid = 3,
                SceneObjects = block.LandsTF.ConvertAll(plot => plot.SceneObject),
            });
            view.AllLands.Add(block);
        }

        // The view joins its object only now, when AllLands is complete.
        area.Add(view);
    }

    private static SceneObject Feeler(string name, Transform vehicle, float radius)
    {
        var feeler = new SceneObject(name, vehicle) { Layer = FarmLayers.Triggers };
        feeler.Add(new SphereCollider { Center = (0, 0.2f, 0), Radius = radius, IsTrigger = true });
        // Trigger contacts need a rigid body on one of the two sides. A kinematic one provides it
        // without letting physics push the feeler off the vehicle.
        feeler.Add(new RigidBody { IsKinematic = true });
        return feeler;
    }
}
