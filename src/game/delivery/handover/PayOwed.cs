namespace Zentoro.Farmobile;

/// <summary>
/// The pay for an order that is finished but not paid yet. It is saved with the finished order, so that leaving the
/// town or the game during the hand-over loses nothing: the next wallet to be loaded collects it.
/// </summary>
public static class PayOwed
{
    internal const string CoinsKey = "OwedCoins";

    /// <summary>Holds the total that is due, not the gain, since the gain may have been saved already.</summary>
    internal const string ExpKey = "OwedExp";

    public static void Note(GoldCoinModel wallet, int value)
    {
        var earnsExp = wallet.Level < GoldCoinModel.TopLevel;
        DataManager.Prefs.SetValue(CoinsKey, value);
        DataManager.Prefs.SetValue(ExpKey, earnsExp ? wallet.EXP + wallet.CoinToExp(value) : 0);
    }

    /// <summary>Runs the payment, and saves it in one write with the end of the debt.</summary>
    public static void Settle(Action pay) => DataManager.Together(() =>
    {
        pay();
        DataManager.Prefs.SetValue(CoinsKey, 0);
        DataManager.Prefs.SetValue(ExpKey, 0);
    });

    /// <summary>Credits what a hand-over that was cut short still owes.</summary>
    public static void Collect(GoldCoinModel wallet)
    {
        var (coins, exp) = (DataManager.Prefs.GetInt(CoinsKey), DataManager.Prefs.GetInt(ExpKey));
        if (coins == 0 && exp == 0)
            return;

        Settle(() =>
        {
            wallet.Num = Counts.Add(wallet.Num, coins);
            wallet.EXP = Math.Max(wallet.EXP, exp);
            wallet.Save();
        });
    }
}
