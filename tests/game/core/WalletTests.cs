/*
 * Checks the wallet's first grant, its experience bar, the refund for an abandoned guide, and the
 * time spent away. Several tests compare the live model with the stored values, because the two
 * may differ on purpose.
 */
namespace Zentoro.Tests;

public sealed class WalletTests : ModelTest
{
    /// <summary>
    /// Fetched on each use, so after a Restart it is the new game's wallet.
    /// </summary>
    private GoldCoinModel Wallet => Get<GoldCoinModel>();

    [Fact]
    public void TheFirstGrantSurvivesACrashAndIsGivenOnlyOnce()
    {
        Assert.Equal((30, 5, 1), (Wallet.Num, Wallet.LightingCount, Wallet.Level));
        // Restarted without a Save, so the grant must have been stored when it was given.
        Restart();
        Assert.Equal((30, 5), (Wallet.Num, Wallet.LightingCount));

        Assert.False(Wallet.Consume(31));
        Assert.True(Wallet.Consume(30));
        Wallet.Save();
        Restart();

        Assert.Equal(0, Wallet.Num);
    }

    [Theory]
    [InlineData(1, 0, 0, 10, 2)]
    [InlineData(3, 20, 100, 27, 4)]
    [InlineData(3, 27, 100, 27, 4)]
    [InlineData(5, 0, 500, 45, 5)]
    [InlineData(18, 140, 1000, 150, 19)]
    [InlineData(19, 0, 5000, 360, 19)]
    public void ExperienceStopsAtAFullBar(int level, int exp, int coins, int expected, int willLevel)
    {
        (Wallet.Level, Wallet.EXP) = (level, exp);

        // The result is capped at a full bar: at level 3 both 20 and 27 end at 27. Level itself
        // stays, and only WillLevel rises.
        Assert.Equal(expected, Wallet.AddExp(coins));
        Assert.Equal((level, willLevel), (Wallet.Level, Wallet.WillLevel));
        Assert.Equal(willLevel > level, Wallet.Percent == 1f);
    }

    [Fact]
    public void AnAbandonedGuideRefundsOnlyItsOwnSpendingAndOnlyInTheSave()
    {
        Wallet.Add(100);
        Get<GuideModel>().IsGuiding = true;
        Wallet.Consume(12);
        Wallet.LightingCount--;

        // 30 + 100 - 12 leaves 118 in the wallet, but the next Save writes 130 and 5, as if the
        // guide had spent nothing.
        Wallet.Back();
        Wallet.Save();

        Assert.Equal((118, 4), (Wallet.Num, Wallet.LightingCount));
        Assert.Equal((130, 5), (Prefs.GetInt("GoldCoin"), Prefs.GetInt("LightingItem")));

        // The refund holds only until the next step; a later Save writes the real 118.
        Step();
        Wallet.Save();
        Assert.Equal(118, Prefs.GetInt("GoldCoin"));
    }

    [Theory]
    [InlineData(5415, 5415)]
    [InlineData(-60, 0)]
    public void TimeAwayIsNeverNegative(int secondsAgo, int expected)
    {
        Prefs.SetValue("TimeStamp", HarlCommon.GetTimeStamp() - secondsAgo);

        Assert.Equal(expected, Get<TimeStamp>().Time);
    }
}
