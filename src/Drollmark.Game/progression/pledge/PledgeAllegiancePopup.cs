/*
 * Lays out a carousel from the board handed to Show, in an order shuffled by the week, and marks
 * each entry with its rank and pledge count. Show reads the saved choice into
 * currentPledgedCharacter, which PledgePressed later overwrites and saves. RefreshButtons compares
 * that field with the character in the middle to decide which of the two buttons is visible. Until
 * Show has filled items, the current character is the first of the enum.
 */
namespace Drollmark.Game.Progression;

/// <summary>The carousel in which the player picks the character to pledge to.</summary>
public sealed class PledgeAllegiancePopup : Component
{
    public Carousel carousel = null!;

    /// <summary>Has a child for each character, named "Menu_" and its name.</summary>
    public SceneObject itemsParent = null!;
    public SceneObject pledgeButton = null!;
    public SceneObject alreadyPledgedButton = null!;

    /// <summary>By rank, the leader's first.</summary>
    public Colour[] rankStickerColours = [];

    private PledgeCharacterType[] items = [];
    private PledgeCharacterType currentPledgedCharacter;

    /// <summary>The one in the middle of the carousel.</summary>
    public PledgeCharacterType CurrentCharacter => items.Length > 0 ? items[carousel.currentIndex] : default;

    public void Show(PledgeLeaderboardsPopup.LeaderboardInfo info)
    {
        PanelManager.Instance.EnableScreen(PanelID.Allegiance);

        // The board itself is drawn with the seed week, so week + 1 gives the carousel a different
        // order from the ranking, yet the same one all week.
        var random = new SubtractiveRandom(info.week + 1);
        // Keys of 30, 10 and 20 for Bolt, Kettle and Ringer would give the order Kettle, Ringer,
        // Bolt. The carousel may not have more items than there are characters, or GetRank throws
        // below.
        var drawn = Enumerable.Range(0, carousel.numItems).Select(i => (Character: (PledgeCharacterType)i, Key: random.Next())).ToList();
        items = [.. drawn.OrderBy(item => item.Key).Select(item => item.Character)];
        foreach (var (position, character) in items.Index())
        {
            var entry = itemsParent[$"Menu_{character}"];
            // Places are filled from 0 upwards, so that moving an entry does not shift those
            // already placed.
            entry.SetSiblingIndex(position);
            ShowStanding(entry, info.GetRank(character), info.GetScore(character).numPledges);
        }

        currentPledgedCharacter = PledgeLeaderboardsPopup.PledgedCharacter;
        RefreshButtons();
    }

    public void PledgePressed()
    {
        currentPledgedCharacter = CurrentCharacter;
        SaveState.Save(SaveState.kPledgedCharacter, (int)currentPledgedCharacter);
        AnalyticsManager.SendGameAnalyticEvent($"Pledge:{currentPledgedCharacter}");
    }

    public void BackPressed() => PanelManager.Instance.SwitchToScreen(PanelID.Allegiance, PanelID.PledgeLeaderboard);

    /// <summary>
    /// Checked each frame because the carousel can turn at any time; this also swaps the buttons
    /// after a pledge.
    /// </summary>
    protected override void OnFrame() => RefreshButtons();

    private void ShowStanding(SceneObject entry, int rank, int numPledges)
    {
        // The rank is used directly as the index, so ten ranked characters need ten colours.
        entry.Find("img_ranksticker")?.Get<Image>()?.Tint = rankStickerColours[rank];

        // Only English has endings that depend on the number; the other languages' are in the text.
        object place = LocManager.Instance?.CurrentLanguage == LocManager.Languages.English ? Helpers.GetOrdinalString(rank + 1) : rank + 1;
        entry.Find("txt_RankNumber")?.Get<LocaleTextUI>()?.SetLocaleText("Rank", [place]);
        entry.Find("txt_PledgeNumber")?.Get<Label>()?.Text = Helpers.GetGroupedString(numPledges);
    }

    private void RefreshButtons()
    {
        var hasPledgedCurrent = CurrentCharacter == currentPledgedCharacter;
        pledgeButton.SetActive(!hasPledgedCurrent);
        alreadyPledgedButton.SetActive(hasPledgedCurrent);
    }
}
