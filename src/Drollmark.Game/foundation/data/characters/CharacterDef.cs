/*
 * Reads every cell of a character row at construction, so a missing or malformed cell throws
 * before the object exists.
 */
namespace Drollmark.Game.Foundation;

/// <summary>A character, and how it is unlocked.</summary>
public sealed class CharacterDef(CSVParser.CSVRow row)
{
    public readonly string id = row.id;
    public readonly CharacterType type = row.Enum<CharacterType>(1);
    public readonly CharacterThemeType theme = row.Enum<CharacterThemeType>(2);
    public readonly bool mapInteractable = row.Bool(3);
    public readonly bool unlockable = row.Bool(4);

    private readonly int unlockScore = row.IntOrZero(5);
    private readonly int unlockScoreKids = row.IntOrZero(6);

    public bool IsScoreUnlockable() => unlockScore > 0;

    /// <summary>
    /// The save is read on each call, so the same character can cost a different score after kids
    /// mode is switched, whereas IsScoreUnlockable looks at the ordinary score alone.
    /// </summary>
    public int GetUnlockScore() => SaveState.GetBool(SaveState.kIsKidsMode) ? unlockScoreKids : unlockScore;

    public bool CanUnlockWithScore(int score) => score >= GetUnlockScore();
}
