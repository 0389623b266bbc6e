/*
 * Checks that six locked areas are covered by clouds and that a cloud gives its reason both when
 * bumped and when its title is tapped. Play visits the clouds one after another, and NearestEdge
 * picks a reachable point on the edge to drive at. Both halves of a visit expect the same toast,
 * so the first has to vanish before the second can prove anything.
 */
namespace Zentoro.Playtest;

/// <summary>Clouds cover what is locked from the first frame, and say why when they are bumped or tapped.</summary>
public sealed class LockedAreasJourney : Journey
{
    public override void PrepareSave() => PreparedFarm.AtLevel(3).WithGiftDue().Write();

    public override async Task Play(Child child)
    {
        await child.EnterFarm();
        var clouds = FarmCameraView.Instance.CloudObstacle;
        SceneObject[] locked = [clouds.Upgrade, clouds.Plant2, clouds.Pig, clouds.Fish, clouds.Sheep, clouds.Cow];
        // Checked while the gift is still waiting, because the clouds must already be there behind
        // its window.
        child.Expect(EveryDayReward._instance.IsDue && locked.All(cloud => cloud.ActiveSelf), "clouds behind the gift");
        await child.TakeGift();

        foreach (var cloud in locked)
        {
            var tip = cloud.GetInChildren<ToastTip>()!;
            // The tip is put into the current language first, since the toast shows the translated
            // text.
            var text = KerrowExtention.LanguageChange(tip.tipString, BasicEntry.Ins.GetLanguage());
            await child.WaitToDrive();
            await child.DriveTo(NearestEdge(cloud, child.Whereabouts), until: () => HostScreens.ToastText == text);
            await child.Wait(0.5f);
            child.ExpectEqual(text, HostScreens.ToastText);
            child.Shot($"bumping into {cloud.Name}");

            // A toast left from the bump would satisfy the check after the tap, so it must go
            // first. The drive to the title can bump the cloud again, hence the second wait below.
            await child.WaitUntil(() => HostScreens.ToastText is null);
            await child.DriveTo(NearestEdge(cloud, tip.Title!.Transform.Position));
            await child.WaitUntil(() => HostScreens.ToastText is null);
            await child.Tap(tip.Title);
            await child.WaitUntil(() => HostScreens.ToastText == text, within: 1);
        }
    }

    /// <summary>The point of a cloud's edge that is nearest to a place, of those that can be driven to.</summary>
    private static Vector3 NearestEdge(SceneObject cloud, Vector3 place)
    {
        var barred = new Patch(cloud.Transform.Position, cloud.Require<NavObstacle>().Size.XZ);
        var vehicle = FarmCameraView.Instance.RoleView.Transform.Position;
        // Five offsets on four sides give 20 candidate points. They stop at 0.8, short of the
        // corners.
        float[] along = [-0.8f, -0.4f, 0, 0.4f, 0.8f];
        // Vector3 is a value type, so MinBy throws when no candidate can be reached.
        return along.SelectMany(at => (Vector3[])[barred[at, -1], barred[at, 1], barred[-1, at], barred[1, at]])
            .Where(CanReach).MinBy(point => Vector3.Distance(point, place));

        bool CanReach(Vector3 point)
        {
            var route = new NavPath();
            // The point needs walkable ground less than 1 away and a complete route to it. A
            // partial route would leave the vehicle short of the cloud.
            return Navigation.Sample(point, out var ground) && Vector3.Distance(ground, point) < 1
                && Navigation.CalculatePath(vehicle, ground, route) && route.IsComplete;
        }
    }
}
