namespace Zentoro.Product;

/// <summary>Keeps the settings among the host's private files; the data folder is the fall-back.</summary>
public sealed class ZTProductAppSettingsPersistantProvider : AppSettingsPersistantProvider
{
    public const string ANDROID_PRIVATE_PATH = SettingsFileName;

    public override string[] FilePaths => PrivateFiles.Before(ANDROID_PRIVATE_PATH, base.FilePaths);

    protected override IStoreFiles FilesFor(string filePath) =>
        PrivateFiles.For(ANDROID_PRIVATE_PATH, filePath) ?? base.FilesFor(filePath);
}
