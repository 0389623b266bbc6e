/*
 * Builds the four animal pens and connects them to the guide. The public Build pairs each area of
 * the layout with a view and a shelter, and the private Build turns that into scene objects:
 * places, view, static scenery, walking blocks, gate and barrier. The troughs follow once the pens
 * stand. Introduce must run after Build, since it finds the views on the stage and each barrier by
 * name beneath its view. Places is shared with the pond.
 */
namespace Zentoro.Content;

/// <summary>The four pens: places, shelter, fence and gate.</summary>
public static class PenObjects
{
    /// <summary>The name of what keeps the vehicle in or out until a pen's guide is done.</summary>
    private const string Barrier = "Barrier";

    public static void Build(FarmStage stage)
    {
        Build<ChickenView>(stage, FarmLayout.Pen(AreaType.鸡圈), PenBuildings.Coop);
        // PigView runs the 兔圈, whose shelter is the hutch, so go by the area and not by the view's
        // name.
        Build<PigView>(stage, FarmLayout.Pen(AreaType.兔圈), PenBuildings.Hutch);
        Build<CowView>(stage, FarmLayout.Pen(AreaType.牛圈), PenBuildings.CowBarn);
        Build<SheepView>(stage, FarmLayout.Pen(AreaType.羊圈), PenBuildings.SheepShelter);
        TroughObjects.Build(stage);
    }

    /// <summary>Shows the guides their way round the pens.</summary>
    public static void Introduce(FarmStage stage, GuideView guide)
    {
        (guide.JQView, guide.JQObstacle) = Find<ChickenView>();
        (guide.ZQView, guide.ZQObstacle) = Find<PigView>();
        (guide.NQView, guide.NQObstacle) = Find<CowView>();
        (guide.YQView, guide.YQObstacle) = Find<SheepView>();
        // The points follow the order of the pens and then of each pen's troughs. Troughs of one
        // pen yield the same object name, so only the place in the array tells them apart.
        guide.CribGuidePoints =
        [
            .. from pen in FarmLayout.Pens
               from trough in pen.Troughs
               select new Site(TroughObjects.Approach(trough)).Create($"{pen.Area}Trough", guide.Transform).Transform,
        ];

        (LandBaseView, SceneObject) Find<T>() where T : PenView =>
            (stage.Find<T>(), stage.Find<T>().Transform.Child(Barrier).SceneObject);
    }

    /// <summary>Lays out places, each with the one child that the views count on, and its look when dirty.</summary>
    public static Lands Places(Transform area, IEnumerable<Vector3> positions, Model? clean, Model? dirty)
    {
        var lands = new SceneObject("Lands", area).Add<Lands>();
        foreach (var position in positions)
        {
            var place = new Site(position).Create("Place", lands.Transform).Transform;
            // The bedding child is made even when clean is null, because the views count on it.
            // The dirt hangs under the area instead, so that the place keeps a single child.
            var bedding = new SceneObject("Bedding", place);
            var dirt = new Site(position).Create("Dirt", area);
            clean?.Dress(bedding);
            dirty?.Dress(dirt);
            dirt.SetActive(false);
            // Both lists grow together, so one index gives a place and its dirty look.
            lands.LandsTF.Add(place);
            lands.UnusedsObj.Add(dirt);
        }

        return lands;
    }

    private static void Build<TView>(FarmStage stage, PenLayout layout, Model shelter) where TView : PenView, new()
    {
        var pen = stage.Group($"{layout.Area}").Transform;
        var bedding = layout.Area == AreaType.鸡圈 ? PenFittings.CleanCoopPlace : PenFittings.CleanPlace;
        var lands = Places(pen, layout.Places, bedding, PenFittings.DirtyPlace);
        pen.SceneObject.Add(
            new TView { AllLands = [lands], AnimalMark = AnimalContent.Mark(FarmLayout.CameraAngles.Y) });

        var scenery = new SceneObject("Scenery", pen) { IsStatic = true }.Transform;
        shelter.Instantiate(scenery, "Shelter", layout.Shelter.Center);
        // Zip pairs each corner with the next: corners A, B, C give the runs A-B and B-C. Nothing
        // joins the last corner to the first.
        foreach (var (from, to) in layout.FenceLine.Zip(layout.FenceLine.Skip(1)))
            Fence(scenery, from, to);

        stage.Walkable.AddBlock(layout.Shelter.Rect).AddWall([.. layout.FenceLine.Select(corner => corner.XZ)]);
        Gate(new SceneObject("Fence", pen).Transform, layout);
        // It must stay a direct child of the pen under this name, for Introduce looks it up there.
        // It starts switched off.
        layout.Gate.Create(Barrier, pen).Add(new NavObstacle { Size = (PenLayout.GateWidth + 1, 2, 0.3f) }).SetActive(
            false);
    }

    private static void Fence(Transform parent, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Rounds to whole panels and stretches them to fill the run. With panels 2 long, a run of
        // 6.5 gets 3, each scaled by 6.5 / 3 / 2 = 1.083. A run shorter than half a panel gets
        // none.
        var count = Maths.RoundToInt(length / PenFittings.FenceLength);
        // LookRotation points z along the run, but a panel's length lies on x, hence the quarter
        // turn back.
        var yaw = Quaternion.LookRotation(to - from).EulerAngles.Y - 90;
        for (var i = 0; i < count; i++)
        {
            PenFittings.Fence.Instantiate(parent, "Fence", Vector3.Lerp(from, to, (i + 0.5f) / count), (0, yaw, 0))
                .Transform.LocalScale = (length / count / PenFittings.FenceLength, 1, 1);
        }
    }

    /// <summary>
    /// From either side the vehicle meets that side's volume before the gate's own, and so says where it is.
    /// </summary>
    private static void Gate(Transform parent, PenLayout layout)
    {
        const float width = PenLayout.GateWidth;
        // The gate's volume reaches 1.3 to either side of its middle, and the side volumes span 1
        // to 3. Coming from outside, the vehicle enters at 3, well before 1.3; keep that lead when
        // changing depths.
        var gate = Volume(FarmTriggerCommand.Door, parent, ahead: 0, depth: 2.6f);
        var view = gate.Add(new DoorView
        {
            AreaType = layout.Area,
            OutDoorTransform = Volume(FarmTriggerCommand.OutDoor, gate.Transform, ahead: 2, depth: 2).Transform,
        });
        Volume(FarmTriggerCommand.InDoor, gate.Transform, ahead: -2, depth: 2);
        foreach (var side in new[] { -1, 1 })
        {
            // The second leaf is the same model turned by 180, so the swings run opposite ways to
            // open to one side: inwards, the leaves go from 0 to 100 and from 180 to 80.
            var (hinge, shut) = (new Vector3(side * width / 2, 0, 0), side < 0 ? 0 : 180);
            PenFittings.GatePost.Instantiate(gate.Transform, "Post", hinge);
            view.Doors.Add(PenFittings.GateLeaf.Instantiate(gate.Transform, "Leaf", hinge, (0, shut, 0)).Transform
                .WithLocalEulerAnglesPreset(DoorView.Closed, (0, shut, 0))
                .WithLocalEulerAnglesPreset(DoorView.SwungIn, (0, shut - side * 100, 0))
                .WithLocalEulerAnglesPreset(DoorView.SwungOut, (0, shut + side * 100, 0)));
            // Sits just beyond the hinge, thin across and as long as a leaf, and starts disabled.
            // Obstacles are added in the same order as Doors.
            view.NavMeshObstacles.Add(gate.Add(
                new NavObstacle { Center = hinge * 1.1f, Size = (0.1f, 2, PenFittings.GateLeafLength), Enabled = false }));
        }

        SceneObject Volume(string name, Transform under, float ahead, float depth) =>
            new Patch(layout.Gate[0, 0, ahead], (width, depth)).CreateVolume(name, FarmLayers.Triggers, under);
    }
}
