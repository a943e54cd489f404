/*
 * Shows the weekly chart. OnEnable works out the board from the clock, spawns a character on each
 * column and sets the column rising, and OnFrame then moves the columns on. OnDisable removes what
 * was spawned, so that the next opening does not stack a second set on the first. The board stays
 * in leaderboardInfo, and PledgePressed hands that same one to the choosing popup, even if the
 * week has turned meanwhile.
 */
namespace Drollmark.Game.Progression;

/// <summary>The week's chart of the characters to whom players have pledged, and the player's own choice.</summary>
public sealed partial class PledgeLeaderboardsPopup : Component
{
    public const int kNumColumns = 10;
    public const string kTemplateFolder = "PledgeCharacters/";
    public const string kPortraitPrefix = "portrait_";

    /// <summary>Each of its children has a "Character_Container".</summary>
    public SceneObject columnsParent = null!;
    public float minColumnY;
    public float maxColumnY;
    public LocaleTextUI leaderboardResetText = null!;

    /// <summary>Has a child for each character, named "Txt_" and its name.</summary>
    public SceneObject pledgeNameParent = null!;
    public SceneObject pledgePortraitParent = null!;

    private Column[] columns = [];
    private LeaderboardInfo leaderboardInfo;

    public static PledgeCharacterType PledgedCharacter => (PledgeCharacterType)SaveState.GetInt(SaveState.kPledgedCharacter);

    public void PledgePressed()
    {
        PanelManager.Instance.DisableScreen(PanelID.PledgeLeaderboard);
        MapController.Instance?.pledgeAllegiancePopup.Show(leaderboardInfo);
    }

    /// <summary>
    /// The children's order matters: the first column gets the leader.
    /// </summary>
    protected override void OnCreate() =>
        columns = [.. columnsParent.Children.Take(kNumColumns).Select(column => new Column(column, minColumnY, maxColumnY))];

    protected override void OnEnable()
    {
        // One reading of the clock serves both the board and the countdown, so the two cannot fall
        // on different sides of a week's end.
        var now = Helpers.UnixSecondsNow();
        leaderboardInfo = LeaderboardInfo.At(now);
        // Zip stops at the shorter side, so with fewer columns than scores the lowest ranks are
        // left out.
        foreach (var (column, score) in columns.Zip(leaderboardInfo.scores))
        {
            Spawn(score.character.ToString(), column.characterContainer);
            // A value of 0 gives the full height, 25 gives 0.75 and 99 gives 0.01. Without the
            // cast the whole-number division would give 0 for all of them.
            column.RiseTo(1 - (score.value / (float)LeaderboardInfo.kValueRange));
        }

        var daysLeft = LeaderboardInfo.DaysUntilReset(now);
        leaderboardResetText.SetLocaleText(daysLeft == 1 ? "Pledge_ResetsInOneDay" : "Pledge_ResetsIn", [daysLeft]);
        foreach (var name in pledgeNameParent.Children)
            name.SetActive(name.Name == $"Txt_{PledgedCharacter}");
        Spawn(kPortraitPrefix + PledgedCharacter, pledgePortraitParent);
    }

    protected override void OnFrame()
    {
        foreach (var column in columns)
            column.Update(Time.Delta);
    }

    protected override void OnDisable()
    {
        Helpers.RemoveAllChildren(pledgePortraitParent);
        foreach (var column in columns)
            Helpers.RemoveAllChildren(column.characterContainer);
    }

    /// <summary>
    /// A template that cannot be loaded is logged and leaves its parent empty, while the rest of
    /// the screen is still filled.
    /// </summary>
    private static void Spawn(string name, SceneObject parent)
    {
        if (Resources.TryLoad<Template>(kTemplateFolder + name) is { } template)
            template.Spawn(parent);
        else
            Log.Error($"failed to load pledge character at '{kTemplateFolder}{name}'");
    }
}
