using System.Text.Json;
using Drollmark.Playtest;

namespace Drollmark.Game.Tests.Services;

/// <summary>The real game on a data folder of its own. A test fails if it leaves a logged error unclaimed.</summary>
public abstract class ServicesRig : IDisposable
{
    private readonly TestClock clock = new();
    private GameRig? rig;

    protected ServicesRig() => Host = new AppHost { DataFolder = Folder, OpenLink = Links.Add };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("drollmark-").FullName;

    protected AppHost Host { get; set; }

    protected List<string> Links { get; } = [];

    protected GameRig Rig => rig!;

    protected static AdManager Ads => AdManager.Instance!;

    protected static HouseAdCard? Card => HouseAdKit.Instance.Card;

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static bool CanClick(string name) => GameRig.ReachableButtons.Any(button => button.Owner.Name == name);

    /// <summary>Starts, or restarts, the game and gives the services time to come up.</summary>
    /// <param name="prepare">Runs before the first step.</param>
    protected void Start(Action? prepare = null)
    {
        Stop();
        rig = new GameRig(Host, clock) { ClosesInterstitials = false };
        prepare?.Invoke();
        rig.Wait(1);
    }

    protected void GoToMap()
    {
        Rig.Click("Title_Play");
        Rig.WaitUntil(() => MapController.Instance is not null && PanelManager.Instance.IsScreenEnabled(PanelID.MapHUD));
        Rig.Wait(2);
    }

    protected void Override(string settingsFile, string json) => File.WriteAllText(Path.Combine(Folder, settingsFile + ".json"), json);

    protected void ClaimError(string part)
    {
        Assert.Contains(part, Assert.Single(Rig.Errors));
        Rig.Errors.Clear();
    }

    /// <summary>The details of what a kit has been told to do.</summary>
    protected string[] Journal(string kit, string action)
    {
        var path = Path.Combine(Folder, ServiceJournal.FileName);
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
            .Where(entry => entry.GetProperty("kit").ValueEquals(kit) && entry.GetProperty("action").ValueEquals(action))
            .Select(entry => entry.GetProperty("data").GetRawText())];
    }

    private void Stop()
    {
        rig?.Dispose();
        Assert.Empty(rig?.Errors ?? []);
    }
}
