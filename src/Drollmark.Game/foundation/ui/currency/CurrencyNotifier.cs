namespace Drollmark.Game.Foundation;

/// <summary>A button's target for the map's token counter.</summary>
public sealed class CurrencyNotifier : Component
{
    public PanelID currencyNavBackPanelID;

    public void SetCurrencyNavBackPanel() => MapController.Instance?.uiCurrency?.SetCurrencyNavBackPanel(currencyNavBackPanelID);

    public void NavigateBackFromShop() => MapController.Instance?.uiCurrency?.NavigateBackFromShop();
}
