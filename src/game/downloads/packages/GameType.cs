namespace Zentoro.GameDownload;

/// <summary>
/// What a package holds: cows, sheep, rabbits, the pond, seeds, decorations, the upgrade station, townsfolk. The
/// names are keys in the save and in the host's list of sub-packages.
/// </summary>
public enum GameType { 牛圈, 羊圈, 兔圈, 鱼塘, 种子, 装饰, 升级站, 小镇角色 }

/// <summary>Behind the player's running download, or in its place.</summary>
public enum DownLoadPriority { 普通下载, 优先下载 }
