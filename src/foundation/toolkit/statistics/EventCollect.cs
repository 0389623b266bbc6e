namespace Zentoro.HarlTools;

/// <summary>Reports the game's statistics. Debug builds also echo each report on the screen, for testers.</summary>
public static class EventCollect
{
    /// <summary>The plugin takes this text for "no value".</summary>
    private const string NoValue = "null";

    public static bool IsDebugBuild => Application.IsDebugBuild;

    /// <summary>Sends an event, with up to two details, to the general channel and to our own.</summary>
    public static void Sends(string str1)
    {
        Analytics.Event(str1, false, false);
        Analytics.onEvent4Morvane(str1);
        Echo($" 经分+友盟:{str1}");
    }

    /// <inheritdoc cref="Sends(string)"/>
    public static void Sends(string str1, string str2)
    {
        Analytics.Event(str1, str2, false, false);
        Analytics.onEvent4Morvane(str1, str2);
        Echo($" 经分+友盟:{str1}-{str2}");
    }

    /// <inheritdoc cref="Sends(string)"/>
    public static void Sends(string str1, string str2, string str3)
    {
        Analytics.Event(str1, str2, str3, false, false);
        Analytics.onEvent4Morvane(str1, str2, str3);
        Echo($" 经分+友盟:{str1}-{str2}-{str3}");
    }

    /// <summary>Sends an event labelled with the child's age.</summary>
    public static void SendEvent(string id)
    {
        Echo($"事件:{id}");
        Analytics.Event(id, Analytics.GetAgeString6(), false, false);
    }

    /// <summary>Sends an event with a detail under the child's age.</summary>
    public static void SendEvent(string id, string desc)
    {
        Echo($"事件+明细:{id}-{desc}");
        Analytics.Event(id, new Dictionary<string, string> { [Analytics.GetAgeString6()] = desc }, false, false);
    }

    public static void SetUserLevel(int level)
    {
        Echo($"等级：{level}");
        Analytics.SetUserLevel(level);
    }

    public static void PageBegin(string id)
    {
        Echo($"场景时长开始:{id}");
        Analytics.PageBegin(id);
    }

    public static void PageEnd(string id)
    {
        Echo($"场景时长结束{id}");
        Analytics.PageEnd(id);
    }

    public static void EventBegin(string id)
    {
        Echo($"事件开始:{id}");
        Analytics.EventBegin(id, false, NoValue, NoValue);
    }

    public static void EventEnd(string id)
    {
        Echo($"事件结束:{id}");
        Analytics.EventEnd(id, false, NoValue, NoValue);
    }

    public static void StartLevel(string level)
    {
        Echo($"进入关卡:{level}");
        Analytics.StartLevel(level);
    }

    public static void FinishLevel(string id)
    {
        Echo($"完成关卡:{id}");
        Analytics.FinishLevel(id);
    }

    public static void FailLevel(string id)
    {
        Echo($"关卡失败:{id}");
        Analytics.FailLevel(id);
    }

    /// <summary>Reports a page being shown or, with an element, something pressed on it.</summary>
    public static void PagePath(string sceneName, string? elementName = null)
    {
        Analytics.ActivateView(sceneName, elementName);
        Echo($"页面路径:{sceneName}-{elementName}");
    }

    public static void Bonus(float coin, BonusSource source)
    {
        Analytics.Bonus(coin, source);
        Echo($"金币数:{coin},来源:{(int)source}");
    }

    public static void Buy(string id, int amount, float price)
    {
        Analytics.Buy(id, amount, price);
        Echo($"购买道具(ID:{id},数量:{amount},单价:{price})");
    }

    private static void Echo(string text)
    {
        if (IsDebugBuild)
            WindowDebug.Instance.Log(text);
    }
}
