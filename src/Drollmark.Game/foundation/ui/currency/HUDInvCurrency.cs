/*
 * Keeps a text label in step with one inventory currency, which a subclass picks. Change events
 * and the refresh on enable both go through InventoryChangeCallback, which filters, tells onChange
 * and writes the text.
 */
using System.Globalization;

namespace Drollmark.Game.Foundation;

/// <summary>A label that follows the amount of a currency.</summary>
public abstract class HUDInvCurrency : UILabelBase
{
    public string LabelFormat = "00000";
    public OnChangeF? onChange;

    public delegate void OnChangeF(Inventory.CurrencyTypes type, int oldAmount, int newAmount);

    public abstract Inventory.CurrencyTypes CurrencyType { get; }

    /// <summary>
    /// Takes the new amount before the old one, while onChange takes the old one first.
    /// </summary>
    public virtual void InventoryChangeCallback(Inventory.CurrencyTypes type, int newAmount, int oldAmount)
    {
        // A hidden label ignores changes; OnEnable catches up, passing the same amount as old and
        // new.
        if (type != CurrencyType || !Owner.IsActiveInHierarchy)
            return;

        onChange?.Invoke(type, oldAmount, newAmount);
        LabelText.Text = newAmount.ToString(LabelFormat, CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Inventory.Currencies.AmountChangedEvent += InventoryChangeCallback;
    }

    protected override void OnEnable()
    {
        int amount = Inventory.Currencies.Get(CurrencyType);
        InventoryChangeCallback(CurrencyType, amount, amount);
    }

    protected override void OnDestroy() => Inventory.Currencies.AmountChangedEvent -= InventoryChangeCallback;
}
