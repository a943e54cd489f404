using Drollmark.Tournaments;

namespace Drollmark.Game.Tests.Services;

public sealed class TournamentServiceTests : ServicesRig
{
    private const string ApiKey = "0f8fad5b-d9cb-469f-a165-70867728950e";

    private static readonly Lazy<string> GamePublicKey = new(() =>
    {
        using var key = System.Security.Cryptography.RSA.Create(4096);
        return Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    });

    private readonly List<string> lines = [];

    [Fact]
    public void TheServiceStartsOnlyWhenTheGameAsksAndStopsWithTheGame()
    {
        Start();
        GoToMap();
        Assert.False(Rig.Tournaments.HasStarted);
        Assert.False(TournamentService.IsAsked);

        var service = Connect();
        Assert.Matches(@"^http://127\.0\.0\.1:\d+/v1$", service.Address);
        Assert.Equal((Rig.Tournaments.Server!.ApiKey, Rig.Tournaments.Server.GamePublicKey), (service.ApiKey, service.GamePublicKey));
        Assert.Same(TournamentService.Connect(), TournamentService.Connect());
        Assert.True(File.Exists(Path.Combine(Folder, "tournaments", "tournaments.db")));

        // The game's own web reaches it; with no session it is refused.
        var reply = Send(service, "/tournaments?filterBy=live&period=all");
        Assert.Equal((401, """{"message":"No session"}"""), (reply.Status, reply.Text));

        Start();
        Assert.ThrowsAny<IOException>(() => Send(service, "/tournaments"));
    }

    [Theory]
    [InlineData("http://example.org/v1", "must be https")]
    [InlineData("https://example.org/api", "must have a path that ends in /v1")]
    [InlineData("https://example.org/v1?debug=1", "is not a plain web address")]
    [InlineData("https://player:secret@example.org/v1", "is not a plain web address")]
    [InlineData("example.org/v1", "is not a plain web address")]
    public void ASetAddressThatIsNotHttpsEndingInV1LeavesTournamentsOffWithOneError(string address, string problem)
    {
        Override(ServiceSettings.FileName, Settings(address, ApiKey, GamePublicKey.Value));
        Start();
        Assert.Null(Connect(expectService: false));
        Assert.Null(Connect(expectService: false));
        Assert.DoesNotContain("secret", Rig.Errors.Single());
        ClaimError(problem);
        Assert.False(Rig.Tournaments.HasStarted);
    }

    [Theory]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E", null, "tournamentsApiKey")]
    [InlineData(ApiKey, "AAAA", "tournamentsPublicKey")]
    [InlineData(ApiKey, "", "tournamentsPublicKey")]
    public void ASetAddressNeedsItsApiKeyAndA4096BitPublicKey(string apiKey, string? publicKey, string problem)
    {
        Override(ServiceSettings.FileName, Settings("https://tournaments.example.org/v1", apiKey, publicKey ?? GamePublicKey.Value));
        Start();
        Assert.Null(Connect(expectService: false));
        ClaimError(problem);
    }

    [Fact]
    public async Task ASetAddressOnThisMachineIsUsedAndTheGameStartsNoServiceOfItsOwn()
    {
        await using var own = await TournamentServer.StartAsync(new ServiceOptions());
        Override(ServiceSettings.FileName, Settings(own.Address + "/", own.ApiKey, own.GamePublicKey));
        Start();
        var service = Connect();
        Assert.Equal((own.Address, own.ApiKey, own.GamePublicKey), (service.Address, service.ApiKey, service.GamePublicKey));
        Assert.False(Rig.Tournaments.HasStarted);
        Assert.Equal(401, Send(service, "/tournaments").Status);
    }

    [Fact]
    public void TheRegionIsHandedInAndNoKeyReachesTheLogOrTheJournal()
    {
        Host = Host with { SystemRegion = "GB" };
        Start(() => Rig.Logged += (_, line) =>
        {
            lock (lines)
                lines.Add(line);
        });
        Assert.Equal("GB", App.Current.Host.SystemRegion);
        var service = Connect();
        Rig.Wait(1);

        var logged = string.Join("\n", lines) + File.ReadAllText(Path.Combine(Folder, ServiceJournal.FileName));
        Assert.Contains("Tournaments: listening on http://127.0.0.1:", logged);
        Assert.DoesNotContain(service.ApiKey, logged);
        Assert.DoesNotContain(service.GamePublicKey[..64], logged);
        Assert.DoesNotContain(service.ApiKey, service.ToString());
    }

    private static string Settings(string address, string apiKey, string publicKey) =>
        $$"""{ "tournamentsAddress": "{{address}}", "tournamentsApiKey": "{{apiKey}}", "tournamentsPublicKey": "{{publicKey}}" }""";

    private TournamentEndpoint Connect() => Connect(expectService: true)!;

    private TournamentEndpoint? Connect(bool expectService)
    {
        var connecting = TournamentService.Connect();
        StepUntil(connecting);
        Assert.Equal(expectService, connecting.Result is not null);
        return connecting.Result;
    }

    private WebReply Send(TournamentEndpoint service, string path)
    {
        var request = new WebRequest("GET", service.Address + path)
        {
            Headers = [new("x-api-key", service.ApiKey), new("content-type", "application/json")],
        };
        var sending = App.Current.Host.Web(request, default);
        StepUntil(sending);
        return sending.IsFaulted ? throw sending.Exception!.InnerException! : sending.Result;
    }

    // The service works on the wall's clock, not the game's: making its 4096-bit key on a first start can take a second or two.
    private void StepUntil(Task task)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !task.IsCompleted; Thread.Sleep(5))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "Waited 30 s");
            Rig.Step();
        }
    }
}
