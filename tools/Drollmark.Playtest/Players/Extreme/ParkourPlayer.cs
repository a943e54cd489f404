namespace Drollmark.Playtest.Players;

/// <summary>Watches for the next gap with a trap in it, and jumps a moment before the runner reaches its edge.</summary>
[Plays("Extreme/Extreme_Parkour")]
internal sealed class ParkourPlayer : Player<MinigameExtremeParkour>
{
    /// <summary>Seconds before the runner's middle would be over the trap's near side that the click is meant for.</summary>
    private const float Lead = 0.2f;

    protected override IEnumerable<Deed> Good()
    {
        var runner = Game.character.Owner;
        yield return Hands.MoveTo(Screen.Size / 2);
        SceneObject? cleared = null;
        while (true)
        {
            var at = Look(runner)?.At.X ?? 0;
            var next = Game.gameplayContainer.Children
                .Where(piece => piece.Name == "Trap" && piece != cleared && Look(piece) is { } seen && seen.Box.Max.X > at)
                .MinBy(piece => Look(piece)!.Value.Box.Min.X);
            var speed = next is null ? 0 : -Sight.Motion(next).X;
            if (next is not null && speed > 30 && ((Look(next)!.Value.Box.Min.X - at) / speed) - Lead <= Hands.ReactionTime)
            {
                cleared = next;
                yield return Hands.Click();
                continue;
            }

            yield return Hands.Rest;
        }
    }
}
