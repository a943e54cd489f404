using Drollmark.Tournaments.Schedule;

namespace Drollmark.Tournaments.Tests;

/// <summary>A service on a data folder of its own.</summary>
public abstract class FolderServiceTest : ServiceTest, IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("drollmark-tournaments-").FullName;

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    internal override ServiceOptions Options() => base.Options() with { DataFolder = Folder };
}

public sealed class RestartTests : FolderServiceTest
{
    [Fact]
    public async Task EverythingAnsweredIsThereAfterARestartWithTheSameKeys()
    {
        var client = await Joined();
        var daily = await Live(client, TournamentKind.Daily);
        var match = await Play(client, daily, 4321);
        var (apiKey, publicKey, address) = (Server.ApiKey, Server.GamePublicKey, Server.Address);
        await Server.StopAsync();

        await using var again = await TournamentServer.StartAsync(Options());
        Assert.Equal((apiKey, publicKey), (again.ApiKey, again.GamePublicKey));
        Assert.NotEqual(address, again.Address);
        var back = Client(client.Device, again);
        back.SessionId = client.SessionId;
        Assert.Equal(4321, (await back.Details(match)).Json.GetProperty("score").GetInt32());

        back.EncryptedDeviceToken = client.EncryptedDeviceToken;
        Assert.Equal(200, (await back.SignIn()).Status);
        Assert.Equal(4321, Row(await back.Leaderboard(match, 5)).GetProperty("score").GetInt32());
    }

    // This service makes its own keys, as on a first start, and keeps them.
    internal override ServiceOptions Options() => base.Options() with { GameKey = null };
}

public sealed class DataFolderTests : FolderServiceTest
{
    [Fact]
    public async Task TheDatabaseIsWrittenAheadAndOnlyItsOwnerMayReadIt()
    {
        await Joined();
        var file = Path.Combine(Folder, "tournaments.db");
        Assert.True(File.Exists(file + "-wal"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task TwoServicesOnOneFolderPlayTheSameTournaments()
    {
        await using var beside = await TournamentServer.StartAsync(Options());
        Assert.Equal(Server.ApiKey, beside.ApiKey);
        var pair = Clients(2);
        var (here, there) = (pair[0], Client(pair[1].Device, beside));
        there.PlayerName = "Tester 2";
        await here.Join();
        await there.Join();
        var daily = await Live(here, TournamentKind.Daily);
        var match = await Play(here, daily, 700);
        Assert.Equal(match, await Play(there, daily, 600));
        var names = (await there.Leaderboard(match, 100)).Json.GetProperty("leaderboard").EnumerateArray().Select(row => row.GetProperty("playerName").GetString());
        Assert.Contains("Tester 1", names);
        Assert.Contains("Tester 2", names);
    }
}
