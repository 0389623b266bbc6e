namespace Zentoro.Farmobile;

/// <summary>Rations the coin bags that harvests leave behind, and knows where the one bag lies.</summary>
[Singleton]
public sealed class WorkBonusControlModel
{
    public const string TodayGetBonusCountKey = "TodayGetBonusCountKey";

    private const int BagsADay = 9;
    private const float PauseSeconds = 180;
    private const float LifeSeconds = 300;
    private const float DropChance = 0.4f;
    private const float ChancePerMiss = 0.05f;
    private const int BaseCoins = 30;
    private const int CoinsALevel = 5;
    private const int LuckyCoins = 60;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private float? getBonusTime;
    private float creatBonusTime;
    private int creatBonusFailureTimer;
    private int getLightingFailurTimer;

    public int todayGetBonusCount { get; private set; } =
        GiftCalendar.DaysSinceGift <= 0 ? DataManager.Prefs.GetInt(TodayGetBonusCountKey) : 0;

    /// <summary>While set, the bag neither expires nor answers taps.</summary>
    public bool isBonusWindowShow { get; set; }

    /// <summary>The square with the bag; null when there is none.</summary>
    public Transform? bonusLand { get; private set; }

    public AreaType bonusAreaType { get; private set; } = AreaType.Null;

    public int bonusLandIndex { get; private set; }

    public bool HasGoldBonus(AreaType areaType, int index) => (bonusAreaType, bonusLandIndex) == (areaType, index);

    /// <summary>Rolls for a bag. Every miss makes the next roll likelier to succeed.</summary>
    public bool CreatBonusJudge()
    {
        if (_guide.IsGuiding || todayGetBonusCount >= BagsADay || bonusLand != null
            || Time.Now - getBonusTime < PauseSeconds)
            return false;

        var drops = Rng.Value <= DropChance + ChancePerMiss * creatBonusFailureTimer;
        creatBonusFailureTimer = drops ? 0 : creatBonusFailureTimer + 1;
        return drops;
    }

    /// <param name="land">A square, named after its area and index with a hyphen between them.</param>
    public void Place(Transform land)
    {
        (bonusAreaType, bonusLandIndex) = PlotId.Of(land);
        (bonusLand, creatBonusTime) = (land, Time.Now);
    }

    public void Forget() => (bonusLand, bonusAreaType, bonusLandIndex) = (null, AreaType.Null, 0);

    public bool BonusNeedHide() => bonusLand != null && !isBonusWindowShow
        && (Time.Now - creatBonusTime > LifeSeconds || !RewardVideoManage.Instance.GetADLoaded());

    public BonusInfo GetBonusInfo()
    {
        var coins = (int)(Rng.Value * LuckyCoins + _wallet.GetLevel() * CoinsALevel + BaseCoins);
        var chance = _wallet.LightingCount switch { <= 2 => 0.2f, <= 10 => 0.35f, _ => 0.15f }
            + ChancePerMiss * getLightingFailurTimer;
        var roll = Rng.Value;
        Log.Info($"闪电获取判定{roll}/{chance}");
        getLightingFailurTimer = roll <= chance ? 0 : getLightingFailurTimer + 1;
        return new() { coin = coins, hasLighting = roll <= chance };
    }

    /// <summary>Pays a bag out, counts it and starts the pause before the next.</summary>
    public void GetBonus(BonusInfo bonus, Action callback)
    {
        CoinsReward._instance.ShowCoins(1, bonus.hasLighting ? 1 : 0, bonus.coin, callback);
        todayGetBonusCount = Counts.Add(todayGetBonusCount, 1);
        isBonusWindowShow = false;
        getBonusTime = Time.Now;
        Save();
    }

    public void Save() => DataManager.Prefs.SetValue(TodayGetBonusCountKey, todayGetBonusCount);

    // Stored at once: today's gift is about to move the date on, which would make yesterday's count today's.
    [AfterInject]
    private void ForgetYesterday()
    {
        if (todayGetBonusCount != DataManager.Prefs.GetInt(TodayGetBonusCountKey))
            Save();
    }
}
