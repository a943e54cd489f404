using Drollmark.Playtest;

namespace Drollmark.Game.Tests.MapScreens;

/// <summary>A test that plays on the real map. It fails if the game has logged an error by its end.</summary>
public abstract class MapVisit : IDisposable
{
    private GameRig? rig;

    protected GameRig Rig => rig ?? throw new InvalidOperationException("The game has not been started");

    /// <summary>The links that the game has opened.</summary>
    protected List<string> Links { get; } = [];

    /// <summary>Where the game keeps its files; by default it keeps them in memory.</summary>
    protected string? DataFolder { get; set; }

    /// <summary>Text resources to replace at the next start.</summary>
    protected Dictionary<string, string> Texts { get; } = [];

    protected static MapController Map => MapController.Instance!;

    protected static int Tokens
    {
        get => Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);
        set => Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, value);
    }

    protected static IEnumerable<Label> Labels => Scenes.FindAll<Label>().Where(label => label.IsRunning);

    protected static IEnumerable<string> Words => Labels.Select(label => label.Text);

    public void Dispose()
    {
        rig?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(rig?.Errors ?? []);
    }

    protected static bool Shows(PanelID panel) => PanelManager.Instance.IsScreenEnabled(panel);

    protected static bool CanClick(string name) => GameRig.ReachableButtons.Any(button => button.Owner.Name == name);

    /// <param name="date">By default a day in June.</param>
    /// <param name="prepare">Runs on the title screen, to set up the saved state.</param>
    protected void OpenMap(DateTimeOffset? date = null, Action? prepare = null)
    {
        var clock = new TestClock();
        clock.Now = date ?? clock.Now;
        rig?.Dispose();
        rig = new GameRig(new AppHost { OpenLink = Links.Add, TextOverrides = Texts, DataFolder = DataFolder }, clock);
        Rig.WaitUntil(() => CanClick("Title_Play"));
        prepare?.Invoke();
        Rig.Click("Title_Play");
        Rig.WaitUntil(() => MapController.Instance is not null && Shows(PanelID.MapHUD));
    }

    /// <summary>Clicks each button in turn, and lets the last one's screen settle.</summary>
    protected void Click(params string[] buttons)
    {
        Array.ForEach(buttons, Rig.Click);
        Settle();
    }

    protected void Press(KeyCode key)
    {
        Rig.Press(key);
        Settle();
    }

    protected void Visit(StationType station)
    {
        Rig.GoToStation(station);
        Settle();
    }

    protected void WatchAdvert()
    {
        Rig.WaitUntil(() => CanClick("CloseAdvert"));
        Rig.Wait(3.2f);
        Click("CloseAdvert");
    }

    /// <summary>Collects the events of a kind from now on.</summary>
    protected List<T> Record<T>()
        where T : IGameEvent
    {
        List<T> heard = [];
        Observers.game.Listen<T>(this, heard.Add);
        return heard;
    }

    protected void WaitForRound(RoundType roundType)
    {
        Rig.WaitUntil(() => Scenes.Active.Name == SceneNames.Game && GameStateManager.Instance.TravelRequest is null);
        Assert.Equal(roundType, MinigameManager.Instance.roundType);
    }

    protected void Settle() => Rig.Wait(0.6f);
}
