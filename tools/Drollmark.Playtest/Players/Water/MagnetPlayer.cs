namespace Drollmark.Playtest.Players;

/// <summary>Moves aside from each mine once it has come into view, to the side that the trench leaves room on.</summary>
[Plays("Water/Water_Magnet")]
internal sealed class MagnetPlayer : Player<MinigameWaterMagnet>
{
    private const float Berth = 2.6f;
    private const float Slack = 0.4f;

    /// <summary>How much of the screen's width lies between the trench's walls, as they are drawn.</summary>
    private const float Floor = 0.46f;

    protected override IEnumerable<Deed> Good()
    {
        var helm = new Helm(Hands);
        var wanted = 0f;
        SceneObject? seen = null;
        while (true)
        {
            var x = Game.character.Owner.XY.X;
            if (Game.spawnTrans.Children.FirstOrDefault(Sight.Sees) is { } mine && mine != seen)
            {
                seen = mine;
                var sides = new[] { mine.XY.X - Berth, mine.XY.X + Berth }.Where(IsOnTheFloor).DefaultIfEmpty(x);
                wanted = Math.Abs(x - mine.XY.X) > Berth ? x : sides.MinBy(side => Math.Abs(side - x));
            }

            yield return helm.Slide(x, wanted, Slack);
        }

        bool IsOnTheFloor(float x) => Math.Abs(OnScreen(new Vector2(x, 0)).X - Screen.Centre.X) <= Floor * Screen.Width / 2;
    }
}
