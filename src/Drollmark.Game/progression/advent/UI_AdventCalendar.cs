/*
 * Builds a card for each row of the advent table and lets the player claim today's, or open its
 * link. InitializeData must run before OnCreate, which spawns cards from the parsed rows, and
 * before CheckForShowOnLaunch, whose flag it resets. CheckShouldLaunch then acts on that flag
 * once. Claims are stored as one number, the highest claimed day, and OnCreate marks the cards up
 * to it as claimed.
 */
namespace Drollmark.Game.Progression;

/// <summary>December's daily gifts. A card can be claimed only on its own day.</summary>
public sealed class UI_AdventCalendar : Component
{
    public const string dataPath = "CSVs/AdventData";
    public const string claimedItemsKey = "HighestClaimedDay";

    private const int kLastDay = 31;

    /// <summary>Has an <see cref="AdventCard"/> on its root.</summary>
    public Template adventCardPrefab = null!;
    public SceneObject adventCardParent = null!;
    public SnapList scrollList = null!;
    public LocaleTextUI daysRemainingText = null!;
    public SceneObject claimButton = null!;
    public SceneObject playButton = null!;

    private readonly List<AdventCard> activeAdventCards = [];
    private List<AdventData> allAdventData = [];
    private bool shouldLaunch;

    private static int Today => Clock.LocalNow.Day;

    // By its day and not by its place, so that a gap in the table costs that day only.
    private AdventCard? TodaysCard => activeAdventCards.Find(static card => card.currentData.day == Today);

    public void InitializeData()
    {
        shouldLaunch = false;
        allAdventData = AdventData.Parse(Resources.TryLoadText(dataPath) ?? "");
        if (allAdventData.Count == 0)
            Log.Error("There was no data in this CSV: " + dataPath);
        if (!SaveState.HasKey(claimedItemsKey))
            SaveState.Save(claimedItemsKey, 0);
    }

    /// <summary>
    /// Compares days of the month: on the 5th, a stored 4 asks for the panel and a stored 5 does
    /// not.
    /// </summary>
    public void CheckForShowOnLaunch() => shouldLaunch = SaveState.GetInt(claimedItemsKey) < Today;

    public void CheckShouldLaunch()
    {
        if (!shouldLaunch)
            return;

        shouldLaunch = false;
        PanelManager.Instance.DisableScreenInstant(PanelID.MapHUD);
        PanelManager.Instance.DisableScreenInstant(PanelID.Inventory);
        PanelManager.Instance.EnableScreen(PanelID.Advent);
    }

    public void ClaimPrize()
    {
        // Also stops here when the table has no row for today, as TodaysCard is then null.
        if (TodaysCard is not { isClaimed: false, currentData: { IsCurrentGame: true } data } card)
            return;

        // The claim is stored and the card marked before the tokens are added. A second press then
        // fails the test above, so the day pays once.
        SaveState.Save(claimedItemsKey, data.day);
        card.Init(data, claimed: true);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, data.Tokens);
        Inventory.Save();
        Log.Info("Claim Prize!");
        RefreshButtons();
    }

    public void OpenGameLink()
    {
        if (TodaysCard is not { storeLink: { Length: > 0 } link })
            return;

        Log.Info("Opening Game Link: " + link);
        App.OpenLink(link);
    }

    public void ClosePanel() => MapController.ReturnToMap();

    protected override void OnCreate()
    {
        var highestClaimed = SaveState.GetInt(claimedItemsKey);
        foreach (var data in allAdventData)
        {
            activeAdventCards.Add(adventCardPrefab.Spawn(adventCardParent).Require<AdventCard>());
            activeAdventCards[^1].Init(data, data.day <= highestClaimed);
        }

        scrollList.ItemMoved += (item, relPosX) => item.Require<AdventCard>().OnPosChanged(relPosX);
    }

    protected override void OnEnable()
    {
        // Picks the last row whose day has come. With rows for days 1, 2 and 4, the 3rd gives
        // index 1, the card of day 2.
        StartRoutine(Routine.Call(Wait.EndOfFrame, () => scrollList.SnapTo(allAdventData.FindLastIndex(data => data.day <= Today))));
        // On the 30th one day is left, which takes the singular text; on the 29th it is two.
        daysRemainingText.SetLocaleText(kLastDay - Today == 1 ? "Advent_OneDayLeft" : "Advent_DaysLeft", [kLastDay - Today]);
        if (PanelManager.Instance.IsScreenEnabled(PanelID.Settings))
            PanelManager.Instance.DisableScreen(PanelID.Settings);
    }

    protected override void OnLateFrame() => RefreshButtons();

    private void RefreshButtons()
    {
        // Today's card has to be the list's current item too. Otherwise this is null, which
        // matches neither pattern below, and both buttons are hidden.
        var offered = TodaysCard is { } card && card.Owner == scrollList.CurrentItem ? card : null;
        claimButton.SetActive(offered is { isClaimed: false, currentData.IsCurrentGame: true });
        playButton.SetActive(offered is { storeLink.Length: > 0 });
    }
}
