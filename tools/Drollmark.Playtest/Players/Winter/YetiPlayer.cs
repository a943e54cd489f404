namespace Drollmark.Playtest.Players;

/// <summary>
/// Grabs the mite on top, throws it away from the yeti's middle, and stops the mouse before letting go, as people do. It does not go for
/// the same one again before it could have seen it fly.
/// </summary>
[Plays("Winter/Winter_Yeti")]
internal sealed class YetiPlayer : Player<MinigameWinterYeti>
{
    private const float Throw = 170;

    /// <summary>How long the mouse rests at the end of the throw before the button is let go.</summary>
    private const float Stop = 0.15f;

    protected override IEnumerable<Deed> Good()
    {
        Unanswered<WinterYetiBug> thrown = new();
        while (true)
        {
            // The one drawn on top is the one that a press there takes hold of.
            var bug = Game.bugs.Where(bug => !bug.Flicked && !thrown.JustTried(bug)).MaxBy(bug => bug.Owner.SortingOrder);
            if (bug is null)
            {
                yield return Hands.Rest;
                continue;
            }

            thrown.Try(bug);
            var from = OnScreen(bug.Owner);
            var away = from - OnScreen(Game.spawnParent.Position + new Vector3(0, 2, 0));
            var to = from + ((away.LengthSquared() > 1 ? Vector2.Normalize(away) : Vector2.UnitX) * Throw);
            yield return Hands.InTurn(Hands.MoveTo(from), Hands.Press(), Hands.Rest, Hands.MoveTo(to), Hands.Wait(Stop), Hands.Release(), Hands.Rest);
        }
    }
}
