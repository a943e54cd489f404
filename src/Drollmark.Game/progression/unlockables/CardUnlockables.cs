/*
 * Keeps the lasting and daily unlock state of each card. Init loads the save tree and links each
 * definition to its entry in saves; it must run first, since the lookups throw for a definition
 * without an entry. The dictionary and root.cards share the same CardSave objects, so a change
 * made through either reaches the tree that UpdateTrees stores. TryUnlock checks the price and
 * then joins UnlockFree, which records the unlock and announces it.
 */
using CardSave = Drollmark.Game.Progression.CardUnlockables.RootSave.CardSave;

namespace Drollmark.Game.Progression;

/// <summary>The player's collectible cards. In kids mode every card counts as unlocked.</summary>
public sealed partial class CardUnlockables : SaveTreeOwner
{
    public const string kRootPrefs = "card_unlockables";

    private readonly DebugLogging logger = new(DebugLogging.DebugTypes.None);
    private readonly Dictionary<CardDef, CardSave> saves = [];
    private RootSave root = new();

    public void Init()
    {
        root = SavePropRoot.Load<RootSave>(kRootPrefs);
        // A card that is new to this save gets a fresh, locked entry, so each definition has one
        // afterwards.
        foreach (var def in Defs.cards.defsList)
            saves[def] = root.cards.Find(save => save.id.value == def.id) ?? AddSave(def.id);
    }

    public CardSave GetSave(CardDef def) => saves[def];

    public bool IsUnlocked(CardDef? def, bool daily = false) =>
        def is not null && (SaveState.GetBool(SaveState.kIsKidsMode) || (daily ? saves[def].dailyUnlocked : saves[def].unlocked).value);

    public bool IsUnlocked(string id, bool daily = false) => IsUnlocked(Defs.cards.Get(id), daily);

    public int GetNumUnlocked() => Defs.cards.defsList.Count(def => IsUnlocked(def));

    public int GetNumTotalCards() => saves.Count;

    public bool IsAllUnlocked() => GetNumUnlocked() >= GetNumTotalCards();

    /// <summary>Unlocks a locked card if its adverts have been watched or its tokens can be paid.</summary>
    public bool TryUnlock(CardDef def)
    {
        // The order matters: TryPay spends tokens, so it runs only for a locked card without an
        // advert cost. With an adWatchCost of 3, two adverts watched fail here, and tokens are not
        // considered.
        if (IsUnlocked(def) || !(def.adWatchCost > 0 ? saves[def].numAdsWatched.value >= def.adWatchCost : TryPay(def.tokenCost)))
            return false;

        UnlockFree(def);
        return true;
    }

    public void UnlockFree(CardDef def) => UnlockFree(def.id);

    public void UnlockFree(string id)
    {
        if (Defs.cards.Get(id) is not { } def)
        {
            Log.Error($"Failed to unlock unknown id {id}");
            return;
        }

        // Only a warning: the unlock goes on, keeps its first timestamp, sets the daily flag and
        // is announced again.
        if (IsUnlocked(def))
            logger.LogWarning($"def {id} is already unlocked! something probably went wrong...");
        saves[def].Unlock();
        logger.Log($"unlocked card '{id}'");
        Observers.system.Dispatch(new SystemObserver.CardUnlocked(def));
    }

    public void UnlockAll() => Defs.cards.defsList.ForEach(UnlockFree);

    /// <summary>
    /// Goes through the saved list and not the definitions, so entries whose card is no longer
    /// defined are cleared too.
    /// </summary>
    public void ClearDaily() => root.cards.ForEach(save => save.dailyUnlocked.value = false);

    protected override void UpdateTrees() => root.Update(kRootPrefs);

    private static bool TryPay(int tokens)
    {
        // A free card succeeds without touching the currency.
        if (tokens <= 0)
            return true;
        if (Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens) < tokens)
            return false;

        Inventory.Currencies.Subtract(Inventory.CurrencyTypes.Tokens, tokens);
        Inventory.Currencies.Save(Inventory.CurrencyTypes.Tokens);
        return true;
    }

    private CardSave AddSave(string id)
    {
        // The inner id is the save's property and gets its value from the parameter; the entry
        // returned is the one in the list, not a copy.
        root.cards.Add(new CardSave { root = root, id = { value = id } });
        return root.cards[^1];
    }
}
