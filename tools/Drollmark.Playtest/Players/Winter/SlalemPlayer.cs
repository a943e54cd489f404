namespace Drollmark.Playtest.Players;

/// <summary>Makes for the nearest gap between the drawings in the next row to come that is in view.</summary>
[Plays("Winter/Winter_Slalem")]
internal sealed class SlalemPlayer : Player<MinigameWinterSlalem>
{
    /// <summary>How much room it leaves between the skier's middle and a drawing, in widths of the skier.</summary>
    private const float Berth = 0.3f;

    /// <summary>Near enough, in widths of the skier.</summary>
    private const float Slack = 0.12f;

    protected override IEnumerable<Deed> Good()
    {
        var (helm, skier) = (new Helm(Hands), Game.characterAnim.Owner);
        var width = Look(skier)!.Value.Box.Width;
        var wanted = Look(skier)!.Value.At.X;
        while (true)
        {
            if (Look(skier) is not { At: var at })
            {
                yield return Hands.Rest;
                continue;
            }

            var obstacles = Game.spawnTrans.Children.Select(obstacle => (Seen: Look(obstacle), Motion: Sight.Motion(obstacle)))
                .Where(obstacle => obstacle.Seen is not null).Select(obstacle => (Seen: obstacle.Seen!.Value, obstacle.Motion)).ToList();

            // A key pressed now takes effect a reaction time later: by then the rows nearly upon the skier have gone by.
            var row = obstacles.Where(obstacle => obstacle.Seen.At.Y + (obstacle.Motion.Y * Hands.ReactionTime) < at.Y + (0.1f * width))
                .GroupBy(obstacle => MathF.Round(obstacle.Seen.At.Y)).MaxBy(row => row.Key);
            if (row is not null)
            {
                var from = wanted;
                wanted = Enumerable.Range(0, 201).Select(i => Screen.Width * (0.1f + (0.8f * i / 200)))
                    .Where(x => row.All(obstacle => x < obstacle.Seen.Box.Min.X - (Berth * width) || x > obstacle.Seen.Box.Max.X + (Berth * width)))
                    .DefaultIfEmpty(from).MinBy(x => Math.Abs(x - from));
            }

            yield return helm.Slide(at.X, wanted, Slack * width);
        }
    }
}
