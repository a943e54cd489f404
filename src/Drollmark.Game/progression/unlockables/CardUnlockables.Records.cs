/*
 * Holds the saved state of the cards, one CardSave for each card id; CardUnlockables loads it and
 * finds the entries by definition.
 */
namespace Drollmark.Game.Progression;

public sealed partial class CardUnlockables
{
    public sealed class RootSave : SavePropRoot
    {
        public readonly List<CardSave> cards = [];

        public sealed class CardSave : SavePropStruct
        {
            public readonly StringSaveProp id = new();
            public readonly BoolSaveProp unlocked = new();
            /// <summary>
            /// Set together with unlocked, but cleared again by ClearDaily.
            /// </summary>
            public readonly BoolSaveProp dailyUnlocked = new();
            public readonly IntSaveProp unlockTimestamp = new();

            /// <summary>The player has zoomed in on the unlocked card, so it is no longer new.</summary>
            public readonly BoolSaveProp hasSeen = new();
            /// <summary>
            /// TryUnlock compares this with the card's adWatchCost.
            /// </summary>
            public readonly IntSaveProp numAdsWatched = new();

            /// <summary>
            /// A repeated call keeps the first timestamp.
            /// </summary>
            public void Unlock() => Milestone.Reach(unlocked, unlockTimestamp, dailyUnlocked);
        }
    }
}
