/*
 * Maps areas, unlocks, vehicles, customers, machines and pens to audio keys through pure switch
 * lookups that hold no state and play nothing. Names are compared exactly, including case, so a
 * renamed area or machine silently falls through to null instead of failing. Callers must
 * therefore handle null as a normal result.
 */
namespace Zentoro.Farmobile;

/// <summary>Which sound belongs to which thing. Null means that it has none.</summary>
internal static class FarmSounds
{
    /// <summary>
    /// Both crop areas share one voice, so 种植1区 and 种植2区 give the same key. A null area reaches the
    /// default arm and yields null.
    /// </summary>
    public static string? AreaVoice(string? area) => area switch
    {
        "种植1区" or "种植2区" => AudioKeys.voice.v01022,
        "鱼塘" => AudioKeys.voice.v01023,
        "兔圈" => AudioKeys.voice.v01024,
        "鸡圈" => AudioKeys.voice.v01025,
        "羊圈" => AudioKeys.voice.v01026,
        "牛圈" => AudioKeys.voice.v01027,
        "加工区" => AudioKeys.voice.v01028,
        "升级站" => AudioKeys.voice.v01061,
        _ => null,
    };

    /// <summary>
    /// Takes areas and machines in one name space. Its area names differ from those of AreaVoice:
    /// 种植1区 and 加工区, for example, give null here.
    /// </summary>
    public static string? UnlockVoice(string? entry) => entry switch
    {
        "种植2区" => AudioKeys.voice.v01029,
        "鱼塘" => AudioKeys.voice.v01030,
        "羊圈" => AudioKeys.voice.v01031,
        "猪圈" => AudioKeys.voice.v01032,
        "鸡圈" => AudioKeys.voice.v01033,
        "牛圈" => AudioKeys.voice.v01034,
        "面包机" => AudioKeys.voice.v01035,
        "爆米花机" => AudioKeys.voice.v01036,
        "烤炉" => AudioKeys.voice.v01037,
        "乳品机" => AudioKeys.voice.v01038,
        "果汁机" => AudioKeys.voice.v01039,
        "果酱机" => AudioKeys.voice.v01040,
        "烧烤架" => AudioKeys.voice.v01041,
        "织布机" => AudioKeys.voice.v01042,
        "煎饼机" => AudioKeys.voice.v01043,
        _ => null,
    };

    /// <summary>
    /// Only four vehicle types have a voice; 拖拉机 gives null here although VehicleChange has a sound
    /// for it.
    /// </summary>
    public static string? VehicleVoice(FarmobileType vehicle) => vehicle switch
    {
        FarmobileType.耕地车 => AudioKeys.voice.v01066,
        FarmobileType.播种车 => AudioKeys.voice.v01067,
        FarmobileType.浇水车 => AudioKeys.voice.v01068,
        FarmobileType.收获车 => AudioKeys.voice.v01069,
        _ => null,
    };

    /// <summary>
    /// The key numbers do not follow the order of the arms, so a key cannot be computed from the
    /// enum value.
    /// </summary>
    public static string? CustomerVoice(HeadType customer) => customer switch
    {
        HeadType.兔子 => AudioKeys.voice.v01084,
        HeadType.Tobbin => AudioKeys.voice.v01082,
        HeadType.Nubi => AudioKeys.voice.v01080,
        HeadType.狐狸 => AudioKeys.voice.v01085,
        HeadType.老鼠 => AudioKeys.voice.v01086,
        HeadType.Pemmi => AudioKeys.voice.v01083,
        _ => null,
    };

    /// <summary>
    /// Vehicles are grouped by shared sound: 播种车 and 浇水车 both give h03fmb01025, so replacing that
    /// key changes the whole group.
    /// </summary>
    public static string? VehicleChange(FarmobileType vehicle) => vehicle switch
    {
        FarmobileType.拖拉机 or FarmobileType.播种车 or FarmobileType.浇水车 => AudioKeys.Sound.h03fmb01025,
        FarmobileType.收获车 or FarmobileType.清洁车 or FarmobileType.耕地车 => AudioKeys.Sound.h03fmb01028,
        FarmobileType.杆子 or FarmobileType.盒子 => AudioKeys.Sound.h03fmb01090,
        _ => null,
    };

    /// <summary>
    /// Matches the same nine machine names as UnlockVoice; a new or renamed machine needs an arm in
    /// both.
    /// </summary>
    public static string? MachineLoop(string? machine) => machine switch
    {
        "烧烤架" => AudioKeys.Sound.h03fmb01045,
        "面包机" => AudioKeys.Sound.h03fmb01046,
        "爆米花机" => AudioKeys.Sound.h03fmb01047,
        "烤炉" => AudioKeys.Sound.h03fmb01048,
        "果酱机" => AudioKeys.Sound.h03fmb01049,
        "果汁机" => AudioKeys.Sound.h03fmb01050,
        "织布机" => AudioKeys.Sound.h03fmb01051,
        "乳品机" => AudioKeys.Sound.h03fmb01052,
        "煎饼机" => AudioKeys.Sound.h03fmb01053,
        _ => null,
    };

    /// <summary>
    /// Any area other than these three, such as the fish pond, gives null.
    /// </summary>
    public static string? AnimalCall(AreaType pen) => pen switch
    {
        AreaType.鸡圈 => AudioKeys.Sound.h03fmb01061,
        AreaType.羊圈 => AudioKeys.Sound.h03fmb01067,
        AreaType.牛圈 => AudioKeys.Sound.h03fmb01070,
        _ => null,
    };
}
