/*
 * Checks how the host's list of sub-packages is merged into the packed one.
 */
using System.Text;

namespace Zentoro.Tests;

public sealed class SubPackageTests : HostTest
{
    [Fact]
    public void TheHostsListFollowsThePackedOneAndKeepsItsPlayTimes()
    {
        const string packed = """
            [{"name":"pond","subpkgPath":"pond","iconPath":"pond/i.png"},
             {"name":"cows","subpkgPath":"cows","iconPath":"c"}]
            """;
        // "gone" is not packed and must vanish, while pond takes its id and timestamp from here;
        // order and paths follow the packed list.
        SubPackageHandler.SetData([new() { name = "gone" }, new() { name = "pond", id = "7", timestamp = "99" }]);
        Resources.Add("GroveoSubPackageData", () => new TextAsset("list", Encoding.UTF8.GetBytes(packed)));

        // Index 1 is cows, unknown to the host: it starts at "-1" until SetPlayTime makes it "0".
        Assert.Equal("-1", SubPackageHandler.GetData()[1].timestamp);
        SubPackageHandler.SetPlayTime("cows", SubPackageTimeSettings.NeverPlayed);

        Assert.Equal(
            [("pond", "7", "99", $"{DataFolder}/pond"), ("cows", "", "0", $"{DataFolder}/cows")],
            SubPackageHandler.GetData().Select(each => (each.name, each.id, each.timestamp, each.subpkgPath)));
    }
}
