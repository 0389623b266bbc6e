/*
 * Reports level progress, payments, purchases, item use and bonuses to the statistics host. Each
 * public method builds a readable log text and names a host method, and Send passes the arguments
 * on and logs the text if the call succeeded. Overloads taking double narrow the price or coins to
 * float first, so the host receives one numeric type.
 */
namespace Zentoro.Product;

/// <summary>How coins or items were granted.</summary>
public enum BonusSource { 玩家赠送 = 1, Source2, Source3, Source4, Source5, Source6, Source7, Source8, Source9, Source10 }

// Levels, items, coins and payments.
public static partial class Analytics
{
    /// <summary>Where a payment of real money came from.</summary>
    public enum PaySource
    {
        /// <summary>
        /// Values count up from 1, so 支付宝 is 2 and Paypal is 8. The number is what gets sent, so
        /// inserting or reordering names would change the meaning of records.
        /// </summary>
        AppStore = 1, 支付宝, 网银, 财付通, 移动, 联通, 电信, Paypal, Source9, Source10, Source11, Source12, Source13,
        Source14, Source15, Source16, Source17, Source18, Source19, Source20,
    }

    public static void StartLevel(string level) => Send($"进入关卡:{level}", "ugStartLevel", level);

    public static void FinishLevel(string level) => Send($"通过关卡:{level}", "ugFinishLevel", level);

    public static void FailLevel(string level) => Send($"未通过关卡:{level}", "ugFailLevel", level);

    public static void SetUserLevel(int level) => Send($"玩家等级统计:{level}", "ugSetPlayerLevel", level);

    /// <summary>
    /// The host gets the number of the source; its name appears only in the log text.
    /// </summary>
    public static void Pay(float cash, PaySource source, float coin) => Pay(cash, (int)source, $"{source}", coin);

    public static void Pay(float cash, int source, float coin) => Pay(cash, source, $"{source}", coin);

    public static void Buy(string item, int amount, float price) =>
        Send($"购买道具(ID:{item},数量:{amount},单价:{price})", "ugBuy", item, amount, price);

    public static void Buy(string item, int amount, double price) => Buy(item, amount, (float)price);

    public static void Use(string item, int amount, float price) =>
        Send($"使用道具(ID:{item},数量:{amount},单价:{price})", "ugUse", item, amount, price);

    public static void Use(string item, int amount, double price) => Use(item, amount, (float)price);

    /// <summary>
    /// Shares "ugBonus" with the item overload; the host method is told apart by its arguments,
    /// here coins and source. The cast sends a plain integer rather than a boxed enum.
    /// </summary>
    public static void Bonus(float coin, BonusSource source) =>
        Send($"金币来源(来源方式:{source:D},数量:{coin})", "ugBonus", coin, (int)source);

    public static void Bonus(double coin, BonusSource source) => Bonus((float)coin, source);

    public static void Bonus(string item, int amount, float price, BonusSource source) => Send(
        $"道具来源(名称:{item},数量:{amount},单价:{price},奖励方式:{source:D}", "ugBonus", item, amount, price, (int)source);

    public static void Bonus(string item, int amount, double price, BonusSource source) =>
        Bonus(item, amount, (float)price, source);

    /// <summary>
    /// The order sent is cash, coin, source, which differs from the parameter order.
    /// </summary>
    private static void Pay(float cash, int source, string sourceName, float coin) =>
        Send($"充值(ID:{sourceName},消费金额:{cash},虚拟币:{coin})", "ugPay", cash, coin, source);
}
