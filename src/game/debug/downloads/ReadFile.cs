using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>A developer's tool: copies some packaged bundles among the downloads, as if they had arrived.</summary>
public sealed class ReadFile : Singleton<ReadFile>
{
    private const int ObjectBundles = 18;

    /// <summary>The folder of each bundle.</summary>
    public List<string> assetbundleInfosHead =
        ["audio_master/farmobile", .. Enumerable.Repeat("fmb/resourcesobj", ObjectBundles)];

    /// <summary>The file of each bundle, with a slash before it.</summary>
    public List<string> assetbundleInfosName =
    [
        "/sound_6", "/chicken_5", "/chosebox_7", "/config_9", "/effect_4", "/icon_9", "/model_8", "/other_3",
        "/role_9", "/tyre_5", "/upgrade_5", "/xiaomai_2", "/yumi_2", "/huluobo_2", "/caomei_5", "/putao_5",
        "/xiangjiao_2", "/huanggua_2", "/common_7",
    ];

    /// <summary>Does nothing outside debug builds.</summary>
    public void CopySTtoPD()
    {
        if (Application.IsDebugBuild)
            StartRoutine(BeginLoad());
    }

    /// <inheritdoc cref="ReadTextToList"/>
    public IEnumerator ReadText(string name, int index)
    {
        if (!File.Exists(Packaged(name)))
        {
            DebugBuild.LogError("文件不存在！！！！");
            yield break;
        }

        using var request = UrlRequest.Get(Packaged(name).ToWWWUrl());
        yield return request;
        ReadTextToList(name, index);
    }

    /// <summary>Takes the lines of a packaged file as the folders, for index 0, or else as the files.</summary>
    public void ReadTextToList(string textName, int index) =>
        (index == 0 ? ref assetbundleInfosHead : ref assetbundleInfosName) = [.. File.ReadLines(Packaged(textName))];

    private static string Packaged(string name) => $"{Platform.STREAMING_ASSETS_PATH}/{name}";

    private IEnumerator BeginLoad()
    {
        foreach (var folder in assetbundleInfosHead.Select(Common.GetFileFullName).Where(path => !Path.Exists(path)))
        {
            DebugBuild.LogError("文件夹不存在，创建文件夹");
            Directory.CreateDirectory(folder);
        }

        foreach (var file in assetbundleInfosHead.Zip(assetbundleInfosName, string.Concat))
        {
            using var request = UrlRequest.Get(Common.GetInitialFileFullName(file).ToWWWUrl());
            yield return request;
            if (request.Error is null)
                AtomicFile.Write(Common.GetFileFullName(file), request.Bytes);
            else
                Log.Error(request.Error);
        }
    }
}
