/*
 * Turns game events into static calls on the Android host. Event methods pass through Named, which
 * settles the final name and guards the work, then through Send, which calls the host and logs in
 * the editor on success. Page, level, payment and Morvane methods go to Send directly, while
 * ActivateView uses Call because it writes its own log line. The only state is lastViewName, which
 * ActivateView sets and ReSubmitActivateView reads, and which is dropped on a world reset.
 */
namespace Zentoro.Product;

/// <summary>
/// Every statistics record leaves for the host through here. A failure is logged and never disturbs the game.
/// With <c>toHash</c> an event's name is replaced by its MD5 digest.
/// </summary>
public static class Analytics
{
    /// <summary>The host takes this text for an argument that was left out.</summary>
    private const string Absent = "null";

    /// <summary>
    /// The last age with a group of its own; higher ages are merged.
    /// </summary>
    private const int OldestAgeGroup = 6;

    /// <summary>
    /// The last whole scene reported on Android; null until then.
    /// </summary>
    private static string? lastViewName;

    static Analytics() => World.OnReset(() => lastViewName = null);

    /// <summary>
    /// "sendEventUMeng" is called with a name alone, with name, label and flag, or with name, map
    /// and count, so the number and types of the arguments choose the host method. Keep them exact
    /// when editing.
    /// </summary>
    public static void Event(string eventName, bool toHash = false, bool isMorvane = false) =>
        Named(eventName, toHash, name => Send(name, "sendEventUMeng", name));

    public static void Event(string eventName, string? label, bool toHash = false, bool isMorvane = false)
    {
        // Written before hashing and on all platforms, so the log shows the readable name even
        // when the host gets a digest.
        Engine.Log.Info($"{eventName} {label}");
        Named(eventName, toHash, name => Send($"{name}:{label}", "sendEventUMeng", name, label, isMorvane));
    }

    public static void Event(
        string eventName, string key, string? value, bool toHash = false, bool isMorvane = false) =>
        Named(eventName, toHash, name =>
        {
            // Thrown inside the guarded delegate, so a null key is logged and the event dropped,
            // without an exception for the caller.
            ArgumentNullException.ThrowIfNull(key);
            Send($"{name}:{key}:{value}", "sendEventWithMap", name, key, value, isMorvane);
        });

    /// <summary>Sends one key-value event for each attribute.</summary>
    public static void Event(
        string eventName, Dictionary<string, string> attributes, bool toHash = false, bool isMorvane = false) =>
        Named(eventName, toHash, name =>
        {
            ArgumentNullException.ThrowIfNull(attributes);
            // The name is already in its final form here, so toHash has to be false; otherwise the
            // host would get the digest of a digest. An empty dictionary sends nothing.
            foreach (var (key, value) in attributes)
                Event(name, key, value, toHash: false, isMorvane);
        });

    /// <summary>A counted event. Without attributes nothing is sent.</summary>
    public static void Event(
        string eventName, Dictionary<string, string>? attributes, int value, bool toHash = false) =>
        Named(eventName, toHash, name =>
        {
            // Event "open" with value 2 and attribute a=b gives "open:2", then an indented line
            // "open:a:b". This text is only for the log.
            string text = $"{name}:{value}\t\n";
            if (attributes == null)
            {
                Log(text);
                return;
            }

            text += string.Concat(attributes.Select(pair => $"\t{name}:{pair.Key}:{pair.Value}\t\n"));
            // The host gets a copy of the map, so later changes by the caller do not reach it.
            Send(text, "sendEventUMeng", name, ToJavaHashMap(attributes), value);
        });

    /// <summary>The one operation whose failures reach the caller.</summary>
    public static void EventWithDic(string eventName, Dictionary<string, object?> attributes) =>
        ZentoAndroid.CallStatic("sendEventUMengWithJson", eventName, ZTJson.Serialize(attributes));

    /// <summary>
    /// The label overload lands here too, with the label as key and the text "null" as value.
    /// </summary>
    public static void EventBegin(string eventName, bool toHash, string key, string value) =>
        Named(eventName, toHash, name => Send($"事件开始({name}:{key}:{value})", "onEventBegin", name, key, value));

    public static void EventBegin(string eventName, string label, bool toHash = false) =>
        EventBegin(eventName, toHash, label, Absent);

    /// <summary>
    /// Pass the same toHash as to EventBegin, or the two calls carry different names.
    /// </summary>
    public static void EventEnd(string eventName, bool toHash, string key, string value) =>
        Named(eventName, toHash, name => Send($"事件结束({name}:{key}:{value})", "onEventEnd", name, key, value));

    public static void EventEnd(string eventName, string label, bool toHash = false) =>
        EventEnd(eventName, toHash, label, Absent);

    public static void EventDuration(string eventName, string label, int milliseconds, bool toHash = false) =>
        Named(eventName, toHash, name =>
            Send($"事件时长({name}:{label}:{milliseconds})", "sendDurationUMeng", name, label, milliseconds));

    /// <summary>
    /// Goes out under the label "null", since the host method takes a label in any case.
    /// </summary>
    public static void EventDuration(string eventName, int milliseconds, bool toHash = false) =>
        EventDuration(eventName, Absent, milliseconds, toHash);

    public static void PageBegin(string pageName) => Send($"页面开始:{pageName}", "beginPage", pageName);

    public static void PageEnd(string pageName) => Send($"页面结束:{pageName}", "endPage", pageName);

    /// <summary>Reports what the child is looking at. A whole scene is remembered, an element is not.</summary>
    public static void ActivateView(string sceneName, string? elementName = null)
    {
        // Elsewhere lastViewName is never set, so ReSubmitActivateView does nothing there either.
        if (!Device.IsAndroid)
            return;

        Engine.Log.Info($"页面统计：{sceneName}");
        // The scene is stored while the argument is evaluated, before the host is called, so it is
        // remembered even if that call fails. An element report leaves the stored scene as it was.
        if (string.IsNullOrEmpty(elementName))
            Call("viewActivating", lastViewName = sceneName);
        else
            Call("viewActivating", sceneName, elementName);
    }

    /// <summary>Counts a new view of the same scene, after a return from the background.</summary>
    public static void ReSubmitActivateView()
    {
        // Only the scene is sent again, not an element that was reported after it.
        if (!string.IsNullOrEmpty(lastViewName))
            ActivateView(lastViewName);
    }

    /// <summary>The child's age group, as an attribute.</summary>
    public static string GetAgeString6()
    {
        // Tested first, because without a birthday there is no age to group.
        if (!ParentCenterData.IsBirthdaySet)
            return "未设置";

        int age = ParentCenterData.ChildAge;
        // Age 6 gives "6岁", and 7 or more gives "6+岁".
        return age > OldestAgeGroup ? $"{OldestAgeGroup}+岁" : $"{age}岁";
    }

    /// <summary>A map that the host may keep.</summary>
    public static Dictionary<string, string> ToJavaHashMap(Dictionary<string, string> dic) => new(dic);

    /// <summary>Writes to the log in the editor only.</summary>
    public static void Log(string text)
    {
        if (Device.IsEditor)
            Engine.Log.Info(text);
    }

    /// <summary>
    /// The digest is computed inside the guard, so a failure in hashing is caught just like one in
    /// send. The delegate must use the name it is given, not eventName, or toHash is lost.
    /// </summary>
    private static void Named(string eventName, bool toHash, Action<string> send) =>
        Engine.Log.Guard(() => send(toHash ? ZTFileUtil.GetMD5Hash(eventName) : eventName));

    private static void Send(string logText, string method, params object?[] arguments)
    {
        // The text is logged only after a successful call, so a line in the editor log means that
        // the host call went through.
        if (Call(method, arguments))
            Log(logText);
    }

    /// <summary>
    /// Turns a failed call into false, so callers outside Named are protected as well.
    /// </summary>
    private static bool Call(string method, params object?[] arguments) =>
        Attempt.Succeeds(() => ZentoAndroid.CallStatic(method, arguments));

    // Levels, items, coins and payments.
    /// <summary>Where a payment of real money came from.</summary>
    public enum PaySource
    {
        /// <summary>
        /// Unnumbered members follow on from 1, making 网银 3 and Source20 20. Since these numbers
        /// are sent, new sources belong at the end.
        /// </summary>
        AppStore = 1, 支付宝, 网银, 财付通, 移动, 联通, 电信, Paypal, Source9, Source10, Source11, Source12, Source13,
        Source14, Source15, Source16, Source17, Source18, Source19, Source20,
    }

    public static void StartLevel(string level) => Send($"进入关卡:{level}", "ugStartLevel", level);

    public static void FinishLevel(string level) => Send($"通过关卡:{level}", "ugFinishLevel", level);

    public static void FailLevel(string level) => Send($"未通过关卡:{level}", "ugFailLevel", level);

    public static void SetUserLevel(int level) => Send($"玩家等级统计:{level}", "ugSetPlayerLevel", level);

    /// <summary>
    /// Casts for the host but keeps the name for the log: Paypal is sent as 8 and logged as
    /// "Paypal".
    /// </summary>
    public static void Pay(float cash, PaySource source, float coin) => Pay(cash, (int)source, $"{source}", coin);

    /// <summary>
    /// For sources known only by number; the log then shows that number as the ID.
    /// </summary>
    public static void Pay(float cash, int source, float coin) => Pay(cash, source, $"{source}", coin);

    public static void Buy(string item, int amount, float price) =>
        Send($"购买道具(ID:{item},数量:{amount},单价:{price})", "ugBuy", item, amount, price);

    /// <summary>
    /// Narrowing to float may round the price, so both overloads report with the same precision.
    /// </summary>
    public static void Buy(string item, int amount, double price) => Buy(item, amount, (float)price);

    public static void Use(string item, int amount, float price) =>
        Send($"使用道具(ID:{item},数量:{amount},单价:{price})", "ugUse", item, amount, price);

    public static void Use(string item, int amount, double price) => Use(item, amount, (float)price);

    /// <summary>
    /// The :D format prints the number of the source, matching the integer that is sent.
    /// </summary>
    public static void Bonus(float coin, BonusSource source) =>
        Send($"金币来源(来源方式:{source:D},数量:{coin})", "ugBonus", coin, (int)source);

    public static void Bonus(double coin, BonusSource source) => Bonus((float)coin, source);

    /// <summary>
    /// Five values go to the host, against two for coins, though the method name is the same.
    /// </summary>
    public static void Bonus(string item, int amount, float price, BonusSource source) => Send(
        $"道具来源(名称:{item},数量:{amount},单价:{price},奖励方式:{source:D}", "ugBonus", item, amount, price, (int)source);

    public static void Bonus(string item, int amount, double price, BonusSource source) =>
        Bonus(item, amount, (float)price, source);

    /// <summary>
    /// Both public overloads meet here. The host expects the source last, after cash and coin.
    /// </summary>
    private static void Pay(float cash, int source, string sourceName, float coin) =>
        Send($"充值(ID:{sourceName},消费金额:{cash},虚拟币:{coin})", "ugPay", cash, coin, source);

    // Morvane is our own statistics channel. All that it takes are texts.
    /// <summary>Records an event of one to four texts.</summary>
    public static void onEvent4Morvane(params string?[] texts) => Morvane("recordEvent", texts);

    /// <summary>
    /// The pair is packed into one JSON text, because this channel accepts nothing but texts.
    /// </summary>
    public static void StartTrackMap(string str1, string str2, string dictkey, string dictvalue) =>
        Morvane("startTrackMap", str1, str2, Map(dictkey, dictvalue));

    public static void StartTrackMap(string str1, string dictkey, string dictvalue) =>
        Morvane("startTrackMap", str1, Map(dictkey, dictvalue));

    /// <summary>Starts a track of two or three texts.</summary>
    public static void StartTrack(params string?[] texts) => Morvane("startTrack", texts);

    /// <summary>Starts an event of one to three texts.</summary>
    public static void StartEvent(params string?[] texts)
    {
        // In the editor an event of one text is skipped, while one of two or three still goes out.
        if (!Device.IsEditor || texts.Length > 1)
            Morvane("startEvent", texts);
    }

    public static void EndEvent(string str1)
    {
        // Takes a single text, so it is skipped in the editor like the one-text form of
        // StartEvent.
        if (!Device.IsEditor)
            Morvane("endEvent", str1);
    }

    /// <summary>
    /// Key "level" and value "3" give {"level":"3"}; both are inserted as they stand, and the value
    /// is always quoted.
    /// </summary>
    private static string Map(string key, string value) => $"{{\"{key}\":\"{value}\"}}";

    /// <summary>
    /// Spreading builds a true object array, so each text becomes its own host argument. The log
    /// joins them with colons: "a" and "b" show as "Morvane(a:b)".
    /// </summary>
    private static void Morvane(string method, params string?[] texts) =>
        Send($"Morvane({string.Join(':', texts)})", method, [.. texts]);
}

/// <summary>How coins or items were granted.</summary>
public enum BonusSource { 玩家赠送 = 1, Source2, Source3, Source4, Source5, Source6, Source7, Source8, Source9, Source10 }
