/*
 * Reads a character achievement from columns 8 to 12, straight after the eight shared ones.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Meet or unlock a number of characters.</summary>
public sealed class CharacterAchievementDef(CSVParser.CSVRow row) : AchievementDef(row)
{
    public readonly int count = row.IntOrZero(kOffset);
    public readonly bool reqMapInteraction = row.Bool(kOffset + 1);
    public readonly bool reqUnlock = row.Bool(kOffset + 2);

    /// <summary><see cref="CharacterThemeType.None"/> means any theme.</summary>
    public readonly CharacterThemeType reqTheme = row.Enum<CharacterThemeType>(kOffset + 3);

    /// <summary>
    /// Ids are looked up while the row is being read, so the character table must be loaded by
    /// then. Entries can be null, so check them before use.
    /// </summary>
    public readonly List<CharacterDef?> uniqueIds = Helpers.ResolveIds(
        row.List(kOffset + 4), Defs.characters.Get, entry => $"failed to find character id '{entry}' in achievement def '{row.id}'");

    public override AchievementConditionType GetConditionType() => AchievementConditionType.Character;
}
