/*
 * Checks what the advert managers and the statistics calls send to the host, read from the
 * recorded calls and not from the screen. A test sets channel and configuration first, drives the
 * managers, and then looks at Calls, or at Seen, which picks out the named methods in order.
 */
namespace Zentoro.Tests;

public sealed class AdvertAndStatisticsTests : HostTest
{
    [Fact]
    public void ASuppressedBannerReturnsAtItsLastPosition()
    {
        Configure("has_ad=true");
        BannerAD.SuppressADFromShowing(true);
        BannerAD.Show(ADPosition.BOTTOM_LEFT);
        // With changeFlag false the banner is hidden but still wanted, so lifting the suppression
        // sends the one addAd, with the position given to Show before.
        BannerAD.Hide(changeFlag: false);
        BannerAD.SuppressADFromShowing(false);
        Assert.Equal(["removeAd", "addAd"], Seen("addAd", "removeAd"));
        Assert.Equal("addAd(4)", Calls[^1].ToString());
    }

    [Theory]
    [InlineData("A005", "disable_native_ad_v2=true", 2)]
    [InlineData("A005", "disable_native_ad_v2=false", 1)]
    [InlineData("A005", "disable_native_ad=true", 0)]
    [InlineData("A030", "disable_native_ad_v2=true", 0)]
    public void NativeAdvertsFollowChannelAndSwitches(string channel, string setting, int shown)
    {
        Host.Channel = channel;
        Configure(setting);
        ShowNativeAD.Instance.DelayInvoke();
        Run(2);
        ShowInsertAD.Instance.SetIsWelcomeEntry(true);
        ShowInsertAD.Instance.BeginShowInsertAD();
        ShowInsertAD.Instance.BeginShowInsertAD();
        ShowNativeAD.Instance.ResetAgeAdTimeEndWel();
        // One second more than two whole advert periods, so that a second advert has time to reach
        // the host before the count.
        Run(2 * ShowNativeAD.AD_TIME + 1);
        Assert.Equal(shown, Seen("showNative").Count);
    }

    [Fact]
    public void TheShippedConfigurationShowsNoAdvertOnAnyChannel()
    {
        // A005 does get native adverts in the theory above; here nothing is configured, so the
        // silence comes from the shipped settings.
        Host.Channel = "A005";
        BannerAD.Show(ADPosition.TOP_CENTER);
        ShowInsertAD.Instance.BeginShowInsertAD();
        Assert.Empty(Seen("addAd", "showNative"));
    }

    [Fact]
    public void StatisticsReachTheHostInItsOwnForms()
    {
        Analytics.Event("", new Dictionary<string, string> { ["k"] = "v" }, toHash: true);
        // Leaves no call in the list below.
        Analytics.Event("counted", attributes: null, value: 3);
        Analytics.EventBegin("e", "label");
        // The source reaches the host as a number and in last place: (10, 100, 2).
        Analytics.Pay(10, Analytics.PaySource.支付宝, 100);
        Analytics.StartTrackMap("s", "k", "v");
        Analytics.ActivateView("farm");
        Analytics.ActivateView("town", "map");
        // Repeats farm, the view activated without a second argument, and not the later town.
        Analytics.ReSubmitActivateView();
        Assert.Equal(
            [
                "sendEventWithMap(D41D8CD98F00B204E9800998ECF8427E, k, v, False)", "onEventBegin(e, label, null)",
                "ugPay(10, 100, 2)", """startTrackMap(s, {"k":"v"})""", "viewActivating(farm)",
                "viewActivating(town, map)", "viewActivating(farm)",
            ],
            Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void AHostThatThrowsDisturbsNothing()
    {
        // The throwing fake must neither stop Event nor keep the next call from arriving; its
        // exception shows up only in the log.
        Fake("sendEventUMeng", _ => throw new InvalidOperationException("no statistics"));
        Analytics.Event("FMEV062");
        Analytics.onEvent4Morvane("FMEV062", "a");
        Assert.Equal("recordEvent(FMEV062, a)", Calls[^1].ToString());
        ExpectLogged("no statistics");
    }
}
