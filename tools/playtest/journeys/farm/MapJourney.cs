/*
 * Checks the map's hints with one ripe field, and then uses the map to travel to each area it
 * offers. Every trip opens the map anew, picks an entry and waits through the same sequence:
 * clicks off, map closed, vehicle arrived, driving allowed. Arrival means being closer than Nearby
 * to the pose listed under the entry's name.
 */
namespace Zentoro.Playtest;

/// <summary>The map shows what is ripe and what is still locked, and takes the vehicle to each open area.</summary>
public sealed class MapJourney : Journey
{
    private const float Nearby = 4;

    public override void PrepareSave() => PreparedFarm.AtLevel(10).Growing(AreaType.种植1区, "小麦", 9).Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var wallet = child.Model<GoldCoinModel>();
        await child.WaitUntil(() => FarmUIView.Instance.MapProduct.LocalScale.X == 1, what: "the map's hint of wheat");
        child.Shot("hud");

        await child.TapUntil(FarmUIView.Instance._mapButton, () => child.MapIsOpen);
        await child.ExpectAfter(0.5f, () => child.FarmMap.IsCanClick);
        await child.Wait(0.5f);
        child.Shot("map");
        // Single throws unless exactly one icon has popped up, which also proves that nothing but
        // the wheat is shown as ripe.
        var popped = child.FarmMap.RipeIcons.Single(icon => icon.LocalScale.X > 0);
        child.ExpectEqual("小麦", popped.Child("Image").Require<Image>().Sprite?.Name);
        child.Expect(!child.MapEntry(AreaType.牛圈).ActiveSelf, "the cows are still under their cloud");
        await child.CloseMap();

        // The open entries are gathered once, before the first trip. AsEnumerable selects the LINQ
        // Reverse, as a List's own Reverse works in place and returns nothing to loop over.
        foreach (var entry in child.FarmMap.Areas.FindAll(entry => entry.ActiveSelf).AsEnumerable().Reverse())
        {
            await child.OpenMap();
            // The map ceasing to take clicks is the sign that a tap was accepted, so the tapping
            // stops there.
            await child.TapUntil(entry, () => !child.FarmMap.IsCanClick);
            await child.ExpectAfter(0.5f, () => !wallet.isMapOpen);
            await child.WaitUntil(() => !child.MapIsOpen, what: $"the map to close on {entry.Name}");
            var target = FarmLayout.VehiclePoses[entry.Name].Position;
            await child.WaitUntil(() => Vector3.Distance(child.Whereabouts, target) < Nearby, what: entry.Name);
            await child.WaitToDrive();
        }
    }
}
