namespace Zentoro.Tests;

/// <summary>What the game asks of anything beyond this computer is refused, and fails the journey that asked.</summary>
public sealed class OfflineTests : WorldTest
{
    [Fact]
    public void AJourneyWhoseGameAsksAServerFailsAndSaysWhy()
    {
        var said = new StringWriter();
        var errors = Console.Error;
        Console.SetError(said);
        try
        {
            using var playthrough = new Playthrough(new CallingOutJourney(), new PlayOptions());
            Assert.False(playthrough.Play());
        }
        finally
        {
            Console.SetError(errors);
        }

        var host = new Uri(ZTServerDataExchange.GetServerBaseUrl(beta: false)).Host;
        Assert.Contains("FAILED calling-out", said.ToString());
        Assert.Contains($"\"{host}\" is not this computer", said.ToString());
        ExpectLogged($"\"{host}\" is not this computer");
    }

    /// <summary>Asks the game's own server for something, as a game that forgot itself would, and plays on.</summary>
    private sealed class CallingOutJourney : Journey
    {
        public override bool IsRoutine => false;

        public override void RegisterContent() => Yard.Register();

        public override async Task Play(Child child)
        {
            await child.WaitFor<YardKeeper>();
            using var request = UrlRequest.Get(ZTServerDataExchange.GetServerBaseUrl(beta: false));
            request.BlockUntilDone();
            await child.Tap("Horn");
        }
    }
}
