/*
 * Reads the list from the packaged folder, but points its paths into the folder of downloaded
 * bundles.
 */
namespace Zentoro.Olvo;

/// <summary>"Package.json": the sub-packages, with their paths made full on loading.</summary>
public sealed class PackageJson
{
    public PackageJsonData Data = new();

    public bool Load()
    {
        if (!AssetBundleJsonReader.ReadFromFile(ref Data, Common.GetInitialFileFullName(Common.PACKAGEJSON_NAME)))
            return false;

        // The order matters, as the icon's path builds on the full package path: "p1" and "i.png"
        // give PATH/p1/i.png.
        foreach (var package in Data.SubPkgDatas ??= [])
        {
            package.subpkgPath = Common.GetFileFullName(package.subpkgPath);
            package.iconPath = $"{package.subpkgPath}/{package.iconPath}";
        }

        return true;
    }

    /// <summary>
    /// Writes Data as it stands, so after a Load the paths go out in full.
    /// </summary>
    public bool Save(string file_name) => AssetBundleJsonWriter.WriteToFile(Data, file_name);
}

public sealed class PackageJsonData
{
    public List<SubPkgData> SubPkgDatas = [];

    public sealed class SubPkgData
    {
        public string iconPath = "";
        public string name = "";
        public string timestamp = "";
        public string subpkgPath = "";
    }
}
