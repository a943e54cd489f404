/*
 * Sells a locked card for tokens through popups. ShowBuyPopup asks either to confirm the purchase,
 * which runs Unlock, or to watch an advert, whose reward leads back to ShowBuyPopup.
 */
using PopupIDs = Drollmark.Game.Foundation.PopupWindowContainer.PopupIDs;
using PopupInfo = Drollmark.Game.Foundation.PopupMessageBase.PopupInfo;

namespace Drollmark.Game.Progression;

// Buying a locked card with tokens.
public sealed partial class CardItemUI
{
    /// <summary>
    /// With a cost of 5 and 3 tokens held this is 2; zero or less means that the card is
    /// affordable. It is computed on each read, so a token just earned counts.
    /// </summary>
    private int TokensShort => def.tokenCost - Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens);

    public void ShowBuyPopup()
    {
        if (TokensShort > 0)
            ShowInvalidTokensPopup();
        else
            Ask(PopupIDs.PurchaseSticker, OverworldText.Get("buy_card_popup_msg", def.tokenCost), Unlock);
    }

    public void ShowInvalidTokensPopup() =>
        Ask(PopupIDs.InvalidTokens, OverworldText.Get("invalid_card_tokens_popup_msg", TokensShort), OfferAdvertForToken);

    /// <summary>Pays for the card. The view stays locked when the payment fails.</summary>
    public void Unlock()
    {
        if (unlocked)
            return;

        Unlockables.cards.TryUnlock(def);
        unlocked = Unlockables.cards.IsUnlocked(def);
        // The book may have replaced this view while the popup was open.
        if (!IsDestroyed)
            Refresh();
    }

    private static void Ask(PopupIDs layout, string message, Action confirm) =>
        Unlockables.rewards.popupController?.PopupOrQueue(new PopupInfo(message: message, popupId: layout, confirmCallback: confirm));

    private void OfferAdvertForToken() => RewardedAdvert.TryShow(() =>
    {
        GameStateManager.Instance.GiveReward("token");
        ShowBuyPopup();
    });
}
