namespace Drollmark.Playtest.Players;

/// <summary>Makes for the nearest gap in the next row that is in view.</summary>
[Plays("Winter/Winter_Slalem")]
internal sealed class SlalemPlayer : Player<MinigameWinterSlalem>
{
    private const float Berth = 1.1f;
    private const float Slack = 0.45f;

    protected override IEnumerable<Deed> Good()
    {
        var (helm, skier) = (new Helm(Hands), Game.characterAnim.Owner);
        var rows = Game.spawnTrans.GetAllInChildren<BoxCollider2D>().GroupBy(obstacle => obstacle.Owner.XY.Y).OrderByDescending(row => row.Key).ToList();
        var wanted = skier.XY.X;
        foreach (var row in rows)
        {
            var first = row.First().Owner;
            while (!first.GetInChildren<Sprite>()!.IsVisible)
                yield return Slide();

            var from = wanted;
            wanted = Enumerable.Range(-100, 201).Select(i => i / 10f)
                .Where(x => row.All(obstacle => x < obstacle.Bounds.Min.X - Berth || x > obstacle.Bounds.Max.X + Berth))
                .MinBy(x => Math.Abs(x - from));

            // A key pressed now takes effect once the row has gone by.
            while (first.XY.Y + (Game.moveSpeed.CurrentVal * Hands.ReactionTime) < skier.XY.Y + 0.4f)
                yield return Slide();
        }

        while (true)
            yield return Slide();

        Deed Slide() => helm.Slide(skier.XY.X, wanted, Game.characterMoveSpeed.CurrentVal, Slack);
    }
}
