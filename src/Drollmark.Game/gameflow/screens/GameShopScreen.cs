namespace Drollmark.Game.GameFlow;

/// <summary>The shop, which shows how near the player is to the tokens that six station shields earn.</summary>
public sealed class GameShopScreen : GameStateObject
{
    public const int kShieldsForBonus = 6;
    public const int kBonusTokens = 3;

    public Button collectTokensButton = null!;

    /// <summary>A child for each shield, with an image of the empty slot and a child "Filled" with one of the shield.</summary>
    public SceneObject victoriesParent = null!;

    private SceneObject? background;

    public void Refresh() => RefreshBonusTokenItem();

    public void RefreshBonusTokenItem()
    {
        var count = StationUnlockables.GetTotalShieldCount();
        victoriesParent.SetActive(true);

        // The map offers the bonus first; this is for a player who waved that popup away.
        collectTokensButton.Owner.SetActive(count >= kShieldsForBonus);
        foreach (var (index, slot) in victoriesParent.Children.Take(kShieldsForBonus).Index())
        {
            slot.Require<Image>().Enabled = index >= count;
            slot["Filled"].Require<Image>().Enabled = index < count;
        }
    }

    public void CollectBonusTokens()
    {
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, kBonusTokens);
        Inventory.Save();
        OverworldStation.ResetAllShields();
        Refresh();
    }

    protected override void OnEnable()
    {
        MapController.Instance?.uiCurrency?.TryShowPlusButton(false);
        SaveState.Save(SaveState.kStoreAccessed, 1);
        SaveState.Flush();
        Refresh();
        background = OverworldLogic.SpawnUIBackground(Owner);
        background?.SetSiblingIndex(0);
    }

    protected override void OnDisable()
    {
        MapController.Instance?.uiCurrency?.TryShowPlusButton(!SaveState.GetBool(SaveState.kIsKidsMode));
        background?.Destroy();
        background = null;
    }
}
