/*
 * Checks one exchange with the server from request to callback, over good, odd and missing replies
 * and over silence. Ask builds the exchange, and its two callbacks write to outcomes, so a test
 * sees both which was called and how often.
 */
namespace Zentoro.Tests;

public sealed class ServerExchangeTests : AppServerTest
{
    private readonly List<string> outcomes = [];

    [Theory]
    [InlineData("""{"status":1,"data":[{},{}]}""", "2 records")]
    [InlineData("""{"status":1}""", "")]
    [InlineData("""{"status":1,"data":{}}""", "999 无法获取状态及信息")]
    [InlineData("""{"status":1,"data":null}""", "999 无法获取状态及信息")]
    [InlineData("""{"status":0,"info":"关门"}""", "0 关门")]
    [InlineData("""{"info":"who?"}""", "999 who?")]
    [InlineData("[1]", "999 服务器返回了一个非json数据")]
    [InlineData(null, "999 无法连接:https://app.zentoro.invalid/v1/ask")]
    public void AReplyEndsInAtMostOneCallback(string? reply, string expected)
    {
        // Without a registered reply the request fails, which is the 999 of the last row.
        if (reply is not null)
            Reply("/v1/ask", reply);

        var exchange = Ask();
        Await(() => !exchange.keepWaiting);
        Assert.False(exchange.keepWaiting);
        Assert.Equal(expected, string.Join(',', outcomes));
        var sent = Assert.Single(Server.Requests);
        Assert.Equal(("application/json", """{"q":"?"}"""), (sent.Headers["Content-Type"], sent.Body));
        // Texts that begin with a status are failures and leave a log entry to be accounted for;
        // "2 records" and the empty outcome do not.
        if (expected is ['9' or '0', ..])
            ExpectLogged("status: ");
    }

    [Fact]
    public void SilenceTimesOutInGameTime()
    {
        Server.Hold("/v1/ask");
        EasyRoutine.Ins.StartRoutine(this, new[] { Ask() }.GetEnumerator());
        // The request must have arrived before the clock is moved, so that the 10 s are spent
        // waiting for the reply: nothing at 9.8 s, status 408 by 10.2 s.
        Await(() => !Server.Requests.IsEmpty);
        Run(9.8f);
        Assert.Empty(outcomes);
        Run(0.4f);
        Assert.StartsWith("408 请求超时:", Assert.Single(outcomes));
        ExpectLogged("status: 408");
    }

    private ZTServerDataExchange Ask() => new(
        "/v1/ask", """{"q":"?"}""", records => outcomes.Add($"{records.Count} records"),
        failure => outcomes.Add($"{failure.status} {failure.info}"), timeout: 10);
}
