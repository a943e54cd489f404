/*
 * Checks that preferences, the data folder's lock and the log file hold up against restarts,
 * damage and things standing where files should be. The tests work in a temporary folder that
 * belongs to one test, since xUnit makes a new instance for each, and Dispose removes it. They put
 * an obstacle in place, run the storage code and look at the files and at the messages that Open
 * sorts into errors and warnings. Leaving a store's using block and opening another stands for a
 * restart.
 */
using System.Diagnostics;

namespace Drollmark.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drollmark-").FullName;
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];

    // Far longer than any of these takes, and short of forever, which is what a wait on a pipe would be.
    private static TimeSpan Patience => TimeSpan.FromSeconds(10);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        using (PreferenceStore store = Open())
        {
            for (int i = 1; i <= 200; i++)
            {
                store.SetInt("score", i);
                store.Flush();
            }

            // A whole number stored as a float must come back as a float: asking for it as an int
            // gives the fallback, -1. Infinity has no JSON number, and the string holds quotes, a
            // line break and a character outside ASCII.
            store.SetFloat("whole", 2);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("tree", "{\"名\":\n1}");
            store.SetInt("gone", 1);
            store.Delete("gone");
        }

        using PreferenceStore again = Open();
        Assert.Equal((200, 2f, float.PositiveInfinity), (again.GetInt("score"), again.GetFloat("whole"), again.GetFloat("endless")));
        Assert.Equal("{\"名\":\n1}", again.GetString("tree"));
        Assert.Equal(-1, again.GetInt("whole", -1));
        Assert.False(again.Has("gone"));
        // Setting the value already held must not mark the store as changed.
        again.SetInt("score", 200);
        Assert.False(again.IsDirty);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"score\":")]
    [InlineData("[]")]
    public void ADamagedFileIsKeptAsideAndThePreviousVersionLoaded(string damage)
    {
        // Two sessions are needed: the second save leaves 2 in the main file and 1 in the previous
        // version, which is how the fallback is recognised.
        foreach (int score in new[] { 1, 2 })
        {
            using PreferenceStore store = Open();
            store.SetInt("score", score);
        }

        File.WriteAllText(Path.Combine(folder, "preferences.json"), damage);

        using PreferenceStore again = Open();
        Assert.Equal(1, again.GetInt("score"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(folder, "preferences.json.damaged")));
        Assert.Single(errors);
    }

    // Each stands where a data file should: none may hold up the start, fill the memory or be written over.
    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("sparse")]
    [InlineData("folder")]
    public async Task AnythingButAnOrdinaryFileOfBoundedSizeIsDamaged(string kind)
    {
        foreach (int score in new[] { 1, 2 })
        {
            using PreferenceStore store = Open();
            store.SetInt("score", score);
        }

        string path = Path.Combine(folder, "preferences.json");
        File.Delete(path);
        Make(kind, path);

        // Opening a pipe can block its thread for good, so it runs on another one and the wait
        // gives up after Patience.
        using (PreferenceStore again = await Task.Run(Open).WaitAsync(Patience))
        {
            Assert.Equal(1, again.GetInt("score"));
            // Path.Exists also finds folders, which File.Exists would report as missing.
            Assert.True(Path.Exists(path + ".damaged"));
            again.SetInt("score", 3);
        }

        Assert.Equal(3, Open().GetInt("score"));
        Assert.Single(errors);
        // The sparse file is an ordinary one despite its length, so the log can be appended to in
        // its place. For a pipe, a device or a folder Append must return false, and do so without
        // hanging.
        Assert.Equal(kind is "sparse", await Task.Run(() => new BoundedLogFile(path + ".damaged").Append("x")).WaitAsync(Patience));
    }

    [Fact]
    public void APreviousVersionOrTemporaryFileThatCannotBeWrittenStopsNoSave()
    {
        Directory.CreateDirectory(Path.Combine(folder, "preferences.json.tmp"));
        using (PreferenceStore store = Open())
            store.SetInt("score", 1);
        Assert.Empty(warnings);

        Directory.CreateDirectory(Path.Combine(folder, "preferences.previous.json"));
        using (PreferenceStore store = Open())
        {
            // Dispose saves and leaves the store usable, so this makes three saves against the
            // same obstacle; one warning is expected for them together.
            for (int score = 2; score <= 4; score++)
            {
                store.SetInt("score", score);
                store.Dispose();
            }
        }

        Assert.Equal(4, Open().GetInt("score"));
        Assert.Empty(errors);
        Assert.Contains("preferences.previous.json", Assert.Single(warnings));
        // GetFiles does not list folders, so the obstacle made above does not count, and a
        // temporary file left behind would.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgain()
    {
        // Opened before the obstacle exists, so that it is the saves that fail and not the
        // loading.
        PreferenceStore store = Open();
        string obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json")).FullName;
        for (int i = 1; i <= 3; i++)
        {
            store.SetInt("score", i);
            store.Dispose();
        }

        Assert.Contains("could not take the place of", Assert.Single(errors));

        Directory.Delete(obstacle);
        // Nothing new was set: the 3 that could not be written is still pending, and this call
        // writes it.
        store.Dispose();
        Assert.Equal(3, Open().GetInt("score"));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstLeaves()
    {
        using (DataFolder.Lock(folder))
            Assert.Throws<DataFolderInUseException>(() => DataFolder.Lock(folder));

        using IDisposable? claim = DataFolder.Lock(folder);
        Assert.NotNull(claim);
    }

    // A claim that cannot be made where the folder can be written would let a second copy in too.
    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public async Task ALockThatCannotBeOpenedInAWritableFolderIsRefused(string kind)
    {
        Make(kind, Path.Combine(folder, "running.lock"));
        await Assert.ThrowsAsync<DataFolderUnusableException>(() => Task.Run(() => DataFolder.Lock(folder)).WaitAsync(Patience));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        // An ordinary file stands where a parent folder would have to be, so no folder can be made
        // below it.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var refusal = Assert.Throws<DataFolderUnusableException>(() => DataFolder.Lock(Path.Combine(folder, "file", "saves")));
        Assert.Contains("cannot be made", refusal.Message);
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        string path = Path.Combine(folder, "game.log");
        using (var log = new BoundedLogFile(path, maxBytes: 100))
        {
            for (int i = 0; i < 100; i++)
                log.Append($"line {i}");
        }

        // A hundred lines come to nearly 800 bytes. The sum takes in any older log kept beside the
        // current one, so the limit on disk is twice maxBytes.
        Assert.InRange(Directory.GetFiles(folder).Sum(f => new FileInfo(f).Length), 100, 200);
        Assert.Equal("line 99", File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("market://details?id=game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/ --flag", false)]
    public void OnlyWebAndStoreLinksOpen(string url, bool allowed) => Assert.Equal(allowed, LinkPolicy.IsAllowed(url));

    /// <summary>
    /// Puts something other than a usable data file at the path, which must be free. The pipe needs
    /// the mkfifo command and the device is a link to an endless source, so both call for a Unix
    /// system. The sparse file has a thousand times the permitted length without that much being
    /// written. Any other kind makes a folder.
    /// </summary>
    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "sparse":
                using (var file = File.Create(path))
                    file.SetLength(DataFile.MostBytes * 1000);
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    /// <summary>
    /// Messages of other levels are dropped, so the tests' counts cover errors and warnings alone.
    /// </summary>
    private PreferenceStore Open() => new(folder, (level, message) =>
    {
        if (level == LogLevel.Error)
            errors.Add(message);
        else if (level == LogLevel.Warning)
            warnings.Add(message);
    });
}
