/*
 * Holds a total and a daily tree of counters, loads both in Init, and listens for plucked feathers
 * on behalf of each. An increment marks its tree dirty, and UpdateTrees writes just the dirty ones
 * at the end of the frame. Clearing swaps in a fresh tree, so fetch the current one through Get or
 * the properties rather than keep a reference.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Counters that minigames add to, for today and for all time.</summary>
public sealed class MinigameSaves : SaveTreeOwner
{
    public const string kPrefsTotal = "minigame_save_total";
    public const string kPrefsDaily = "minigame_save_daily";

    public TotalSave total { get; private set; } = new();

    public DailySave daily { get; private set; } = new();

    public void Init()
    {
        total = CountFeathers(SavePropRoot.Load<TotalSave>(kPrefsTotal));
        daily = CountFeathers(SavePropRoot.Load<DailySave>(kPrefsDaily));
    }

    public RootSave Get(bool isDaily) => isDaily ? daily : total;

    public void ClearDaily() => daily = Replace(daily);

    public void ClearTotal() => total = Replace(total);

    protected override void UpdateTrees()
    {
        daily.Update(kPrefsDaily);
        total.Update(kPrefsTotal);
    }

    private static T Replace<T>(T old)
        where T : RootSave, new()
    {
        Observers.RemoveAll(old);
        // A new tree starts clean; without the mark, the old counts would stay in the store and
        // return at the next start.
        return CountFeathers(new T { dirty = true });
    }

    private static T CountFeathers<T>(T tree)
        where T : RootSave
    {
        Observers.minigame.ListenSignal<MinigameObserver.PluckFeather>(tree, _ => tree.numPluckedFeathers.Increment());
        return tree;
    }

    public abstract class RootSave : SavePropRoot
    {
        public readonly IntSaveProp numPluckedFeathers = new();
        public readonly IntSaveProp numWOMSpins = new();
    }

    public sealed class TotalSave : RootSave;

    public sealed class DailySave : RootSave
    {
        public readonly IntSaveProp numConsecutiveWins = new();
    }
}
