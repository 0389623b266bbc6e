/*
 * Checks sharing, login, alert, update and event calls in both directions: the arguments the host
 * receives, and what the game hears when the host answers. Fake puts an answer in place of a host
 * method and must come before the call it serves; Answer lets a plain action act as one.
 */
using Zentoro.Host;

namespace Zentoro.Tests;

public sealed class SharingAndCatalogueTests : HostTest
{
    [Theory]
    [InlineData(Social.SUCCESS, 0)]
    [InlineData(0, 1)]
    public void AFailedShareShowsTheHostsMessage(int code, int alerts)
    {
        Social.DirectShare(Social.Platform.QQ, "text", "picture", "title", "link");
        Step();
        var share = Calls.Single(call => call.Method == "directShare");
        // Plays the host's part, handing the listener back the number that went out with the
        // request.
        share.Get<Social.AndroidShareListener>(5).onShare(share.Get<int>(4), code, "no");
        Assert.Equal(alerts, Calls.Count(call => call is ("showAlertDialog", ["", "no", "确定", ..])));
    }

    [Fact]
    public void ListenersForwardWhatTheHostReports()
    {
        StartUp();
        List<string> heard = [];
        Social.authDelegate = (_, _, message) => heard.Add(string.Concat(message));
        // The keys "uid,name" are paired with the one value "7"; name has no value and is left
        // out, which gives [uid, 7].
        Social.AuthCallback(Social.Platform.QQ, 200, "uid,name", "7");

        Fake("showAlertDialog", call => Answer(() => call.Get<Action<int>>(4)(1)));
        AlertView.ShowAlert("title", "message", "yes", "no", index => heard.Add($"{index}"));

        Fake("getUpdateInfo", call =>
            Answer(() => call.Get<AppUpdatePlugin.AppUpdateListener>(2).onCheckComplete("v2")));
        AppUpdatePlugin.GetUpdateInfo("farm", 1, heard.Add);
        Step(2);
        Assert.Equal(["[uid, 7]", "1", "v2"], heard);
    }

    [Theory]
    [InlineData("A030", "en", "WIFI 英语; 关闭自媒体开关; 繁体_英语_日语_法语 英语_7; 2-3岁 7")]
    [InlineData("A002", "zh", "跳转渠道_WIFI 关闭自媒体开关; 2-3岁 7; 2-3岁 7")]
    [InlineData("A003", "zh", "非跳转渠道_WIFI 关闭自媒体开关; 2-3岁 7")]
    public void EventsAreLabelledByChannelAndLanguage(string channel, string language, string expected)
    {
        (Host.Channel, Host.Language) = (channel, language);
        Fake("getStringForKey", _ => "0");
        StartUp();
        // Drops the calls made during start-up, so that only the two events below are compared.
        Calls.Clear();
        UmengEventStorage.CopyRightEvent("state");
        UmengEventStorage.Console_LeftExposureUmeng(new() { adID = "7", mediaType = "3", mediaAge = "3" });
        var events = Calls.Where(call => call.Method.StartsWith("sendEvent"));
        Assert.Equal(expected, string.Join("; ", events.Select(Labels)));
    }

    /// <summary>
    /// Leaves out the first argument and whatever is not a string.
    /// </summary>
    private static string Labels(HostCall call) => string.Join(' ', call.Arguments[1..].OfType<string>());

    private static object? Answer(Action action)
    {
        action();
        return null;
    }
}
