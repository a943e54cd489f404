/*
 * Holds the saved state of the characters, one CharacterSave for each id. Unlocking and greeting
 * each have a lasting flag, a daily flag and a time.
 */
namespace Drollmark.Game.Progression;

public sealed partial class CharacterUnlockables
{
    public sealed class RootSave : SavePropRoot
    {
        public readonly List<CharacterSave> characters = [];

        public sealed class CharacterSave : SavePropStruct
        {
            public readonly StringSaveProp id = new();
            public readonly BoolSaveProp unlocked = new();
            public readonly BoolSaveProp dailyUnlocked = new();
            /// <summary>
            /// Milestone.Reach writes this only while unlocked is still false.
            /// </summary>
            public readonly IntSaveProp unlockTimestamp = new();
            public readonly BoolSaveProp mapInteracted = new();
            public readonly BoolSaveProp dailyMapInteracted = new();
            public readonly IntSaveProp mapInteractTimestamp = new();
        }
    }
}
