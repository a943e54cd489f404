namespace Drollmark.Playtest.Players;

/// <summary>
/// Watches what comes at a runner, judges from how fast the nearest comes when the runner will reach it, and clicks a moment before:
/// once for each.
/// </summary>
internal abstract class JumpingRunnerPlayer<TGame> : Player<TGame>
    where TGame : MiniGame
{
    /// <summary>Seconds before the runner reaches the thing that the click is meant for: a jump takes a moment to get up.</summary>
    protected abstract float Lead { get; }

    protected abstract SceneObject Runner { get; }

    /// <summary>What may come at the runner, whether drawn or not.</summary>
    protected abstract IEnumerable<SceneObject> Oncoming { get; }

    /// <summary>Where across the screen the runner is seen to be.</summary>
    protected abstract float Front(Seen runner);

    /// <summary>Where across the screen the runner reaches a thing, and where it is past it.</summary>
    protected abstract (float Near, float Far) Span(Seen thing);

    protected override IEnumerable<Deed> Good()
    {
        yield return Hands.MoveTo(Screen.Size / 2);
        SceneObject? cleared = null;
        while (true)
        {
            var at = Look(Runner) is { } runner ? Front(runner) : 0;
            var next = Oncoming.Where(thing => thing != cleared && Look(thing) is { } seen && Span(seen).Far > at)
                .MinBy(thing => Span(Look(thing)!.Value).Near);
            var speed = next is null ? 0 : -Sight.Motion(next).X;
            if (next is not null && speed > 30 && ((Span(Look(next)!.Value).Near - at) / speed) - Lead <= Hands.ReactionTime)
            {
                cleared = next;
                yield return Hands.Click();
                continue;
            }

            yield return Hands.Rest;
        }
    }
}
