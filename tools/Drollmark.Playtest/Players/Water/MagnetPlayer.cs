namespace Drollmark.Playtest.Players;

/// <summary>Moves aside from each mine once it has come into view.</summary>
[Plays("Water/Water_Magnet")]
internal sealed class MagnetPlayer : Player<MinigameWaterMagnet>
{
    private const float SidewaysSpeed = 4.5f;
    private const float Berth = 2.6f;
    private const float Slack = 0.4f;

    protected override IEnumerable<Deed> Good()
    {
        var helm = new Helm(Hands);
        var wanted = 0f;
        SceneObject? seen = null;
        while (true)
        {
            var x = Game.character.Owner.XY.X;
            if (Game.spawnTrans.Children.FirstOrDefault(mine => mine.GetInChildren<Sprite>()!.IsVisible) is { } mine && mine != seen)
            {
                seen = mine;
                var sides = new[] { mine.XY.X - Berth, mine.XY.X + Berth }.Where(side => Math.Abs(side) <= Game.maxX);
                wanted = Math.Abs(x - mine.XY.X) > Berth ? x : sides.MinBy(side => Math.Abs(side - x));
            }

            yield return helm.Slide(x, wanted, SidewaysSpeed, Slack);
        }
    }
}
