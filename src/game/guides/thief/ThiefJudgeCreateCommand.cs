namespace Zentoro.Farmobile;

/// <summary>
/// Decides whether a thief comes, to which area and for what. It runs within the dispatch, so the asker can read
/// <see cref="ThiefModel.HasThief"/> straight after.
/// </summary>
public sealed class ThiefJudgeCreateCommand : Command<Transform, List<Transform>>
{
    private const float Chance = 0.2f;

    /// <summary>He strikes only further than this from the vehicle, out of the child's sight.</summary>
    private const float SafeDistance = 20;
    private const int PlantedPlots = 3;

    [Inject] private readonly ThiefStepEndSignal _ended = null!;
    [Inject] private readonly ThiefCreateSignal _created = null!;
    [Inject] private readonly OpenMapSignal _openMap = null!;
    [Inject] private readonly ThiefModel _thief = null!;
    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly LandModels _lands = null!;
    [Inject] private readonly FactoryModel _factory = null!;
    [Inject] private readonly GuideModel _guide = null!;

    private int _stealNum;

    private bool IsFirstThief => !_guide.GuideData.IsCompleteThiefGuide;

    /// <summary>The taps that it takes to catch a thief who has robbed this many plots.</summary>
    public static int GetCatchTimes(int num) => num switch
    {
        <= 3 => 1,
        <= 10 => 2,
        <= 20 => 3,
        _ => 4,
    };

    /// <summary>The seconds until a thief who takes this many taps escapes.</summary>
    public static float GetTime(int times) => 45 + 15 * times;

    /// <summary>The share of the ripe plots that he takes. He gets greedier as the farm grows.</summary>
    /// <param name="roll">From 0 to 1.</param>
    public static float GetRatio(int unlockNum, float roll)
    {
        var (all, most, half) = unlockNum switch
        {
            >= 1 and <= 3 => (0.1f, 0.2f, 0.5f),
            >= 4 and <= 6 => (0.2f, 0.5f, 0.8f),
            >= 7 and <= 10 => (0.3f, 0.6f, 0.9f),
            _ => (0.4f, 0.8f, float.MaxValue),
        };
        return roll < all ? 1 : roll < most ? 0.8f : roll < half ? 0.5f : 0.3f;
    }

    public override void Execute(Transform role, List<Transform> areas)
    {
        if (MayCome() && ChooseTarget(role, areas) is { } target)
            Create(target);
        else
            _ended.Dispatch(ThiefStpeEndType.NO);
    }

    private bool MayCome()
    {
        if (Rng.Value > (IsFirstThief ? 1 : Chance) || FMB.IsTask)
            return false;

        // The farm's completion is announced on the next entry, and nothing shall spoil that.
        return !_guide.GuideData.RPJ.IsCompleteUnlock || DataManager.Prefs.GetBool("PlayAllUnlockVoice")
            || GlobalData.AllUnlock;
    }

    private Transform? ChooseTarget(Transform role, List<Transform> areas)
    {
        var far = areas.FindAll(area => Vector3.Distance(area.Position, role.Position) > SafeDistance);
        var target = Search([.. far]);
        if (target is not null || !IsFirstThief)
            return target;

        // The first thief must come, so he is given something to take.
        if (far.Contains(areas[0]))
            Plant(AreaType.种植1区, "小麦");
        else
            Plant(AreaType.鸡圈, "鸡蛋");
        return Search(far);
    }

    private Transform? Search(List<Transform> candidates)
    {
        while (candidates.GetRandomRemove() is { } candidate)
        {
            if (Enum.TryParse(candidate.Name, out AreaType area) && HasLoot(area))
                return candidate;
        }

        return null;
    }

    private bool HasLoot(AreaType area) => area == AreaType.加工区
        ? HasCompletePruduct()
        : (area == AreaType.种植1区 || _unlocks.IsUnlock(area)) && LandModels.Areas.Contains(area)
            && HasRipe(_lands[area]);

    // The area copies its live plots over these records in the next frame, so they serve this decision only.
    private void Plant(AreaType area, string product)
    {
        foreach (var plot in _lands[area].LandDatas.Take(PlantedPlots))
        {
            (plot.IsOpen, plot.IsUsed, plot.Name, plot.Time, plot.RipeTime) = (true, true, product, 100, 1);
            Log.Info($"{plot.LandIndex} {area} {product}");
        }
    }

    private bool HasRipe(IILandDataModel area)
    {
        var ripe = area.LandDatas.FindAll(plot => plot.IsRipe);
        _stealNum = (int)MathF.Ceiling(ripe.Count * GetRatio(_unlocks.UnlockNum, Rng.Value));
        while (ripe.Count > _stealNum)
            ripe.GetRandomRemove();
        _thief.LandStealIndex = ripe.ConvertAll(plot => plot.LandIndex);
        _thief.ThiefStealObjects = ripe.ConvertAll(plot => LootOf(plot.Name));
        return ripe.Count > 0;
    }

    /// <param name="name">A crop, a fish, or an animal with the digit of its kind, which is also its yield.</param>
    private ThiefStealObject LootOf(string name) => name switch
    {
        ['鸡', ..] when IsFirstThief => new("鸡蛋", 1),
        ['鸡', var kind, ..] => new("鸡蛋", kind - '0'),
        ['羊', var kind, ..] => new("羊排", kind - '0'),
        ['牛', var kind, ..] => new("牛奶", kind - '0'),
        ['兔', var kind, ..] => new($"兔毛{kind}", kind - '0'),
        _ => new(name, 1),
    };

    private bool HasCompletePruduct()
    {
        var finished = _factory.FactoryDatas.FindAll(machine => machine.IsComplete);
        if (finished.Count == 0)
            return false;

        (_thief.FactoryName, _stealNum) = (Rng.Pick(finished).Name, 1);
        return true;
    }

    private void Create(Transform target)
    {
        _thief.HasThief = true;
        if (target.Name != nameof(AreaType.加工区))
            _thief.FactoryName = "";
        _thief.CatchTimes = GetCatchTimes(_stealNum);
        _thief.WaitTime = GetTime(_thief.CatchTimes);
        _thief.FootprintDistance = 1;
        _thief.AreaName = target.Name;
        _created.Dispatch(target.Name, target.Position);
        _openMap.Dispatch(OpenMapType.有小偷);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.v01017);
        EventCollect.Sends("FMEV060");
    }
}
