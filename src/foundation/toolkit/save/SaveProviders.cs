namespace Zentoro.HarlTools;

/// <summary>Keeps a store under a name of its own in the persistent data folder.</summary>
public class BaseAppSettingsPersistantProvider(string name) : AppSettingsPersistantProvider
{
    protected readonly string _name = name;

    public override string[] FilePaths => [PathUtil.Build(Application.PersistentDataPath, _name)];
}

/// <summary>Keeps a save among the host's private files; the data folder is the fall-back.</summary>
public sealed class AssignAppSettingsPersistantProvider(string name) : BaseAppSettingsPersistantProvider(name)
{
    public override string[] FilePaths => PrivateFiles.Before(_name, base.FilePaths);

    protected override IStoreFiles FilesFor(string filePath) =>
        PrivateFiles.For(_name, filePath) ?? base.FilesFor(filePath);
}
