using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>
/// Every guide, started on a farm long past it, ends within a few seconds, marked done and with the buttons free, or
/// points the child at what it has to do there: none holds a child with nothing to do.
/// </summary>
public sealed class EveryGuideEndsTests : FarmTest
{
    private const float AFewSeconds = 5;

    /// <summary>Each guide, by how its lost flags are put back as not done, and how it reads as done.</summary>
    private static readonly Dictionary<string, (Action<GuideData> Undo, Func<GuideData, bool> IsDone)> Guides = new()
    {
        ["first planting lesson"] = (data => data.PlantStep1.IsCompleteOrder = false, data => data.PlantStep1.IsCompleteOrder),
        ["second planting lesson"] = (data => data.PlantStep2.IsCompleteOrder = false, data => data.PlantStep2.IsCompleteOrder),
        ["harvest lesson"] = (
            data => data.PlantStep1.IsCompleteHarvestGuide = data.PlantStep2.IsCompleteHarvestGuide = false,
            data => data.PlantStep1.IsCompleteHarvestGuide && data.PlantStep2.IsCompleteHarvestGuide),
        ["map"] = (data => data.IsShowMap = false, data => data.IsShowMap),
        ["upgrade station"] = (data => data.IsOpenUpgrade = false, data => data.IsOpenUpgrade),
        ["decorating"] = (data => data.IsOpenDecorate = data.IsCompleteDecorate = false,
            data => data.IsOpenDecorate && data.IsCompleteDecorate),
        ["thief"] = (data => data.IsCompleteThiefGuide = false, data => data.IsCompleteThiefGuide),
        ["ripe tip"] = (data => data.IsCompleteRipeTip = false, data => data.IsCompleteRipeTip),
        ["second field"] = (data => data.ZZ2Q.IsCompleteUnlock = false, data => data.ZZ2Q.IsCompleteUnlock),
        ["面包机"] = (data => data.MBJ.IsCompleteOrder = false, data => data.MBJ.IsCompleteOrder),
        ["鸡圈"] = (data => data.JQ.IsCompleteOrder = false, data => data.JQ.IsCompleteOrder),
        ["鱼塘"] = (data => data.YT.IsCompleteHarvestGuide = false, data => data.YT.IsCompleteHarvestGuide),
        ["兔圈"] = (data => data.ZQ.IsCompleteHarvestGuide = false, data => data.ZQ.IsCompleteHarvestGuide),
        ["羊圈"] = (data => data.YQ.IsCompleteHarvestGuide = false, data => data.YQ.IsCompleteHarvestGuide),
        ["牛圈"] = (data => data.NQ.IsCompleteHarvestGuide = false, data => data.NQ.IsCompleteHarvestGuide),
        ["爆米花机"] = (data => data.BMHJ.IsCompleteUnlock = false, data => data.BMHJ.IsCompleteUnlock),
        ["果汁机"] = (data => data.GZJ.IsCompleteUnlock = false, data => data.GZJ.IsCompleteUnlock),
        ["织布机"] = (data => data.ZBJ.IsCompleteUnlock = false, data => data.ZBJ.IsCompleteUnlock),
        ["烧烤架"] = (data => data.SKJ.IsCompleteUnlock = false, data => data.SKJ.IsCompleteUnlock),
        ["煎饼机"] = (data => data.JBJ.IsCompleteUnlock = false, data => data.JBJ.IsCompleteUnlock),
        ["烤炉"] = (data => data.KL.IsCompleteUnlock = false, data => data.KL.IsCompleteUnlock),
        ["果酱机"] = (data => data.GJJ.IsCompleteUnlock = false, data => data.GJJ.IsCompleteUnlock),
        ["乳品机"] = (data => data.RPJ.IsCompleteUnlock = false, data => data.RPJ.IsCompleteUnlock),
    };

    public static TheoryData<string> Names => [.. Guides.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AGuideOnAFarmPastItEndsOrPointsAtWhatIsLeft(string name)
    {
        var (undo, isDone) = Guides[name];
        // The thief comes by chance, and no guide runs until he does; the ripe tip needs something ripe far away.
        var comesByChance = name == "thief";
        var farm = PreparedFarm.AtLevel(GoldCoinModel.TopLevel);
        if (name == "ripe tip")
            farm.Growing(AreaType.种植2区, "小麦", 9);
        undo(farm.Guides);
        Assert.False(isDone(farm.Guides));
        OpenFromItsFile(farm);

        var guide = Get<GuideModel>();
        SecondsUntil(() => isDone(guide.GuideData) && !guide.IsGuiding || IsPointing() || comesByChance && !guide.IsGuiding,
            within: AFewSeconds);
        if (!IsPointing() && !comesByChance)
        {
            Assert.True(isDone(guide.GuideData));
            Assert.True(guide.IsCanClickWarehouseButton && guide.IsCanClickMapButton);
        }

        Assert.True(DamagedSaveTests.HasSomethingToDo(), $"the guide \"{guide.CurrentGuideModel}\" holds the child");
        // Whichever way it went, the farm goes on, and the lesson is not taught again on the next arrival.
        Run(GuideWatch.Patience + 5);
        Assert.True(isDone(guide.GuideData) || IsPointing() || comesByChance && !guide.IsGuiding,
            $"the guide of {name} neither ends nor points");
        Assert.True(DamagedSaveTests.HasSomethingToDo(), $"the guide \"{guide.CurrentGuideModel}\" holds the child");
    }

    /// <summary>
    /// Opens the farm as a start does, from the file, with the checks and mendings that a file passes through.
    /// </summary>
    private void OpenFromItsFile(PreparedFarm farm)
    {
        Prepare(farm);
        Host.Files.Flush();
        var path = Path.Combine(DataFolder, "files", FarmBaseContext.SaveName);
        var bytes = File.ReadAllBytes(path);
        Restart();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        GameContent.Register();
        StartUp();
        Scenes.Load(nameof(SceneName.FMBFarm));
        Run(3);
    }

    /// <summary>A circle the child can press in, or a thief to catch.</summary>
    private static bool IsPointing() =>
        SceneObject.FindComponent<GuidePostEvent>()?.Get<Image>() is { CatchesTouches: true } || Get<ThiefModel>().HasThief;
}
