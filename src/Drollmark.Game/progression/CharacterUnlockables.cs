// PLACEHOLDER
namespace Drollmark.Game.Progression;

public sealed class CharacterUnlockables
{
    public CharacterDef? GetNextScoreLocked() => null;

    /// <summary>
    /// Stores nothing and only announces the unlock, so a repeated call announces it again.
    /// </summary>
    public void Unlock(CharacterDef def) => Observers.system.Dispatch(new SystemObserver.CharacterUnlocked(def));

    public void ClearDaily()
    {
    }
}
