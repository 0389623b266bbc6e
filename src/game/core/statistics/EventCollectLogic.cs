/*
 * Sends farm actions to EventCollect as page paths, numbered events, purchases and bonuses.
 * EnterStep keeps the current screen in _currentStepType, which clicks and back-button reports
 * read, so report them before the screen changes. Overlays leave _lastStepType alone, which lets
 * BackLastScene return to the screen beneath them. Names of screens and goods go out as they stand
 * or serve as lookup keys, so a rename changes the statistics.
 */
namespace Zentoro.Farmobile;

/// <summary>Turns what the player does into statistics, and keeps which screen of the farm that happens on.</summary>
public static class EventCollectLogic
{
    private const string FarmPage = "Farmobile-农场-";
    private const string BackEvent = "FMEV051";
    private const string SceneEntryEvent = "6f1c2b7e-3d54-4a90-b8e1-52c7a09d4f36";

    /// <summary>The first completed order is event 44, the second 45, and so on.</summary>
    private const int OrderEventsAfter = 43;

    /// <summary>What can be bought. An item's id is its position from 1, so new items go at the end.</summary>
    private static readonly string[] _props =
    [
        "种植1区剩余", "面包机", "鸡圈", "爆米花机", "果汁机", "猪圈", "煎饼机", "鱼塘", "种植2区", "烧烤架", "烤炉",
        "牛圈", "乳品机", "果酱机", "羊圈", "织布机",
        "玉米", "黄瓜", "葡萄", "茄子", "草莓", "南瓜", "苹果", "香蕉", "火龙果", "樱桃",
        "猪1", "猪2", "猪3", "鸡1", "鸡2", "鸡3", "牛1", "牛2", "牛3", "羊1", "羊2", "羊3", "鱼1", "鱼2", "鱼3", "鱼4",
        "花1", "方形灌木", "花2", "心形灌木", "路灯", "稻草人", "仙人掌", "木头鸟舍", "风车", "亭子",
        "耕地车初级", "耕地车中级", "耕地车高级", "清洁车初级", "清洁车中级", "清洁车高级",
        "播种车初级", "播种车中级", "播种车高级", "浇水车初级", "浇水车中级", "浇水车高级",
        "收获车初级", "收获车中级", "收获车高级",
        "加油1L", "加油2L", "加油3L", "轮胎1", "轮胎2", "轮胎3", "轮胎4", "轮胎5", "充能",
    ];

    /// <summary>
    /// Model looks up names from UnlockModel and from the screens here, so the keys must match both
    /// spellings exactly.
    /// </summary>
    private static readonly Dictionary<string, string> UnitCodes = new()
    {
        ["种植1区剩余"] = "ZZ1Q",
        ["种植1区"] = "ZZ1Q",
        ["种植2区"] = "ZZ2Q",
        ["鸡圈"] = "JJ",
        ["兔圈"] = "ZJ",
        ["牛圈"] = "NJ",
        ["羊圈"] = "YJ",
        ["鱼塘"] = "YT",
        ["面包机"] = "MBJ",
        ["爆米花机"] = "BMHJ",
        ["果汁机"] = "GZJ",
        ["煎饼机"] = "JBJ",
        ["烧烤架"] = "SKJ",
        ["烤炉"] = "KL",
        ["乳品机"] = "RPJ",
        ["果酱机"] = "GJJ",
        ["织布机"] = "ZBJ",
    };

    private static StepType _currentStepType;

    /// <summary>The last screen that was not laid over another.</summary>
    private static StepType _lastStepType;

    /// <summary>
    /// Both fields are static and would otherwise keep their screen through a reset.
    /// </summary>
    static EventCollectLogic() => World.OnReset(() => _currentStepType = _lastStepType = StepType.主场景);

    public static void EnterStep(StepType stepType)
    {
        // Runs while _currentStepType is still the screen being left. Going from 农田 to 商店 to 装饰
        // keeps 农田 here, because the shop is skipped as an overlay.
        if (_currentStepType is not (StepType.装饰 or StepType.商店 or StepType.小地图页面))
            _lastStepType = _currentStepType;
        _currentStepType = stepType;
        EventCollect.PagePath((stepType == StepType.商店 ? "Farmobile-" : FarmPage) + stepType);
    }

    /// <summary>The vehicle has left an area.</summary>
    public static void LevelArea()
    {
        // Set first so that EnterStep copies 主场景, not the area just left, into _lastStepType.
        _currentStepType = StepType.主场景;
        EnterStep(StepType.主场景);
    }

    public static void BackLastScene()
    {
        if (_currentStepType != StepType.主场景)
            EnterStep(_lastStepType);
    }

    public static void ClickBackButton(RoleModel roleModel, bool IsClickBackButton, int isClickUIExit)
    {
        // During a purchase only the exit from buying is reported, without the back event. The
        // first character of the area names the animal, so 鱼塘 with the back button gives 买鱼返回键.
        // The back button wins if both inputs are set; with neither, nothing is sent.
        if (roleModel.Breed.IsBuyingAnimal)
        {
            var pen = roleModel.Breed.AreaType.ToString();
            if (IsClickBackButton || isClickUIExit == 1)
                EventCollect.PagePath(FarmPage + pen, $"买{pen[0]}{(IsClickBackButton ? "返回键" : "UI栏叉键")}");
        }
        else if (IsClickBackButton)
        {
            SendBackEvent(roleModel.CurrentAreaType);
            // At the pond the click is named after the need in hand; with any other need only the
            // back event above goes out.
            if (!roleModel.IsFishPond)
                Click("返回键");
            else if (roleModel.FishDemand is DemandType.鱼食 or DemandType.渔网)
                Click(roleModel.FishDemand == DemandType.鱼食 ? "喂食返回键" : "网鱼返回键");
        }
    }

    public static void ClickDecorateButton() => Click("装饰按钮");

    public static void ClickWarehouseButton() => Click("仓库按钮");

    public static void ClickMapButton() => Click("小地图UI");

    public static void MachineSure(string machineName) => Click(machineName == "织布机" ? "织布机-打钩键" : "打钩键");

    public static void MachineCompleteHarvest(string productName) => Click(productName);

    public static void ClickMachineMaterial(string productName) => Click(productName + "框");

    public static void ClickCribDemand() => Click("食槽补给框");

    public static void ClickDemand(DemandType demandType)
    {
        // The rabbit hutch goes by "猪圈" in these reports.
        var (page, action) = (demandType, _currentStepType) switch
        {
            (DemandType.耕地车, _) => ("农田", "耕地"),
            (DemandType.播种车, _) => ("农田", "种子"),
            (DemandType.浇水车, _) => ("农田", "浇水"),
            (DemandType.收获车, _) => ("农田", "收获"),
            (DemandType.清洁车, var step) => (step.ToString(), "清洁"),
            (DemandType.胡萝卜, var step) => (step.ToString(), "喂食"),
            (DemandType.小麦, _) => ("鸡圈", "喂食"),
            (DemandType.Chicken, _) => ("鸡圈", "买鸡"),
            (DemandType.Rabbit, _) => ("猪圈", "买猪"),
            (DemandType.Cow, _) => ("牛圈", "买牛"),
            (DemandType.Sheep, _) => ("羊圈", "买羊"),
            (DemandType.Fish, _) => ("鱼塘", "买鱼"),
            (DemandType.鱼食, _) => ("鱼塘", "喂食"),
            (DemandType.渔网, _) => ("鱼塘", "网鱼"),
            (DemandType.盒子, StepType.鸡圈) => ("鸡圈", "收蛋"),
            (DemandType.盒子, StepType.兔圈) => ("猪圈", "收肉"),
            (DemandType.盒子, StepType.牛圈) => ("牛圈", "收奶"),
            (DemandType.盒子, StepType.羊圈) => ("羊圈", "收毛"),
            _ => ((string?)null, (string?)null),
        };
        // 盒子 on 兔圈 gives the page Farmobile-农场-猪圈 and the element 收肉需求框. On a screen without a row
        // for it, the page is null and nothing is sent.
        if (page is not null)
            EventCollect.PagePath(FarmPage + page, action + "需求框");
    }

    public static void UnlockModel(string modelName) => Model("FMEV050", modelName);

    /// <summary>Sends an event with the codes of an area's or machine's zone and unit.</summary>
    public static void Model(string id, string modelName)
    {
        // 鱼塘 lacks the character 圈 and so needs its own test to reach XMQ; names that fit no test
        // fall to JGQ. A name missing from UnitCodes is still sent, with an empty unit.
        var zone = modelName.Contains("种植") ? "ZZQ" : modelName.Contains('圈') || modelName == "鱼塘" ? "XMQ" : "JGQ";
        EventCollect.Sends(id, zone, UnitCodes.GetValueOrDefault(modelName, ""));
    }

    /// <summary>A grade of a vehicle was bought or granted.</summary>
    public static void BugCar(FarmobileType type, FarmobileGrade grade)
    {
        // Types without a row, such as 拖拉机, send no event.
        var id = type switch
        {
            FarmobileType.耕地车 => "FMEV055",
            FarmobileType.播种车 => "FMEV056",
            FarmobileType.浇水车 => "FMEV057",
            FarmobileType.收获车 => "FMEV058",
            _ => null,
        };
        if (id is not null)
            EventCollect.Sends(id, grade.ToString());
    }

    public static void Buy(string propName, float price, int amount = 1)
    {
        // Fuel and tyres send this event besides the purchase below; matching part of the name
        // covers each size.
        if (propName.Contains("加油"))
            EventCollect.Sends("FMEV077");
        else if (propName.Contains("轮胎"))
            EventCollect.Sends("FMEV078");

        // IndexOf gives -1 for an unknown name, so its id becomes 0 and no purchase is sent. 玉米 is
        // at index 16 and gets id 17.
        var id = Array.IndexOf(_props, propName) + 1;
        if (id > 0)
            EventCollect.Buy(id.ToString(), amount, price);
    }

    public static void CompleteOrder(float num) => EventCollect.Bonus(num, BonusSource.Source2);

    public static void GoBroke(float num)
    {
        EventCollect.Sends("FMEV053");
        EventCollect.Bonus(num, BonusSource.Source3);
    }

    public static void DeleteDecorate(float num) => EventCollect.Bonus(num, BonusSource.Source4);

    /// <summary>
    /// Orders 1 to 6 give FMEV044 to FMEV049; a 7 would give FMEV050, the id that UnlockModel
    /// sends.
    /// </summary>
    public static void NewGuideCompleteOrder(int num) => EventCollect.Sends($"FMEV0{num + OrderEventsAfter}");

    /// <summary>Reports entering the farm, the warehouse or the town, to our own channel alone.</summary>
    public static void AnalyticsEnter(string desc)
    {
        // Only the log line depends on the debug build; the event below does not.
        if (EventCollect.IsDebugBuild)
            WindowDebug.Instance.Log($" 经分:{SceneEntryEvent}-Farmobile-{desc}");
        Analytics.onEvent4Morvane(SceneEntryEvent, "Farmobile", desc);
    }

    private static void Click(string element) => EventCollect.PagePath(FarmPage + _currentStepType, element);

    private static void SendBackEvent(AreaType area)
    {
        // These screens have no entry in UnitCodes, so zeros fill the places of zone and unit.
        if (_currentStepType is StepType.主场景 or StepType.充能站 or StepType.升级站)
        {
            EventCollect.Sends(BackEvent, "0", "0");
            return;
        }

        // 面包窖 and 农田 are no keys of UnitCodes and are translated first. A field in any area but
        // 种植2区 counts as 种植1区.
        Model(BackEvent, _currentStepType switch
        {
            StepType.面包窖 => "面包机",
            StepType.农田 => area == AreaType.种植2区 ? "种植2区" : "种植1区",
            _ => _currentStepType.ToString(),
        });
    }
}
