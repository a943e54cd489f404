namespace Drollmark.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drollmark-").FullName;
    private readonly List<string> errors = [];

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

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgain()
    {
        string obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json.tmp")).FullName;
        PreferenceStore store = Open();
        for (int i = 1; i <= 3; i++)
        {
            store.SetInt("score", i);
            store.Dispose();
        }

        Assert.Single(errors);

        Directory.Delete(obstacle);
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

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheNewestLines()
    {
        string path = Path.Combine(folder, "game.log");
        using (var log = new BoundedLogFile(path, maxBytes: 100))
        {
            for (int i = 0; i < 100; i++)
                log.Append($"line {i}");
        }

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

    private PreferenceStore Open() => new(folder, (level, message) =>
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    });
}
