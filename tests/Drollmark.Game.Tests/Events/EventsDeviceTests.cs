/*
 * Follows the device's key, token and recently played list between the running game and the files
 * in a scratch folder. The constructor points DataFolder there before a test opens the map, so
 * each test begins without a device file or preferences. Tests then join the events, look at the
 * files, and close and reopen the events to see what is restored.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Events;

public sealed class EventsDeviceTests : EventsVisit, IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly List<string> logged = [];

    public EventsDeviceTests() => DataFolder = folder.Path;

    private string DeviceFile => Path.Combine(folder.Path, DeviceSecrets.FileName);

    /// <summary>
    /// The class lists IDisposable again, so a call through the interface lands here although the
    /// method only hides the inherited one. The base goes first, while its data folder still
    /// exists.
    /// </summary>
    public new void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheDeviceKeyAndTokenLiveInAnOwnerOnlyFileAndNeverInTheLog()
    {
        OpenMap();
        GameOnManager.debugLogging = true;
        Rig.Logged += (_, line) => { lock (logged) logged.Add(line); };
        Click("Map_Events", "Events_Join");
        WaitForList();
        Choose("Daily Tin Cup");
        PlayRound();
        Rig.WaitUntil(() => BoardRows.Any());
        // The preferences are read from disk below, so whatever is still in memory must be written
        // out first.
        Prefs.Flush();

        var (privateKey, token, session) = (GameOnManager.privateKey, GameOnManager.encryptedDeviceAppToken, GameOnManager.currentSessionId);
        Assert.All((string[])[privateKey, token, session], secret => Assert.True(secret.Length > 20));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DeviceFile));
        var file = File.ReadAllText(DeviceFile);
        Assert.Contains(privateKey, file, StringComparison.Ordinal);
        var preferences = File.ReadAllText(Path.Combine(folder.Path, "preferences.json"));
        // The last 40 characters of the key and token find a copy even if its beginning was cut
        // off. A shorter value would make the range throw.
        string[] secrets = [privateKey[^40..], token[^40..], session, Server.ApiKey];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, preferences, StringComparison.Ordinal));
        lock (logged)
        {
            Assert.Contains(logged, line => line.StartsWith(GameOnManager.kTag, StringComparison.Ordinal));
            Assert.All(secrets, secret => Assert.DoesNotContain(logged, line => line.Contains(secret, StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void AKeyFromAnEarlierInstallationMovesToTheFileAndALostKeyRegistersTheDeviceAgain()
    {
        var earlier = GameOnEncryption.KeyPair.Generate(true);
        OpenMap(prepare: () =>
        {
            Prefs.SetString(GameOnManager.kPublicKeyKey, earlier.Public);
            Prefs.SetString(GameOnManager.kOldPrivateKeyKey, earlier.Private);
        });
        Click("Map_Events", "Events_Join");
        WaitForList();
        // The move must empty the old preference as well as fill privateKey, or the key would stay
        // readable outside the owner-only file.
        Assert.Equal((earlier.Private, ""), (GameOnManager.privateKey, Prefs.GetString(GameOnManager.kOldPrivateKeyKey)));
        Assert.Equal(earlier.Public, Prefs.GetString(GameOnManager.kPublicKeyKey));

        // The file is lost, but the preferences say that the device is registered: it registers again, without the welcome.
        Click("Close");
        Prefs.Flush();
        File.Delete(DeviceFile);
        OpenMap();
        Click("Map_Events");
        WaitForList();
        Assert.NotEqual(earlier.Private, GameOnManager.privateKey);
        Assert.True(GameOnManager.welcomeAccepted && File.Exists(DeviceFile));
    }

    [Fact]
    public void ARecentlyPlayedListThatNoLongerReadsCountsAsEmptyOnce()
    {
        // The stored JSON breaks off in the middle of a property name, so parsing it must fail.
        OpenMap(prepare: () => Prefs.SetString(GameOnManager.kRecentlyPlayedKey, "{\"matches\":[{\"tournam"));
        Click("Map_Events", "Events_Join");
        WaitForList();
        // Expect empties the error list, so a second report at the next opening would be left
        // standing in it.
        Expect("The recently played matches could not be read");
        Click("Close", "Map_Events");
        WaitForList();
        Assert.Empty(GameOnManager.matchesRecentlyPlayed);
    }
}
