namespace Zentoro.Tests;

/// <summary>The small files that lie beside the bundles, and records kept as XML.</summary>
public sealed class SideTableTests : FolderTest
{
    [Fact]
    public void ASceneConfigurationKeepsItsPoses()
    {
        var turned = Quaternion.Euler((0, 90, 0));
        SceneConfig written = new(), read = new();
        written.Data.SceneObjects.Add(new() { AssetName = "barn", Position = new Vector3(1, 2, 3), Rotation = turned });

        Assert.True(written.Save(InData("farm.txt")) && read.Load(InData("farm.txt")));

        var barn = Assert.Single(read.Data.SceneObjects);
        Assert.Equal((new Vector3(1, 2, 3), turned), ((Vector3)barn.Position, (Quaternion)barn.Rotation));
    }

    [Fact]
    public void SubPackagePathsAreCompletedOnLoading()
    {
        FileHelper.WriteTextToFile(
            Common.GetInitialFileFullName(Common.PACKAGEJSON_NAME),
            """{"SubPkgDatas":[{"subpkgPath":"pond","iconPath":"fish.png"}]}""");
        var table = new PackageJson();

        Assert.True(table.Load());
        Assert.Equal($"{Common.PATH}/pond/fish.png", Assert.Single(table.Data.SubPkgDatas).iconPath);
    }

    [Fact]
    public void XmlReadsBackFromANewFolder_AndDamagedXmlIsNothing()
    {
        var file = InData("new/goods.xml");
        XmlUtility.SerializeXmlToFile(file, new List<string> { "小麦", "<egg>" });

        Assert.Equal(["小麦", "<egg>"], XmlUtility.DeserializeXmlFromFile<List<string>>(file));
        Assert.Null(XmlUtility.DeserializeXml<List<string>>(File.ReadAllBytes(file)[..^9]));
        ExpectLogged("XML");
    }
}
