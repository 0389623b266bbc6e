/*
 * Checks what survives a restart of the game and what is corrected on the way. The tests write
 * through a model or straight into Prefs, call Restart, and then compare what freshly fetched
 * models hold. A model fetched before the restart must not be reused, as it would show the old
 * state instead of the loaded one.
 */
namespace Zentoro.Tests;

public sealed class SavedProgressTests : ModelTest
{
    [Theory]
    [InlineData(AreaType.种植1区, 27, false)]
    [InlineData(AreaType.种植2区, 36, true)]
    [InlineData(AreaType.兔圈, 10, true)]
    [InlineData(AreaType.鱼塘, 20, true)]
    public void ANewAreaHasItsPlots(AreaType area, int count, bool isOpen)
    {
        var plots = Get<IILandDataModel>(area).LandDatas;

        // The indices run from 0 without a gap, so a plot's LandIndex equals its place in the
        // list.
        Assert.Equal(Enumerable.Range(0, count), plots.Select(plot => plot.LandIndex));
        Assert.All(plots, plot => Assert.Equal((isOpen, false), (plot.IsOpen, plot.IsUsed)));
    }

    [Theory]
    [InlineData(AreaType.种植1区, false)]
    [InlineData(AreaType.种植1区, true)]
    [InlineData(AreaType.鸡圈, false)]
    [InlineData(AreaType.鸡圈, true)]
    public void WhatGrowsIsKeptOnlyOnceTheAreasGuideIsOver(AreaType area, bool isOver)
    {
        // The flags for the field and for the chicken run are set together, so one test body
        // serves both areas. They are saved as well, so that the restarted game finds the same
        // guide state.
        var guide = Get<GuideModel>().GuideData;
        guide.PlantStep1.IsCompleteOrder = guide.PlantStep2.IsCompleteHarvestGuide = isOver;
        guide.JQ.IsCompleteHarvestGuide = isOver;
        Get<GuideModel>().Save();
        Get<IILandDataModel>(area).LandDatas[8].IsUsed = true;
        Get<IILandDataModel>(area).Save();

        Restart();

        Assert.Equal(isOver, Get<LandModels>()[area].LandDatas[8].IsUsed);
    }

    [Fact]
    public void AShortUnlockRecordIsPaddedAndCatchesTheGuidesUp()
    {
        // The record has three entries, two of them true; with 织布机 added, three are unlocked after
        // the restart. The test sets no guide flag itself, so the flags checked below have to
        // follow from the unlocks.
        Prefs.SetValue("UnlockModel", new UnlockModelData { UnlockList = [true, false, true] });
        Get<UnlockModel>().AddUnlockModel("织布机");

        Restart();

        var guide = Get<GuideModel>().GuideData;
        Assert.Equal(3, Get<UnlockModel>().UnlockNum);
        Assert.True(guide.MBJ.IsCompleteUnlock && guide.ZBJ.IsCompleteUnlock);
        Assert.False(guide.JQ.IsCompleteUnlock);
    }

    [Fact]
    public void MachinesAreMatchedByNameAndAnUnfinishedBreadGuideStartsIdle()
    {
        // The saved order differs from the order given to Init, and 果汁机 has no record, so matching
        // by position would give the wrong states.
        Prefs.SetValue<List<FactoryData>>("Factory",
            [new() { Name = "烤炉", IsWorking = true, StopWork = true }, new() { Name = "面包机", IsComplete = true }]);
        Restart();

        Get<FactoryModel>().Init([new SceneObject("面包机"), new SceneObject("果汁机"), new SceneObject("烤炉")]);

        // The result follows the order of Init. 烤炉 goes on working, while 面包机 loses its completed
        // state because its guide is unfinished.
        Assert.Equal(
            [("面包机", false), ("果汁机", false), ("烤炉", true)],
            Get<FactoryModel>().FactoryDatas.Select(data => (data.Name, data.IsComplete || data.IsWorking)));
        Assert.DoesNotContain(Get<FactoryModel>().FactoryDatas, data => data.StopWork);
    }

    [Fact]
    public void OrnamentsAndFencesAreSavedAtOnce()
    {
        // No Save is called before the restart, so each change has to be stored by the call that
        // makes it.
        var model = Get<IDecorateModel>();
        model.AddDecorate(new DecorateData { Name = "小型-蘑菇", GridIndexs = [4] });
        model.AddDecorate(new DecorateData { Name = "中型-水井", GridIndexs = [7, 8] });
        model.RemoveDecorate(0);
        model.AddFence(new FenceData { PosName = "east", ID = 2 });
        model.AddFence(new FenceData { PosName = "east", ID = 5 });

        Restart();

        model = Get<IDecorateModel>();
        // The second fence at "east" replaces the first; a place without a fence gives -1.
        Assert.Equal((5, -1), (model.GetFenceID("east"), model.GetFenceID("west")));
        // Numbers are not reused: 0 was removed and 1 is still the well, so the new ornament gets
        // 2.
        Assert.Equal(2, model.AddDecorate(new DecorateData { Name = "小型-蘑菇", GridIndexs = [4] }));
        Assert.Equal([7, 8], model.RemoveDecorate(1));
    }
}
