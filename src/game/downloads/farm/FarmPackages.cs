/*
 * Maps a farm area, or the level just reached, to the live package object that downloads its
 * content. Both lookups read the package's Ins afresh on every call and keep nothing, so a caller
 * must check each result for null.
 */
using Zentoro.GameDownload;

namespace Zentoro.Farmobile;

/// <summary>Finds the farm's packages. Each is null while there is no download object.</summary>
public static class FarmPackages
{
    /// <summary>
    /// A type not listed here gives null too, and FileDownloadManager.InitDown then logs an error
    /// and starts nothing.
    /// </summary>
    public static GamePackageDownload? Of(GameType type) => type switch
    {
        GameType.牛圈 => CowDownload.Ins,
        GameType.羊圈 => SheepDownload.Ins,
        GameType.兔圈 => RabbitDownload.Ins,
        GameType.鱼塘 => FishDownload.Ins,
        GameType.种子 => PlantDownload.Ins,
        GameType.装饰 => DecorateDownload.Ins,
        GameType.升级站 => CarDownload.Ins,
        GameType.小镇角色 => TownRoleDownload.Ins,
        _ => null,
    };

    /// <summary>The package whose content a level brings, if any does.</summary>
    public static GamePackageDownload? NeededAt(int level) => level switch
    {
        4 => CarDownload.Ins,
        7 => FishDownload.Ins,
        10 => RabbitDownload.Ins,
        12 => PlantDownload.Ins,
        14 => SheepDownload.Ins,
        18 => CowDownload.Ins,
        _ => null,
    };
}

/// <summary>
/// Passing itself as the type argument gives the class its own Ins, since a generic base has
/// separate statics per type argument.
/// </summary>
public sealed class CowDownload : SinglePackageDownload<CowDownload>;

public sealed class SheepDownload : SinglePackageDownload<SheepDownload>;

public sealed class RabbitDownload : SinglePackageDownload<RabbitDownload>;

public sealed class FishDownload : SinglePackageDownload<FishDownload>;

public sealed class PlantDownload : SinglePackageDownload<PlantDownload>;

public sealed class DecorateDownload : SinglePackageDownload<DecorateDownload>;

/// <summary>
/// NeededAt matches level 4 exactly: level 5 gives null, not this package.
/// </summary>
public sealed class CarDownload : SinglePackageDownload<CarDownload>;

/// <summary>
/// No level brings this one; only Of finds it here.
/// </summary>
public sealed class TownRoleDownload : SinglePackageDownload<TownRoleDownload>;
