namespace Drollmark.Game.Foundation;

/// <summary>A screen's token counter, and the way from it to the shop. The animator on its object takes the trigger "Pulse".</summary>
public sealed class UICurrency : Component
{
    public SceneObject mainHierarchy = null!;
    public HUDInvCurrency currency = null!;
    public SceneObject? PlusButton;

    /// <summary>The panel that the shop goes back to.</summary>
    public PanelID currencyNavBackPanel;

    public void SetCurrencyNavBackPanel(PanelID id) => currencyNavBackPanel = id;

    public void SwitchToShop() => PanelManager.Instance.SwitchToScreen(currencyNavBackPanel, PanelID.Shop);

    public void NavigateBackFromShop() => PanelManager.Instance.SwitchToScreen(PanelID.Shop, currencyNavBackPanel);

    public void SetVisible(bool visible) => mainHierarchy.SetActive(visible);

    /// <summary>The plus button leads to the shop, so it shows only in a scene that has one.</summary>
    public void TryShowPlusButton(bool enabled) =>
        PlusButton?.SetActive(enabled && PanelManager.InstanceOrNull?.DoesScreenExist(PanelID.Shop) == true);

    protected override void OnCreate() => currency.onChange += (type, _, _) =>
    {
        if (type == Inventory.CurrencyTypes.Tokens)
            Owner.Get<Animator>()?.SetTrigger("Pulse");
    };
}
