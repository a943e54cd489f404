namespace Drollmark.Playtest.Players;

/// <summary>Watches the next hurdle come towards the runner and clicks so as to be at the top of the jump as the runner passes over it.</summary>
[Plays("Track/Track_Hurdles")]
internal sealed class HurdlesPlayer : Player<MinigameTrackHurdles>
{
    /// <summary>Seconds before the runner is over the bar that the click is meant for: a jump takes a moment to get up.</summary>
    private const float Lead = 0.26f;

    protected override IEnumerable<Deed> Good()
    {
        yield return Hands.MoveTo(Screen.Size / 2);
        var runner = Game.hurdleCharacter.Owner;
        SceneObject? cleared = null;
        while (true)
        {
            var at = Look(runner)?.Box.Centre.X ?? 0;
            var next = Game.spawnTrans.Children.Where(hurdle => hurdle != cleared && Look(hurdle) is { } seen && seen.Box.Centre.X > at)
                .MinBy(hurdle => Look(hurdle)!.Value.Box.Centre.X);
            var speed = next is null ? 0 : -Sight.Motion(next).X;
            if (next is not null && speed > 30 && ((Look(next)!.Value.Box.Centre.X - at) / speed) - Lead <= Hands.ReactionTime)
            {
                cleared = next;
                yield return Hands.Click();
                continue;
            }

            yield return Hands.Rest;
        }
    }
}
