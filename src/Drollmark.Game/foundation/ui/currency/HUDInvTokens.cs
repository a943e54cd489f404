/*
 * Binds the currency label to Tokens, which the base filters by.
 */
namespace Drollmark.Game.Foundation;

public sealed class HUDInvTokens : HUDInvCurrency
{
    public override Inventory.CurrencyTypes CurrencyType => Inventory.CurrencyTypes.Tokens;
}
