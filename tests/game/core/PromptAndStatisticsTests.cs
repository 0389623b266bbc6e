/*
 * Checks when the spoken prompts for areas and for a full pond are due, and which lines the
 * statistics write. The prompts are judged by whether the voice clip plays, the statistics by the
 * debug window's text, split into lines.
 */
namespace Zentoro.Tests;

public sealed class PromptAndStatisticsTests : ModelTest
{
    private static string[] Echoed => WindowDebug.Instance.m_debug.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void AnAreaIsNamedOnceInSixSecondsUnlessTheMapLeadsThere()
    {
        var prompts = Get<SoundLogic>();
        // Half a second passes before each entry, so three calls in a row stay well within the six
        // seconds.
        bool Names(bool byMap = false)
        {
            Run(0.5f);
            prompts.EnterArea("鸡圈", byMap);
            return SoundManager.Instance.IsPlaying(AudioKeys.voice.v01025);
        }

        // Nothing is named before the signal has been dispatched.
        Assert.False(Names());
        Get<RoleDemandInitSignal>().Dispatch();
        Assert.Equal([true, false, true], [Names(), Names(), Names(byMap: true)]);
        Run(6);
        Assert.True(Names());
    }

    [Fact]
    public void ThePondIsFullWhenOnlyItsMiddlePlacesAreFree()
    {
        var places = Get<IILandDataModel>(AreaType.鱼塘).LandDatas;
        // Leaves 2, 7, 12 and 17 of the twenty places free, and these do not count. Place 3, freed
        // below, does.
        places.ForEach(place => place.IsUsed = place.LandIndex % 5 != 2);
        Assert.True(Get<SoundLogic>().AnimalFull(AreaType.鱼塘));

        places[3].IsUsed = false;
        Assert.False(Get<SoundLogic>().AnimalFull(AreaType.鱼塘));
    }

    [Fact]
    public void StatisticsReturnToTheScreenUnderTheOverlays()
    {
        Application.IsDebugBuild = true;
        EventCollectLogic.EnterStep(StepType.鸡圈);
        EventCollectLogic.EnterStep(StepType.装饰);
        EventCollectLogic.EnterStep(StepType.商店);
        // Reports 鸡圈 again, passing over both 装饰 and 商店.
        EventCollectLogic.BackLastScene();
        EventCollectLogic.UnlockModel("鱼塘");
        EventCollectLogic.Buy("轮胎3", 12);

        Assert.Equal(
            ["页面路径:Farmobile-农场-鸡圈-", " 经分+友盟:FMEV050-XMQ-YT", " 经分+友盟:FMEV078", "购买道具(ID:73,数量:1,单价:12)"],
            Echoed);
    }
}
