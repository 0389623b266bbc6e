using Zentoro.GameDownload;

namespace Zentoro.Content;

/// <summary>The download object, and the templates that the download code makes when it needs them.</summary>
public static class DownloadTemplates
{
    /// <summary>What a package may take up, once it is no longer built in.</summary>
    private const float PackageSizeMB = 5;

    private const float OverEveryCamera = 100;

    /// <summary>The title makes it once, and it stays for as long as the game runs.</summary>
    public static Template Downloads => new("Downloads", BuildDownloads);

    public static void Register()
    {
        Resources.AddTemplate(KeyValueList.TemplatePath, BuildKeys);
        Resources.AddTemplate(MathMultiplicationValidation.TemplatePath, ParentalGate.Build);
        Resources.AddTemplate(ZentoShowToast.LooksPath, BuildToast);
    }

    private static SceneObject BuildDownloads() => new SceneObject("Downloads").Transform
        .Having(new DontDestroyTool())
        .Having(new ReadFile())
        .Having(new DownGameData())
        .Having(new DomainManager())
        .Having(new GameDownloadManager())

        // In the order in which the child comes to them, which is that of the silent downloads.
        .Having(BuiltIn<TownRoleDownload>("town-role", GameType.小镇角色))
        .Having(BuiltIn<CarDownload>("car", GameType.升级站))
        .Having(BuiltIn<DecorateDownload>("decorate", GameType.装饰))
        .Having(BuiltIn<FishDownload>("fish", GameType.鱼塘))
        .Having(BuiltIn<RabbitDownload>("rabbit", GameType.兔圈))
        .Having(BuiltIn<PlantDownload>("plant", GameType.种子))
        .Having(BuiltIn<SheepDownload>("sheep", GameType.羊圈))
        .Having(BuiltIn<CowDownload>("cow", GameType.牛圈))
        .SceneObject;

    /// <summary>A disabled package counts as installed, and is never asked for.</summary>
    private static T BuiltIn<T>(string name, GameType type) where T : GamePackageDownload, new() => new()
    {
        PackageName = [name],
        GameType = type,
        SizeMB = PackageSizeMB,
        SizeMBIOS = PackageSizeMB,
        Enabled = false,
    };

    private static SceneObject BuildKeys() => new SceneObject(KeyValueList.TemplatePath).Add(new KeyValueList
    {
        items =
        [
            new(ZentoroSigner.AccessKeyName, DownloadSettings.AccessKey),
            new(ZentoroSigner.SecretKeyName, DownloadSettings.SecretKey),
        ],
    }).SceneObject;

    private static SceneObject BuildToast()
    {
        var root = HudKit.Root(ZentoShowToast.LooksPath, OverEveryCamera);
        root.Picture("Strip", "panels/rounded", size: (300, 52))
            .Paragraph("Text", "", default, (300, 44), 22, Color.White);
        return root.SceneObject;
    }
}
