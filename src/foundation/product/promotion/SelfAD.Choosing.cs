/*
 * Picks the offer for this moment and builds its data. ShowSelfAD asks ChooseKind for a kind,
 * which weighs play time, bans and the state of the target app, then GetOutputData turns that kind
 * into material from _serverData. The result is kept in _session, where accepting or rejecting
 * finds it. Regular offers rotate through the target app's modules by a position saved in _data,
 * so building one can move the rotation even if nobody answers.
 */
using static Zentoro.Product.SelfADServiceProvider;

namespace Zentoro.Product;

// Whether to make an offer, of which kind, and with which material.
public sealed partial class SelfAD
{
    /// <summary>The offer to show now, or null. It stands until it is answered or cleaned up.</summary>
    public SelfADOutputData? ShowSelfAD()
    {
        if (!IsAvailable)
            return null;

        Cleanup();
        if (ChooseKind() is not { } kind)
            return null;

        _session = GetOutputData(kind);
        ULog.Info($"SelfAD ShowAD:\n{ZTJson.Serialize(_session)}");
        return _session;
    }

    public SelfADOutputData GetOutputData(SelfADType type)
    {
        // The server's records may not have arrived yet. The offer then carries just its type, and
        // NextRegular is not run, so the rotation stays where it is.
        var record = _serverData is null ? null : type switch
        {
            SelfADType.Update => SelfADUtil.GetLatestVersionUpdateData(_serverData),
            SelfADType.Install => GeneralPromotions().FirstOrDefault(),
            _ => NextRegular(),
        };
        var offer = record is null ? new() : SelfADOutputData.From(record);
        offer.adType = type;
        return offer;
    }

    public SelfADOutputData? GetProperDataFromModuleName(string? name) =>
        PromotionOf(name) is { } record ? SelfADOutputData.From(record) : null;

    private static bool TargetAppInstalled() => AppInfo.IsAppInstalled(AppInfo.TargetAppKey);

    private static bool TargetAppVersionTooOld() => AppInfo.IsAppVersionTooOld(AppInfo.TargetAppKey);

    private static SelfADType? Nothing(string reason)
    {
        ULog.Info(reason);
        return null;
    }

    private bool TargetAppUpdateToDate() => AppInfo.IsAppUpToDate(AppInfo.TargetAppKey, _serverData);

    private SelfADType? ChooseKind()
    {
        if (!IsUsualTimeUp())
            return Nothing("apt doesn't match");
        if (_data.normalChannelDisabled)
            return Nothing("normal channel disabled");
        // Installing comes before updating, as a missing app has no version to compare. A paused
        // install channel ends the choice, while a paused update channel still lets a regular
        // offer through.
        if (!TargetAppInstalled())
            return _data.installChannelDisabled ? Nothing("install channel disabled") : SelfADType.Install;

        if (!TargetAppUpdateToDate())
        {
            if (!_data.updateChannelDisabled)
                return SelfADType.Update;
            ULog.Info("update channel disabled");
        }

        return DisableNormalMode ? Nothing("normal mode disabled") : SelfADType.Regular;
    }

    private bool IsUsualTimeUp()
    {
        if (SelfADUtil.DebugMode == SelfADDebugMode.SkipTimeTest)
        {
            ULog.Info("SelfAD Debug Mode ON, skip time testing.");
            return true;
        }

        float usual = SelfADUtil.CalculateAveragePlayTime(_data);
        float played = WatchDog.UpTime;
        ULog.Info("SelfAD Current PlayTime:", played);
        // With a usual time of 600, a run of 599 is too early; one of 600 will do if both figures
        // pass the check.
        return SelfADUtil.CheckPlayTimeCondition(played) && SelfADUtil.CheckPlayTimeCondition(usual) && played >= usual;
    }

    /// <summary>Each module of the target app in turn, and then the app as a whole.</summary>
    private SelfADServerData? NextRegular()
    {
        var config = DataService.LoadConfig(AppInfo.TargetAppKey);
        if (config is not { availableModules: [_, ..] modules } || TargetAppVersionTooOld())
            return GeneralPromotions() is [_, ..] promotions ? Rng.Pick(promotions) : null;

        int index = _data.lastJumpModuleIndex;
        ULog.Info("SelfAD GetOutputData Debug:", index, ZTJson.Serialize(modules));
        bool isModule = index >= 0 && index < modules.Count;
        // With three modules, positions 0, 1 and 2 show that module and store the next position; 3
        // shows the app as a whole and stores 0. Any other position shows the first module and
        // stores 0.
        _data.lastJumpModuleIndex = (short)(isModule ? index + 1 : 0);
        SaveData();
        return index == modules.Count
            ? GeneralPromotions().FirstOrDefault()
            : PromotionOf(modules[isModule ? index : 0].name);
    }

    private SelfADServerData[] GeneralPromotions() =>
        Array.FindAll(_serverData ?? [], record => record.type == SelfADServerDataType.REGULAR);

    private SelfADServerData? PromotionOf(string? module) => Array.Find(
        _serverData ?? [], record => record.type == SelfADServerDataType.MODULE && record.child_code == module);
}
