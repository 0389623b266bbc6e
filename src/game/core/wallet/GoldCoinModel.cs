namespace Zentoro.Farmobile;

/// <summary>
/// The player's coins, experience, level and lightning items. Callers save it; it only announces changes.
/// </summary>
[Singleton(CrossContext = true)]
public sealed class GoldCoinModel
{
    public const int TopLevel = 19;

    internal const string CoinsKey = "GoldCoin";
    internal const string ExpKey = "EXP";
    internal const string LevelKey = "Level";
    internal const string LightningKey = "LightingItem";
    internal const string GrantKey = "GoldCoinInit";

    private const int StartCoins = 30;
    private const int StartLightning = 5;
    private const int PoorUpTo = 30;
    private const float ExpPerCoin = 0.07f;
    private const int ExpPerOrder = 10;
    private const int QuickExp = 1000;
    private const int QuickExpFromLevel = 4;
    private const int DecorateGuideLevel = 6;
    private const int ThiefGuideLevel = 9;

    private const string GainSound = AudioKeys.Sound.h03fmb01010;
    private const string SpendSound = AudioKeys.Sound.h03fmb01011;
    private const string NotEnoughSound = AudioKeys.Sound.h03fmb01072;
    private const string NotEnoughVoice = AudioKeys.voice.v01053;

    /// <summary>The experience needed to leave each level, from level 1 on.</summary>
    private static readonly int[] needExp =
        [10, 10, 27, 40, 60, 70, 85, 90, 130, 120, 165, 120, 190, 135, 150, 160, 240, 150];

    [Inject] private readonly UpdateGoldCoinSignal _coinsChanged = null!;
    [Inject] private readonly UpdateEXPSignal _expChanged = null!;
    [Inject] private readonly UpdateLightingSignal _lightningChanged = null!;
    [Inject] private readonly GoldCoinNoEnoughSignal _notEnough = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private (int Coins, int Lightning)? _atGuideStart;
    private int _rolledBackInFrame = -1;

    [Inject(ContextKey.Root)] public SceneObject Root { get; } = null!;

    /// <summary>The coins.</summary>
    public int Num { get; set; }

    /// <summary>The experience gathered at this level. It stays at the threshold while a level-up is due.</summary>
    public int EXP { get; set; }

    public int Level { get; set; }

    public int LightingCount { get; set; }

    /// <summary>The level once a due level-up has been taken.</summary>
    public int WillLevel => LevelUpCheck() ? Level + 1 : Level;

    /// <summary>How full the experience bar is, from 0 to 1. At the top level it is empty.</summary>
    public float Percent => Level >= TopLevel ? 0f : (float)EXP / Threshold;

    /// <summary>A level-up is being presented.</summary>
    public bool IsLevelUping { get; set; }

    public bool needInterruptGuide { get; set; }

    public bool isLightingWindowShow { get; set; }

    /// <summary>A download was started from the map, which has not closed since.</summary>
    public bool isClickDownButton { get; set; }

    public bool isDownloading { get; set; }

    public bool isMapOpen { get; set; }

    private int Threshold => ExpToLeave(Level);

    public static int ExpToLeave(int level) => needExp[level - 1];

    [AfterInject]
    public void Init()
    {
        var prefs = DataManager.Prefs;
        Num = prefs.GetInt(CoinsKey);
        EXP = prefs.GetInt(ExpKey);
        LightingCount = prefs.GetInt(LightningKey);
        Level = GlobalData.AllUnlock ? TopLevel : prefs.GetInt(LevelKey, 1);
        PayOwed.Collect(this);
        UpdateEXP(false);
        UpdateLighting();
        if (Num != 0 || prefs.GetBool(GrantKey))
            return;

        // The marker goes last, so that no crash can leave it stored without the grant.
        (Num, LightingCount) = (StartCoins, StartLightning);
        prefs.SetValue(LightningKey, LightingCount);
        prefs.SetValue(CoinsKey, Num);
        prefs.SetValue(GrantKey, true);
        Update(false);
        UpdateEXP(false);
    }

    public int GetLevel() => Level;

    /// <summary>The experience that an order of some value earns. What the bar cannot hold is lost.</summary>
    public int CoinToExp(int coin)
    {
        var exp = (int)(coin * ExpPerCoin) + ExpPerOrder;
        if (GlobalData.QuickLevelUp && Level >= QuickExpFromLevel)
            exp += QuickExp;
        return Level < TopLevel ? Math.Min(exp, Threshold - EXP) : exp;
    }

    /// <summary>Adds the experience for an amount of coins, unannounced, and answers the new total.</summary>
    public int AddExp(int coinNum) => EXP = Counts.Add(EXP, CoinToExp(coinNum));

    /// <summary>Whether a level-up is due.</summary>
    public bool LevelUpCheck() => Level < TopLevel && EXP == Threshold;

    public void LevelUp()
    {
        EXP = 0;
        Level++;
    }

    /// <summary>Whether the decoration or thief guide is due, so that the player must not be carried off.</summary>
    public bool IsUnlockDontTransfer() =>
        (WillLevel >= DecorateGuideLevel && !_guide.GuideData.IsCompleteDecorate)
        || (WillLevel >= ThiefGuideLevel && !_guide.GuideData.IsCompleteThiefGuide);

    /// <summary>Credits coins and answers the new balance.</summary>
    public int Add(int num, bool isUpdate = true)
    {
        Num = Counts.Add(Num, num);
        if (isUpdate)
            Update(true);
        return Num;
    }

    /// <summary>Takes coins, or refuses in silence: <see cref="IsEnough"/> is what tells the player.</summary>
    public bool Consume(int num, bool isUpdate = true)
    {
        if (Num < num)
            return false;

        Num -= num;
        if (num > 0)
            SoundManager.Instance.PlaySound(SpendSound, true);
        if (isUpdate)
            Update(false);
        return true;
    }

    /// <summary>Whether the coins cover a price. If they do not, the player sees and hears so.</summary>
    public bool IsEnough(int num)
    {
        if (Num >= num)
            return true;

        SoundManager.Instance.PlaySound(NotEnoughSound, false);
        _notEnough.Dispatch();
        if (Root.Name == FarmRoot.ObjectName && !SoundManager.Instance.IsPlaying(NotEnoughVoice))
            SoundManager.Instance.PlayVoice(NotEnoughVoice, AudioPlayMode.Interrupt);
        return false;
    }

    public bool IsPoor() => Num <= PoorUpTo;

    /// <summary>Credits lightning items and answers the new count.</summary>
    public int AddLightingCount(int num, bool isUpdate = true)
    {
        LightingCount = Counts.Add(LightingCount, num);
        if (isUpdate)
        {
            NewEffectCreator.Ins?.ShowGetLightningEffect();
            UpdateLighting();
        }

        return LightingCount;
    }

    public void Update(bool playGetCoinSound)
    {
        if (playGetCoinSound)
            SoundManager.Instance.PlaySound(GainSound, false);
        _coinsChanged.Dispatch();
    }

    public void UpdateEXP(bool showAni) => _expChanged.Dispatch(showAni);

    public void UpdateLighting() => _lightningChanged.Dispatch();

    public void ChangeInterruptState() => needInterruptGuide = false;

    /// <summary>
    /// For storing the farm in the middle of a guide, which would start again next time: the save gets the coins and
    /// lightning items of the guide's start, also from any other <see cref="Save"/> in this frame. The running wallet
    /// keeps its own, because play may go on after a pause.
    /// </summary>
    public void Back()
    {
        _rolledBackInFrame = Time.Frame;
        Save();
    }

    /// <summary>In one write, or a crash could keep the emptied bar and lose the level that emptied it.</summary>
    public void Save() => DataManager.Together(() =>
    {
        var (coins, lightning) = _rolledBackInFrame == Time.Frame && _atGuideStart is { } start
            ? start
            : (Num, LightingCount);
        var prefs = DataManager.Prefs;
        prefs.SetValue(CoinsKey, coins);
        prefs.SetValue(ExpKey, EXP);
        prefs.SetValue(LevelKey, Level);
        prefs.SetValue(LightningKey, lightning);
    });

    /// <summary>Notes what <see cref="Back"/> returns to.</summary>
    internal void MarkGuideStart() => _atGuideStart = (Num, LightingCount);
}
