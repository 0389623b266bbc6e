using static Zentoro.Product.UmengStringHelper;
using Ids = Zentoro.Product.ProductEventIds;

namespace Zentoro.Product;

/// <summary>The events of the product layer's own screens: the id and the labels of each.</summary>
public static class UmengEventStorage
{
    private const string VelkCar = "Velk车按钮";
    private const string StartUpPictureOff = "关闭自媒体";

    private static bool IsInternational => BasicEntry.Ins.IsChannelInternational();

    private static bool IsInternationalOrIOS => IsInternational || Device.IsIOS;

    private static bool IsChinese => BasicEntry.Ins.GetLanguage() == "zh";

    private static bool JumpsToStore => isTurnChannel() && !Device.IsIOS;

    private static string ChannelAndNetwork => $"{Jump ?? "非跳转渠道"}_{internetStateValue}";

    // Start-up

    public static void CopyRightEvent(string? state)
    {
        string net = internetStateValue;
        string variant = SharedPreferences.GetStartupState() ? net : StartUpPictureOff;
        if (!IsInternational)
        {
            CopyRightAppearReason_Domestic(net, variant, state);
            return;
        }

        Analytics.Event(Ids.CopyRight, net, LanguageSwitch());
        CopyRightAppearReason_International(net, variant);
    }

    public static void CopyRightAppearReason_International(string net, string variant) =>
        Analytics.Event(Ids.CopyRightReasonInternational, CopyRightReason(net, variant, null));

    public static void CopyRightAppearReason_Domestic(string net, string variant, string? handwriteState) =>
        Analytics.Event(Ids.CopyRightReasonDomestic, ChannelAndNetwork, CopyRightReason(net, variant, handwriteState));

    public static void StartUpPic_Exposure(string defaultPicADkey)
    {
        if (IsInternationalOrIOS)
            SendByLanguage(Ids.StartUpPictureInternational, defaultPicADkey);
        else
            Analytics.Event(Ids.StartUpPictureDomestic, DefaultPicture, defaultPicADkey);
    }

    // The car button

    public static void VelkCarVerifyPassEvent() => Analytics.Event(Ids.VelkVerified, GetLocalDataOrKids());

    public static void VelkCarClickTimesEvent()
    {
        Analytics.onEvent4Morvane(Ids.VelkClickRecord);
        SendVelk(Ids.VelkClickInternational, Ids.VelkClickDomestic, Ids.VelkClickJump);
        SelfChannel_KidsVersion_Click(VelkCar, null, null);
    }

    public static void VelkCarButtonExposureEvent()
    {
        SendVelk(Ids.VelkExposureInternational, Ids.VelkExposureDomestic, Ids.VelkExposureJump);
        SelfChannel_KidsVersion_Exposure(VelkCar, "", "");
    }

    public static void SelfChannel_KidsVersion_Click(string state, string? ID, string? packetName) =>
        SendForKids(Ids.KidsClick, state, ID, packetName);

    public static void SelfChannel_KidsVersion_Exposure(string state, string? ID, string? packetName) =>
        SendForKids(Ids.KidsExposure, state, ID, packetName);

    // The recommendation in the lower left corner

    public static void LeftLogoClickEventUmeng(ZentoAdvertismentData data)
    {
        if (!IsChinese)
            return;

        if (JumpsToStore)
            SendByAge(Ids.CornerClickJump, data, isDefault: data.MediaAge is null);
        SendByAge(Ids.CornerClick, data, isDefault: data.MediaAge is null);
    }

    public static void LeftLogoClickEventUmeng_International(ZentoAdvertismentData data) =>
        SendCornerAbroad(Ids.CornerClickInternational, Ids.CornerClickInternationalDefault, data);

    public static void LeftLogoExposureInternational(ZentoAdvertismentData data) =>
        SendCornerAbroad(Ids.CornerExposureInternational, Ids.CornerExposureInternationalDefault, data);

    public static void LeftLogoExposureDomestic(ZentoAdvertismentData data)
    {
        if (string.IsNullOrEmpty(data.LocalApkPath) && IsChinese)
            SendByAge(Ids.CornerExposureDomestic, data, isDefault: string.IsNullOrEmpty(data.MediaAge));
    }

    public static void Console_LeftExposureUmeng(ZentoAdvertismentData data)
    {
        LeftLogoExposureInternational(data);
        LeftLogoExposureDomestic(data);
        if (JumpsToStore)
            SendByAge(Ids.CornerExposureJump, data, isDefault: data.AdType == AdKind.DEFAULTAD);
        SelfChannel_KidsVersion_Exposure("左下角", data.AdID, data.AppKey);
    }

    public static void Console_Left_UninstallApk_Exposure(ZentoAdvertismentData data, string state)
    {
        if (!string.IsNullOrEmpty(data.LocalApkPath))
            Analytics.Event(Ids.CornerInstallerExposure, state, data.AppKey);
    }

    // The learning system

    public static void DoctorHatExposure(string nextAppId) =>
        SendHat(Ids.HatExposureIOS, Ids.HatExposureJump, Ids.HatExposure, isiOSForKids, nextAppId);

    public static void DoctorHatClick(string nextAppId) =>
        SendHat(Ids.HatClickIOS, Ids.HatClickJump, Ids.HatClick, isiOSForKids, nextAppId);

    public static void DoctorHat_TixiPageExposure(string nextAppId) =>
        SendHat(Ids.HatPageIOS, Ids.HatPageJump, Ids.HatPage, TurnToString(), nextAppId);

    public static void NextLearnTarget_Click(string nextAppId)
    {
        if (Device.IsAndroid || Device.IsIOS)
            Analytics.Event(Ids.NextTargetClick, (Device.IsIOS ? Kids : Jump) ?? internetStateValue, nextAppId);
    }

    public static void NextLearnTarget_Install_Btn_Click(string nextAppId) =>
        Analytics.Event(Ids.NextTargetInstall, nextAppId);

    public static void NextLearnTarget_Open_Btn_Click(string nextAppId) =>
        Analytics.Event(Ids.NextTargetOpen, nextAppId);

    public static void SendUM4LearnSystemRecomend(string state) =>
        Analytics.Event(Ids.LearningRecommendation, ChannelAndNetwork, state);

    private static string CopyRightReason(string net, string variant, string? given) => (net, variant, given) switch
    {
        (not Wifi, _, _) => "无wifi",
        (_, StartUpPictureOff, _) => "关闭自媒体开关",
        (_, _, { Length: > 0 }) => given,
        _ => BasicEntry.Ins.IsPortrait() ? "竖屏" : "",
    };

    private static void SendVelk(string internationalId, string domesticId, string jumpId)
    {
        if (IsInternational)
            Analytics.Event(internationalId, GetDataKidsOffWifi(), LanguageSwitch());
        else
            Analytics.Event(domesticId, GetDataKidsOffWifi());

        if (JumpsToStore)
            Analytics.Event(jumpId, internetStateValue);
    }

    private static void SendForKids(string id, string state, string? advertId, string? packetName)
    {
        if (Device.IsAndroid || Kids is null)
            return;

        if (state == VelkCar)
            Analytics.Event(id, VelkCar);
        else
            Analytics.Event(id, state, string.IsNullOrEmpty(advertId) ? packetName : advertId);
    }

    private static void SendByAge(string id, ZentoAdvertismentData data, bool isDefault) =>
        Analytics.Event(id, isDefault ? DefaultPicture : AgeGroupOf(data), isDefault ? data.AppKey : data.AdID);

    private static void SendByLanguage(string id, string? key) =>
        Analytics.Event(id, GetLanguageGroup(), $"{LanguageSwitch()}_{key}");

    private static void SendCornerAbroad(string id, string defaultId, ZentoAdvertismentData data)
    {
        bool isDefault = data.AdType == AdKind.DEFAULTAD;
        if (IsInternationalOrIOS)
            SendByLanguage(isDefault ? defaultId : id, isDefault ? data.AppKey : data.AdID);
    }

    private static void SendHat(string iosId, string jumpId, string otherId, string iosLabel, string nextAppId)
    {
        if (Device.IsIOS)
            Analytics.Event(iosId, iosLabel);
        else
            Analytics.Event(isTurnChannel() ? jumpId : otherId, nextAppId);
    }
}
