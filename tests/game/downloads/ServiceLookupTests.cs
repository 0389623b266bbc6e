/*
 * Checks the small requests that package downloads rest on: finding a domain, finding the bundle
 * folder, verifying addresses and loading a single file. The server's files, faults and redirects
 * set the answer, and its list of requests shows what was really asked. Lookups that run as
 * routines go through LookUp, which needs the domains component to run them. The blocking calls
 * return their result directly.
 */
using System.Text;

namespace Zentoro.Tests;

/// <summary>The requests beside a package's own run: the lookups of addresses, and the plain loaders.</summary>
public sealed class ServiceLookupTests : DownloadTest
{
    private const string DomainPath = "/api.php/v3/rs";
    private const string StandbyPath = "/api.php/UserNet/bakDomain/flag/1";
    private const string Package = "fish";

    private readonly DomainManager domains;

    public ServiceLookupTests()
    {
        GameContent.Register();
        StartUp();
        domains = new SceneObject("Domains").Add<DomainManager>();
    }

    [Theory]
    [InlineData("""{"data":[{"bk":["","http://second","http://third"]}]}""", "http://second")]
    [InlineData("""{"data":[]}""", "")]
    [InlineData("no json", "")]
    public void TheFirstUsableStandbyDomainIsChosenAndRemembered(string answer, string expected)
    {
        Server.Files[StandbyPath] = Encoding.UTF8.GetBytes(answer);

        LookUp(DomainManager.GetStandbyDomainUrl);

        Assert.Equal(expected, ZentoroSigner.NowStandbyDomainUrl);
        Assert.Equal(expected == "", DomainManager.GetUrlIsFaile(Package));
        // The single request shows that the chosen domain is not tried out first.
        Assert.Equal("platform=2", Assert.Single(Server.Requests).Body);
    }

    [Fact]
    public void TheMainDomainLookupCallsBackWhetherOrNotItIsAnswered()
    {
        LookUp(DomainManager.GetDomainUrl);
        // Nothing is published at the domain path yet, so the lookup meets a 404, still calls back
        // and marks the package. The answered lookup below clears that mark.
        ExpectLogged("404");
        Assert.True(DomainManager.GetUrlIsFaile(Package));

        Server.Files[DomainPath] = """{"data":[{"domian":"http://main"}]}"""u8.ToArray();
        LookUp(DomainManager.GetDomainUrl);
        Assert.False(DomainManager.GetUrlIsFaile(Package));
    }

    [Fact]
    public void TheBlockingAddressLookupGivesTheFolderOrNothing()
    {
        // The call holds up the test's own thread, so no game step can help it along. The 60
        // seconds are only a limit, ample for a slow computer.
        Assert.Equal(ContentServer.Folder, ZentoroSigner.GetTrueUrl("/farm/", seconds: 60));

        Server.Faults[ContentServer.AddressPath] = ContentServer.Fault.ServerError;
        Assert.Equal("", ZentoroSigner.GetTrueUrl("/farm/", seconds: 60));
    }

    [Fact]
    public void TheVerifierTakesTheFirstAddressThatAnswers()
    {
        var good = Server.Url + ContentServer.ListPath;
        Server.Moved["/moved"] = good;
        var verifier = new URLVerifier(
            ["no address", $"{Server.Url}/gone", $"{Server.Url}/moved", good, Server.Url + "/never-asked"]);

        verifier.Start();
        Await(() => verifier.IsDone);

        Assert.Equal(good, verifier.URL);
        // "no address" causes no request, and the address after the good one is not reached. The
        // list's path appears twice because the redirect from /moved leads there too.
        Assert.Equal(
            ["/gone", "/moved", ContentServer.ListPath, ContentServer.ListPath],
            Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void ThePlainLoaderEndsInExactlyOneCallback()
    {
        Server.Files["/note"] = "hello"u8.ToArray();
        List<string> heard = [];
        foreach (var path in (string[])["/note", "/gone"])
        {
            ResLoader.Download(
                domains, Server.Url + path, request => heard.Add(request.Text), onFailed: () => heard.Add("failed"));
        }

        Await(() => heard.Count == 2);

        // The two loads may end in either order, so the results are sorted. A callback too many or
        // the wrong one would change this list.
        Assert.Equal(["failed", "hello"], heard.Order());
        using var blocking = ResLoader.DownloadSync(Server.Url + "/note");
        // The length is that of "hello", five bytes.
        Assert.Equal((5, Server.Modified), (blocking.GetContentLength(), blocking.GetLastModified()));
    }

    /// <summary>
    /// A lookup that ended without its callback would leave isOver false and fail in Await after 30
    /// seconds, so each use also tests the callback.
    /// </summary>
    private void LookUp(Func<string, Action?, System.Collections.IEnumerator> lookup)
    {
        var isOver = false;
        domains.StartRoutine(lookup(Package, () => isOver = true));
        Await(() => isOver);
    }
}
