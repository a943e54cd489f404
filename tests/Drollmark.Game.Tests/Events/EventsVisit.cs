using Drollmark.Game.Tests.MapScreens;
using Drollmark.Playtest;
using Drollmark.Tournaments;
using Drollmark.Tournaments.Faults;

namespace Drollmark.Game.Tests.Events;

/// <summary>A visit to the events on the real map, against the rig's own tournament service.</summary>
public abstract class EventsVisit : MapVisit
{
    protected static IEnumerable<TournamentListItem> Rows =>
        Scenes.FindAll<TournamentListItem>().Where(row => row.IsRunning).OrderBy(row => -row.Owner.Position.Y);

    protected static GameOnManager Events => Singleton<GameOnManager>.Instance!;

    protected static IEnumerable<LeaderboardListItem> BoardRows => Scenes.FindAll<LeaderboardListItem>().Where(row => row.IsRunning);

    /// <summary>The service, which runs once the game has asked for it.</summary>
    protected TournamentServer Server => Rig.Tournaments.Server ?? throw new InvalidOperationException("The service has not started");

    protected FaultPlan Faults => Server.Faults;

    /// <summary>Opens the map, and the events on it, and joins under the name that the welcome screen offers.</summary>
    protected void Join(DateTimeOffset? date = null, Action? prepare = null)
    {
        OpenMap(date, prepare);
        Click("Map_Events");
        Rig.WaitUntil(() => CanClick("Events_Join"));
        Click("Events_Join");
        WaitForList();
    }

    protected void WaitForList()
    {
        try
        {
            Rig.WaitUntil(() => Rows.Count() == 4 && !Events.IsBusy);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"The list has {Rows.Count()} rows; showing: {string.Join(", ", Events.Owner.Children.Where(child => child.IsActive).Select(child => child.Name))}");
        }

        Settle();
    }

    protected void Choose(string title)
    {
        Rig.Click(Rows.Single(row => row.tournament.title == title).Owner.Require<Button>().ScreenCentre);
        Rig.WaitUntil(() => CanClick("Events_Play") && !Events.IsBusy);
    }

    /// <summary>Plays a tournament round to its end and goes back to the map.</summary>
    /// <param name="score">A score to have made, as a round of a player far better than the rig's would.</param>
    protected void PlayRound(int? score = null)
    {
        Click("Events_Play");
        Rig.WaitUntil(() => CanClick("SafetyPledge_No") || Scenes.Active.Name == SceneNames.Game);
        if (CanClick("SafetyPledge_No"))
            Rig.Click("SafetyPledge_No");
        WaitForRound(RoundType.Tournament);
        Rig.PlayMinigame(Skill.Good);
        Rig.LoseAllLives();
        Rig.WaitThroughAdverts(() => CanClick("GameOver_Map"));
        if (score is { } made)
            GameOnManager.GameHasFinished(made);
        Rig.Click("GameOver_Map");
        Rig.WaitUntil(() => MapController.Instance is not null && Shows(PanelID.GameOn) && !Events.IsBusy);
    }

    /// <summary>The texts on show, popups' included.</summary>
    protected static bool Says(string text) => Words.Any(word => word.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the errors logged so far as expected, after checking that each holds a text.</summary>
    protected void Expect(params string[] texts)
    {
        lock (Rig.Errors)
        {
            Assert.All(texts, text => Assert.Contains(Rig.Errors, error => error.Contains(text, StringComparison.Ordinal)));
            Rig.Errors.Clear();
        }
    }
}
