/*
 * Follows the guide that leads from the map button to a ripe coop, tapping each circle in turn. At
 * the end the guide must be recorded as complete and the vehicle must stand within 1 of the coop's
 * pose.
 */
namespace Zentoro.Playtest;

/// <summary>The guide that shows once how the map leads to something ripe.</summary>
public sealed class RipeTipJourney : Journey
{
    public static PreparedFarm Farm()
    {
        var save = PreparedFarm.AtLevel(3).Growing(AreaType.鸡圈, "鸡1", 3);
        // The guide runs only while it is not yet marked as seen, so the prepared save is set
        // back. The farm is returned unwritten and the caller has to write it.
        save.Guides.IsCompleteRipeTip = false;
        return save;
    }

    public override void PrepareSave() => Farm().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        await child.WaitUntil(() => child.SeesCircled(FarmUIView.Instance._mapButton));
        child.Shot("the map button is circled");
        await child.TapCircle();
        await child.WaitUntil(() => child.SeesCircled(child.MapEntry(AreaType.鸡圈)));
        child.Shot("the coop is circled");
        await child.TapCircle();
        await child.WaitToDrive();
        // Both flags matter: the guide has let go of the controls, and it will count as shown from
        // now on.
        child.Expect(child.Model<GuideModel>() is { IsGuiding: false, GuideData.IsCompleteRipeTip: true });
        child.Expect(Vector3.Distance(child.Whereabouts, FarmLayout.VehiclePoses["鸡圈"].Position) < 1);
    }
}
