namespace Zentoro.Product;

/// <summary>Gives the folder of the sub-packages. "sub_package_parent_folder" in "olvo.cfg" names the class.</summary>
public interface ISubPackagePathGetter
{
    string GetPath();
}

public sealed class OlvoSubPackageData : ISubPackagePathGetter
{
    public string GetPath() => Common.PATH;
}

public sealed class SubPackagePathGetterExample : ISubPackagePathGetter
{
    public string GetPath() => BasicEntry.Ins.IsChannelInternational()
        ? PathUtil.Build(Application.PersistentDataPath, "subpkg")
        : PathUtil.Build(ZentoAndroid.GetSDCardZentoroPath(), "3dsubpkg/example");
}
