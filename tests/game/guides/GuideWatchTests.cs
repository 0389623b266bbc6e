using Zentoro.Playtest;

namespace Zentoro.Tests;

/// <summary>A guide that the farm is past, or that shows the child nothing to do, ends itself; one that leads is left to lead.</summary>
public sealed class GuideWatchTests : FarmTest
{
    /// <summary>Lessons that end with an order, each on a farm long past it whose flag was lost.</summary>
    public static TheoryData<string> LessonsEndingWithAnOrder =>
        ["first planting lesson", "second planting lesson", "guide of 面包机", "guide of 鸡圈"];

    [Theory]
    [MemberData(nameof(LessonsEndingWithAnOrder))]
    public void ALessonOnAFarmPastItsOrderEndsAtOnce(string lesson)
    {
        var farm = PreparedFarm.AtLevel(12);
        var guides = farm.Guides;
        Func<GuideData, bool> isOver = lesson switch
        {
            "first planting lesson" => data => data.PlantStep1.IsCompleteOrder,
            "second planting lesson" => data => data.PlantStep2.IsCompleteOrder,
            "guide of 面包机" => data => data.MBJ.IsCompleteOrder,
            _ => data => data.JQ.IsCompleteOrder,
        };
        (guides.PlantStep1.IsCompleteOrder, guides.PlantStep2.IsCompleteOrder) = (lesson != "first planting lesson", lesson != "second planting lesson");
        (guides.MBJ.IsCompleteOrder, guides.JQ.IsCompleteOrder) = (lesson != "guide of 面包机", lesson != "guide of 鸡圈");
        Assert.False(isOver(guides));
        Enter(farm);

        var guide = Get<GuideModel>();
        Assert.True(isOver(guide.GuideData));
        Assert.InRange(SecondsUntil(() => !guide.IsGuiding), 0, 3);
        ExpectLogged($"{lesson} ends instead of waiting for its order");
    }

    [Fact]
    public void AGuideThatShowsNothingToDoForLongEndsAndCountsAsDone()
    {
        Enter(PreparedFarm.AtLevel(12));
        var guide = Get<GuideModel>();
        Assert.False(guide.IsGuiding);
        // A pen's guide that has hidden the row of needs and waits on something that never comes.
        (guide.IsGuiding, guide.CurrentGuideModel, guide.IsCanClickMapButton) = (true, "羊圈", false);
        guide.GuideData.YQ.IsCompleteHarvestGuide = false;
        Get<GuideManager>().View.RoleDemandView.SceneObject.SetActive(false);

        var seconds = SecondsUntil(() => !guide.IsGuiding, within: GuideWatch.Patience + 5);
        Assert.InRange(seconds, GuideWatch.Patience - 1, GuideWatch.Patience + 2);
        Assert.True(guide.GuideData.YQ.IsCompleteHarvestGuide && guide.IsCanClickMapButton);
        Assert.True(Get<UnlockModel>().IsUnlock(AreaType.羊圈));
        ExpectLogged("The guide \"羊圈\" showed nothing to do");
    }

    /// <summary>Guides that give no building's name, each held with nothing shown, on a farm past them.</summary>
    public static TheoryData<string> GuidesOfNoBuilding => ["ripe tip", "decorating", "thief"];

    [Theory]
    [MemberData(nameof(GuidesOfNoBuilding))]
    public void AHeldGuideOfNoBuildingThatTheWatchEndsDoesNotStartAgain(string held)
    {
        Enter(PreparedFarm.AtLevel(12));
        var guide = Get<GuideModel>();
        var data = guide.GuideData;
        Assert.False(guide.IsGuiding);
        (guide.IsGuiding, guide.CurrentGuideModel, guide.IsCanClickMapButton) = (true, "", false);
        Func<bool> isDone = held switch
        {
            // The ripe tip gives the name of the area that it points at.
            "ripe tip" => () => data.IsCompleteRipeTip && !guide.IsGuideRipeTip,
            "decorating" => () => data.IsCompleteDecorate && data.IsOpenDecorate,
            _ => () => data.IsCompleteThiefGuide,
        };
        if (held == "ripe tip")
            (guide.IsGuideRipeTip, guide.CurrentGuideModel, data.IsCompleteRipeTip) = (true, "鸡圈", false);
        else if (held == "decorating")
            data.IsCompleteDecorate = data.IsOpenDecorate = false;
        else
            data.IsCompleteThiefGuide = false;
        Get<GuideManager>().View.RoleDemandView.SceneObject.SetActive(false);

        SecondsUntil(() => !guide.IsGuiding, within: GuideWatch.Patience + 5);
        Assert.True(isDone());
        Assert.True(guide.IsCanClickMapButton && guide.IsCanClickWarehouseButton);
        // Nothing else counts as done for it.
        Assert.True(data.JQ.IsCompleteOrder && data.PlantStep2.IsCompleteOrder);
        ExpectLogged("showed nothing to do");
    }

    [Fact]
    public void AGuideThatLeadsIsLeftToLeadHoweverLongTheChildWaits()
    {
        Enter(PreparedFarm.AtLevel(9).DueToLevelUp());
        var guide = Get<GuideModel>();
        Assert.True(guide.IsGuiding);
        Run(4 * GuideWatch.Patience);
        Assert.True(guide.IsGuiding);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("showed nothing to do"));
    }
}
