namespace Zentoro.Farmobile;

/// <summary>What title screen, farm and town tell each other within one run. None of it is saved.</summary>
public static class GlobalData
{
    /// <summary>The items that an advert unlocks for one use. A save key of the same name records the unlock.</summary>
    public static readonly IReadOnlyList<string> ADLockItemsNames =
    [
        "草莓", "南瓜", "苹果", "火龙果", "樱桃",
        "鸡2", "鸡3", "牛2", "牛3", "羊2", "羊3", "兔2", "兔3", "鱼3", "鱼4",
        "小型-稻草人", "小型-木头鸟舍", "小型-路标盆栽", "小型-玫瑰花盆栽", "小型-心形盆栽", "小型-钻石喷泉",
        "中型-玫瑰篱笆", "中型-长椅", "中型-钻石双生树", "中型-公告板",
        "大型-秋千", "大型-喷水池", "大型-天鹅草雕", "大型-欧式凉亭",
        "围栏03", "围栏04", "围栏05", "围栏06", "围栏07",
    ];

    static GlobalData() => World.OnReset(() =>
    {
        ForgetVisit();
        HasCompleteOrder = QuickTest = QuickLevelUp = AllUnlock = JF_DJTX = JF_QDCZ = JF_WCDD = false;
        JF_BackState = 0;
    });

    /// <summary>The player has been on the farm since the title screen, so an entry is a return from town.</summary>
    public static bool HasEnteredFarm { get; set; }

    /// <summary>A delivery trip has been made since the title screen.</summary>
    public static bool HasEnterTown { get; set; }

    /// <summary>An order was completed since the farm last started.</summary>
    public static bool HasCompleteOrder { get; set; }

    /// <summary>The town was left by going back, not by finishing.</summary>
    public static bool ClickBackToFarm { get; set; }

    /// <summary>Debug: everything grows on the guides' short timings.</summary>
    public static bool QuickTest { get; set; }

    /// <summary>Debug: from level 4 on, any order fills the experience bar.</summary>
    public static bool QuickLevelUp { get; set; }

    /// <summary>Debug: every area, machine and guide counts as open or done.</summary>
    public static bool AllUnlock { get; set; }

    /// <summary>Statistics: this town visit has yet to show a destination button.</summary>
    public static bool JF_DJTX { get; set; }

    /// <summary>Statistics: this town visit has yet to start the truck.</summary>
    public static bool JF_QDCZ { get; set; }

    /// <summary>Statistics: this town visit has yet to hand over a delivery.</summary>
    public static bool JF_WCDD { get; set; }

    /// <summary>Statistics: how many of those three steps this town visit has reached.</summary>
    public static int JF_BackState { get; set; }

    /// <summary>For leaving to the title screen: the next entry to the farm is no return from town.</summary>
    public static void ForgetVisit() => HasEnteredFarm = HasEnterTown = ClickBackToFarm = false;
}
