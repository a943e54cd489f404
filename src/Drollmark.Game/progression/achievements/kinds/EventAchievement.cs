/*
 * Completes at the first event of the goal's type on the bus that its category names. Measure is
 * not overridden, so progress is 0 until the completion is recorded and then 1.
 */
namespace Drollmark.Game.Progression;

/// <summary>Cause an event of a given type, whatever it carries.</summary>
public sealed class EventAchievement(Achievements achievements, EventAchievementDef goal) : Achievement(achievements, goal)
{
    protected override void Subscribe()
    {
        // Without a type nothing is subscribed, and no event can complete it.
        if (goal.nameType is not { } type)
            return;

        switch (goal.category)
        {
            case ObserverType.Game:
                // Calls Complete directly, since TryComplete would see a progress of 0 and refuse.
                Observers.game.Listen(type, this, _ => Complete());
                break;
            case ObserverType.Minigame:
                Observers.minigame.Listen(type, this, _ => Complete());
                break;
            case ObserverType.System:
                Observers.system.Listen(type, this, _ => Complete());
                break;
            default:
                Log.Error($"unhandled observer type '{goal.category}'");
                break;
        }
    }
}
