namespace Zentoro.Product;

/// <summary>Takes over the voice bundles that the host holds for another language.</summary>
public static class GoogleVoiceDownload
{
    /// <summary>One entry of the voice folder's "config.json".</summary>
    public sealed class Data
    {
        /// <summary>The bundle's file name in the voice folder.</summary>
        public string? name;

        /// <summary>The folder below "audio_master" where it belongs.</summary>
        public string? dest;
    }

    /// <summary>Copies the bundles among the downloaded ones, and has them loaded from there.</summary>
    public static void GetVoiceAssetBundle()
    {
        if (!OpenProtocol.Invoke("business/getSoundPath", null, out var data))
            return;
        if (data?.AsString() is not { Length: > 0 } folder)
        {
            ULog.Info("没有国际化语言包");
            return;
        }

        string config = PathUtil.Build(folder, "config.json");
        if (!File.Exists(config))
        {
            ULog.Error("语言配置文件不存在!");
            return;
        }

        var records = Attempt.OrDefault(() => ZTJson.Deserialize(File.ReadAllText(config))?.AsArray<Data>());
        foreach (var record in records ?? [])
        {
            if (record is { name: { } name, dest: { } dest })
                Adopt(folder, name, dest);
        }
    }

    private static void Adopt(string folder, string name, string dest)
    {
        string source = PathUtil.Build(folder, name);
        string relative = PathUtil.Build("audio_master", dest);
        string bundleKey = PathUtil.Build(relative, Path.GetFileName(folder));
        string target = PathUtil.Build(Common.PATH, relative, name);
        ULog.Info("目标assetbundle:", bundleKey);
        ULog.Info("目标assetbundle路径:", target);
        if (!PathUtil.IsInside(folder, source) || !PathUtil.IsInside(Common.PATH, target))
        {
            ULog.Error($"Skipped the voice bundle \"{name}\" for \"{dest}\": it leads out of its folder.");
            return;
        }

        if (!File.Exists(source))
        {
            ULog.Error("国际化语言包不存在于:", source);
            return;
        }

        if (File.Exists(target))
        {
            ULog.Info("国际话语言包已存在。");
        }
        else
        {
            ZTFileUtil.Copy(source, target, overwrite: false);
            ULog.Info("国际化语言包已成功拷贝至:", target);
        }

        if (AssetBundleManager.Ins?.ResourcesManifest?.Find(bundleKey) is { } bundle)
            bundle.IsNative = false;
    }
}
