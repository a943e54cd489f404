/*
 * Measures the share of wanted cards again at each CardUnlocked event and completes once it
 * reaches 1.
 */
namespace Drollmark.Game.Progression;

/// <summary>Collect a number of cards.</summary>
public sealed class CardAchievement(Achievements achievements, CardAchievementDef goal) : Achievement(achievements, goal)
{
    protected override void Subscribe() => Observers.system.Listen<SystemObserver.CardUnlocked>(this, _ => TryComplete());

    /// <summary>
    /// The cast keeps the fraction: 3 cards of 4 give 0.75, where integer division would give 0.
    /// </summary>
    protected override float Measure() => (float)Defs.cards.defsList.Count(Counts) / goal.count;

    /// <summary>
    /// Without reqUnlock, cards of the set count even while locked.
    /// </summary>
    private bool Counts(CardDef card) =>
        (goal.reqSet == CardSetType.None || goal.reqSet == card.setType)
        && (!goal.reqUnlock || Unlockables.cards.IsUnlocked(card, goal.daily));
}
