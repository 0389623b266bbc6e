namespace Zentoro.Playtest;

/// <summary>The start of a guide that leads to an area by the map.</summary>
public static class MapGuideSkills
{
    /// <summary>Taps the circled map button, and then the circled area.</summary>
    public static async Task FollowMapGuide(this Child child, AreaType area)
    {
        var (guide, wallet) = (await child.WaitFor<GuideView>(), child.Model<GoldCoinModel>());
        await child.WaitUntil(() => child.Model<GuideModel>().CurrentGuideModel == area.ToString());
        await child.TapUntil(guide.MaskCircle, () => wallet.isMapOpen);
        await child.TapUntil(guide.MaskCircle, () => !wallet.isMapOpen);
    }
}
