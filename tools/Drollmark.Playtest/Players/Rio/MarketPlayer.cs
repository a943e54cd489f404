namespace Drollmark.Playtest.Players;

/// <summary>Drags each shopper, the nearest first, out of the ring on its own side.</summary>
[Plays("Rio/Rio_Market")]
internal sealed class MarketPlayer : Player<MinigameBlackFridayBeatdown>
{
    private const float DragSpeed = 1200;
    private const float OutOfTheWay = 3.1f;

    protected override IEnumerable<Deed> Good()
    {
        while (true)
        {
            foreach (var shopper in Game.activeShoppers.Where(shopper => !Game.IsClear(shopper)).OrderBy(shopper => shopper.Owner.XY.Y))
            {
                var body = shopper.CenterBodyPoint;
                yield return Hands.Drag(OnScreen(body), OnScreen(body with { X = Maths.Sign(body.X) * (OutOfTheWay + (0.5f * (body.Y + 2))) }), DragSpeed);
                yield return Hands.Wait(0.15f);
            }

            yield return Hands.Wait(0.3f);
        }
    }
}
