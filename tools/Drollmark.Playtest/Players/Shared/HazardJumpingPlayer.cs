namespace Drollmark.Playtest.Players;

/// <summary>
/// Watches the hazard come across the screen, judges from how fast it comes when it will reach the character, and clicks early enough
/// for the jump to be under way by then: once for each hazard.
/// </summary>
internal abstract class HazardJumpingPlayer<TGame> : Player<TGame>
    where TGame : MinigameSweepingHazardBase
{
    /// <summary>Seconds before the hazard reaches the character's front that the click is meant for: the jump is well up by then.</summary>
    private const float Lead = 0.15f;

    /// <summary>What jumps.</summary>
    protected abstract SceneObject Character { get; }

    protected override IEnumerable<Deed> Good()
    {
        yield return Hands.MoveTo(Screen.Size / 2);
        var jumped = false;
        while (true)
        {
            var hazard = Look(Game.hazardPivot);
            var speed = -Sight.Motion(Game.hazardPivot).X;
            if (hazard is not { } seen || Look(Character) is not { } me || seen.At.X < me.At.X)
                jumped = false;
            else if (!jumped && speed > 30 && ((seen.At.X - me.Box.Max.X) / speed) - Lead <= Hands.ReactionTime)
            {
                jumped = true;
                yield return Hands.Click();
                continue;
            }

            yield return Hands.Rest;
        }
    }
}
