/*
 * Builds the factory: one FactoryView with its shared signs and markers, then a machine, presets,
 * apron and padlock for each place in FarmLayout.Machines. The markers for product, progress and
 * drop exist once for the whole yard and hold a position preset per machine, stored under the
 * machine's name. The view's lists for machines, animators, drop triggers, padlocks and rims each
 * gain one entry per place, so the same index means the same machine in all of them. Keep that in
 * step when adding or skipping anything in the loop.
 */
namespace Zentoro.Content;

/// <summary>The nine machines in their yard, each with the mat on which the vehicle works it.</summary>
public static class MachineYard
{
    private const float MachineHeight = 2.6f;
    private const float PadlockScale = 0.6f;
    private const float PadlockHeight = 1.2f;
    private const float PadlockLead = 1.2f;

    /// <summary>Signs are brought this far towards the camera, so that no machine cuts through them.</summary>
    private const float SignLead = 4;

    public static void Build(FarmStage stage)
    {
        var yard = stage.Group("Factory").Transform;
        // ProductTemplates runs from one slot to three, so the panel for n materials is at index n
        // - 1. AllColors keeps 18 percent of each machine's paint and takes the other 82 from the
        // same tone as NotUnlockColor.
        var view = yard.SceneObject.Add(new FactoryView
        {
            ProgressPosition = new SceneObject("ProgressPosition", yard).Transform,
            ProductPosition = new SceneObject("ProductPosition", yard).Transform,
            DropPosition = new SceneObject("DropPosition", yard).Transform,
            DropPositionEffect = MachineEffects.DropMark(yard),
            ProductTemplates = [.. Enumerable.Range(1, 3).Select(MachineSigns.Panel)],
            ProgressTemplate = new("MachineBar", MachineSigns.Bar),
            LightingTemplate = new("MachineLightning", MachineSigns.LightningButton),
            CompleteProductTemplate = new("MachineProduct", MachineSigns.Product),
            Hand = MachineSigns.Hand(yard),
            ThiefHead = ThiefFigure.Icon,
            NotUnlockColor = Color.Hex(0xD9D3E3),
            AllColors = [.. MachineModels.Colors.Select(paint => Color.Lerp(paint, Color.Hex(0xD9D3E3), 0.82f))],
            ChangeJuiceColor = MachineModels.GrapeJuice,
        });

        foreach (var place in FarmLayout.Machines)
        {
            // Comes first, since the presets are read from the model that it places.
            var machine = AddMachine(yard, place, view);
            AddPresets(machine, place, view);
            AddApron(yard, place, view);
            AddPadlock(yard, place, view);
            // Blocks the machine's footprint only; the apron is a separate area and is not blocked
            // here.
            stage.Walkable.AddBlock(place.Footprint.Rect);
        }
    }

    private static Transform AddMachine(Transform yard, MachineLayout place, FactoryView view)
    {
        var machine = MachineModels.Models[place.Name].Instantiate(yard, place.Name, place.Position);
        machine.IsStatic = true;
        // The model must contain a part with the SpeedUpEffect name, because the lookup is not
        // checked for null before the strike is hung on it.
        MachineEffects.AddStrike(machine.Transform.FindDeep(FactoryView.SpeedUpEffect)!);
        if (LookOf(machine.Transform) is { } look)
            machine.Add(look);

        // Generous, since the material is let go wherever the machine is seen.
        var size = place.Footprint.Size;
        // A separate object with the machine's name, so the drop area does not depend on the
        // model's shape. The box is raised by half its height, 1.3, and so reaches from the ground
        // to 2.6.
        var drop = new Site(place.Position).Create(place.Name, yard);
        drop.Layer = FarmLayers.Tappable;
        drop.Add(new BoxCollider { Center = Vector3.Up * (MachineHeight / 2), Size = (size.X, MachineHeight, size.Y) });

        view.Factorys.Add(machine);
        view.FactoryAnimators.Add(machine.Require<Animator>());
        view.FactoryDragSuccessTriggers.Add(drop);
        return machine.Transform;
    }

    /// <summary>
    /// Chooses the extra component by the machine's name, and gives null for machines that need
    /// none. A renamed machine would silently lose its look, so the names here must match those in
    /// the layout.
    /// </summary>
    private static MachineLook? LookOf(Transform machine)
    {
        return machine.Name switch
        {
            "烧烤架" => new BarbecueView { obj1 = Part("obj1"), obj2 = Part("obj2") },
            "果酱机" => new JamView { Effect1 = Part("Effect1"), Effect2 = Part("Effect2") },
            "果汁机" => new JuicerView
            {
                Color1 = MachineModels.GrapeJuice,
                Effect1 = Part("Effect1"),
                Color2 = MachineModels.StrawberryJuice,
                Effect2 = Part("Effect2"),
                JuiceRenderer = Part("juice").Require<Renderer>(),
            },
            _ => null,
        };

        // Searches the whole model and throws when a part is absent, so a wrong part name stops
        // the build at once rather than failing during play.
        SceneObject Part(string name) =>
            machine.FindDeep(name)?.SceneObject ?? throw new MissingContentException("part", name);
    }

    private static void AddPresets(Transform machine, MachineLayout place, FactoryView view)
    {
        // Back, turned by the camera's angles, points from the scene to the camera; four units of
        // it are added to the signs.
        var lead = Quaternion.Euler(FarmLayout.CameraAngles) * Vector3.Back * SignLead;
        var mouth = machine.FindDeep(MachineModels.Drop)!.Position;
        view.ProductPosition.WithPositionPreset(place.Name, place.Position + Vector3.Up * 2.7f + lead);
        view.ProgressPosition.WithPositionPreset(place.Name, place.Position + Vector3.Up * 2.6f + lead);
        // The drop position stays at the mouth itself, as the true place in the world, while the
        // ripple effect below gets the lead so that the machine does not cover it.
        view.DropPosition.WithPositionPreset(place.Name, mouth);
        view.DropPositionEffect.Transform.WithPositionPreset(place.Name, mouth + lead);
    }

    // Hung before the machine and turned to the camera, like the padlocks on the clouds, clear of the mat on which
    // the farmer waits for the unlock.
    private static void AddPadlock(Transform yard, MachineLayout place, FactoryView view)
    {
        // Flattened to the ground before normalizing, so that the lead is a full 1.2 sideways and
        // the padlock stays 1.2 above the machine's base.
        var towardsCamera = (Quaternion.Euler(FarmLayout.CameraAngles) * Vector3.Back).WithY(0).Normalized;
        var at = place.Position + Vector3.Up * PadlockHeight + towardsCamera * PadlockLead;
        var padlock = CloudModels.Padlock.Instantiate(yard, place.Name + "Padlock", at, (-15, 45, 0), PadlockScale);
        padlock.Add(new IdleMotion { Period = 2.5f, Rock = (0, 0, 7) });
        view.Padlocks.Add(padlock);
    }

    private static void AddApron(Transform yard, MachineLayout place, FactoryView view)
    {
        // The name joins machine and suffix, which lets the trigger be traced back to its machine.
        // It starts inactive.
        var trigger = place.Name + UnlockModelView.TriggerSuffix;
        place.Apron.CreateVolume(trigger, FarmLayers.Triggers, yard).SetActive(false);
        var mat = new Site(place.Apron.Center).Create("Mat", yard).Transform;
        // The colour is looked up by the machine's index in the view, so MachineModels.Colors must
        // follow the same order.
        var paint = MachineModels.Colors[view.IndexOf(place.Name)];
        // The mat is visible from the start. What the list receives is the hidden rim around it.
        view.AreaEffects.Add(MachineEffects.AddMat(mat, place.Apron.Size, paint));
    }
}
