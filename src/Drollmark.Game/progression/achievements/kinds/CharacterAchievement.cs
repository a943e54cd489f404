/*
 * Counts the characters that meet the goal again after each unlock or map greeting, and completes
 * when the count reaches goal.count.
 */
namespace Drollmark.Game.Progression;

/// <summary>Greet or unlock a number of characters.</summary>
public sealed class CharacterAchievement(Achievements achievements, CharacterAchievementDef goal) : Achievement(achievements, goal)
{
    protected override void Subscribe()
    {
        Observers.system.Listen<SystemObserver.CharacterUnlocked>(this, _ => TryComplete());
        Observers.game.Listen<GameObserver.MapCharacterInteraction>(this, _ => TryComplete());
    }

    protected override float Measure() => (float)Defs.characters.defsList.Count(Counts) / goal.count;

    /// <summary>
    /// One character must meet all the requirements: greeting one and unlocking another counts for
    /// neither when both are asked.
    /// </summary>
    private bool Counts(CharacterDef character) =>
        (goal.reqTheme == CharacterThemeType.None || goal.reqTheme == character.theme)
        && (!goal.reqMapInteraction || Unlockables.character.HasMapInteraction(character, goal.daily))
        && (!goal.reqUnlock || Unlockables.character.IsUnlocked(character, goal.daily));
}
