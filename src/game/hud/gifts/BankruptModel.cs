namespace Zentoro.Farmobile;

/// <summary>Decides when a player is stuck without coins and vehicle, and how much helps them on.</summary>
[Singleton]
public sealed class BankruptModel
{
    private const int LeastCoins = 30;
    private const int LuckyCoins = 20;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly RoleModel _role = null!;

    /// <summary>When the running check began.</summary>
    public float bankruptTime { get; set; }

    public bool isBankrupBonusShow { get; set; }

    /// <summary>The bag is about to be shown.</summary>
    public bool isChecking { get; set; }

    public bool IsBankrupt() => _wallet.IsPoor() && _role.IsAnyVehicleBankrupt() && !VideoOffer.CanPlayNow();

    public BonusInfo GetBonusInfo(bool lookAD) =>
        new() { coin = (LeastCoins + (int)(Rng.Value * LuckyCoins)) * (lookAD ? 2 : 1) };
}
