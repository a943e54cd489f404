namespace Drollmark.Playtest.Players;

/// <summary>
/// Picks a height well clear of the next bubble and steers the floater there, holding to sink and letting go to rise, judging from how it
/// is seen to move where it will be by the time the hand has answered.
/// </summary>
[Plays("Space/Space_AntiGravHurdles")]
internal sealed class AntiGravHurdlesPlayer : Player<MinigameSpaceAntiGravHurdles>
{
    /// <summary>Seconds ahead that the floater's height is judged: the hand's answer, and a little more.</summary>
    private const float LookAhead = 0.3f;
    private const float Slack = 15;

    /// <summary>Pixels of room kept above or below a bubble's middle.</summary>
    private const float Berth = 260;

    protected override IEnumerable<Deed> Good() => Steer(me => Target(me));

    /// <summary>Steers for the height of the next bubble itself: the wrong thing, since doing nothing often drifts clear.</summary>
    protected override IEnumerable<Deed> Careless() => Steer(me => NextBubble(me)?.At.Y ?? (Screen.Size.Y / 2));

    private IEnumerable<Deed> Steer(Func<Seen, float> targetFor)
    {
        var floater = Game.character.Owner;
        yield return Hands.MoveTo(Screen.Size / 2);
        var (held, speed, quickest) = (false, 0f, 1f);
        while (true)
        {
            if (Look(floater) is { } me)
            {
                // How quickly it is seen to turn round, learnt by watching: it takes that long to stop, and goes on meanwhile.
                var motion = Sight.Motion(floater).Y;
                var turn = Math.Abs(motion - speed);
                if (turn < 100)
                    quickest = Math.Max(quickest, turn / Math.Max(Time.RealDelta, 1e-3f));
                speed = motion;
                var height = me.At.Y + (motion * LookAhead) + (motion * Math.Abs(motion) / (2 * quickest));
                var target = targetFor(me);
                var want = height > target + Slack || (held && height > target - Slack);
                if (want != held)
                {
                    held = want;
                    yield return held ? Hands.Press() : Hands.Release();
                    continue;
                }
            }

            yield return Hands.Rest;
        }
    }

    private float Target(Seen me)
    {
        var middle = Screen.Size.Y / 2;
        if (NextBubble(me) is not { } bubble)
            return middle;

        // Well over a bubble low in the sky, well under one high in it, and never hard against the edges, where it bounces.
        var away = bubble.At.Y > middle ? bubble.At.Y - Berth : bubble.At.Y + Berth;
        return Math.Clamp(away, middle - 190, middle + 180);
    }

    private Seen? NextBubble(Seen me) => Game.bubbles.Select(bubble => Look(bubble))
        .Where(seen => seen is { } bubble && bubble.At.X > me.At.X - 60).MinBy(seen => seen!.Value.At.X);
}
