/*
 * Keeps the token count in memory and carries it to and from the preference store. Load fills the
 * shared collection through SaveState, play changes it with Add, Subtract and Set, and those
 * changes reach the store only when saved. Each change goes through Add, which raises
 * AmountChangedEvent, so loading raises it too.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The player's tokens.</summary>
public static class Inventory
{
    // Existing saves spell the collection's name this way.
    private const string kCurrenciesName = "Inventory+Collection`1[Inventory+CurrencyTypes]";

    private static readonly AppStatic<Collection<CurrencyTypes>> currencies = new(() => new(kCurrenciesName));

    public enum CurrencyTypes
    {
        Invalid = -1,
        Tokens,
    }

    public static Collection<CurrencyTypes> Currencies => currencies.Value;

    public static void Load()
    {
        foreach (CurrencyTypes type in Enum.GetValues<CurrencyTypes>())
            Currencies.Load(type);
    }

    public static void Save()
    {
        foreach (CurrencyTypes type in Enum.GetValues<CurrencyTypes>())
            Currencies.Save(type);
        SaveState.Flush();
    }

    /// <summary>A count per kind of item.</summary>
    public sealed class Collection<T>(string storedName)
        where T : notnull
    {
        private readonly Dictionary<T, int> Items = [];

        public delegate void ChangeEvent(T type, int newAmount, int oldAmount);

        public event ChangeEvent? AmountChangedEvent;

        public int Get(T item) => Items.GetValueOrDefault(item);

        /// <summary>
        /// A negative amount is accepted and no lower bound is checked here; Subtract makes that
        /// check before it calls.
        /// </summary>
        public void Add(T item, int amount)
        {
            int old = Get(item);
            Items[item] = old + amount;
            AmountChangedEvent?.Invoke(item, old + amount, old);
        }

        /// <summary>Spends the amount, unless the count does not cover it.</summary>
        public bool Subtract(T item, int amount)
        {
            // A count of 2 with an amount of 3 ends here: the count stays 2 and no event is
            // raised.
            if (!Items.TryGetValue(item, out int count) || count < amount)
            {
                Log.Warning($"Inventory item {item} is going into negative");
                return false;
            }

            Add(item, -amount);
            return true;
        }

        /// <summary>Replaces the count. The change is reported as coming from 0.</summary>
        public void Set(T item, int amount)
        {
            // With the old entry gone, Add starts from 0, so setting 5 to 3 stores 3 rather than
            // 8.
            Items.Remove(item);
            Add(item, amount);
        }

        public void Load(T item) => Set(item, SaveState.GetInt(KeyOf(item)));

        public void Save(T item) => SaveState.Save(KeyOf(item), Get(item));

        /// <summary>
        /// Holds the enum member's name, so renaming Tokens would lose the saved count.
        /// </summary>
        private string KeyOf(T item) => $"Inventory_{storedName}_{item}";
    }
}
