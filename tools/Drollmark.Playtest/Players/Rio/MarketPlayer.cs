namespace Drollmark.Playtest.Players;

/// <summary>Drags each shopper who is still in the ring, the nearest first, out of it on its own side.</summary>
[Plays("Rio/Rio_Market")]
internal sealed class MarketPlayer : Player<MinigameBlackFridayBeatdown>
{
    private const float DragSpeed = 1200;
    private const float OutOfTheWay = 4.1f;

    protected override IEnumerable<Deed> Good()
    {
        var ring = Game.Owner["ring"];
        while (true)
        {
            foreach (var shopper in Game.activeShoppers.Where(IsInTheRing).OrderBy(shopper => shopper.Owner.XY.Y))
            {
                var body = shopper.CenterBodyPoint;
                var aside = body with { X = Maths.Sign(body.X) * (OutOfTheWay + (0.5f * body.Y)) };
                yield return Hands.Drag(OnScreen(body), OnScreen(aside), DragSpeed);
                yield return Hands.Wait(0.15f);
            }

            yield return Hands.Wait(0.3f);
        }

        // Some of the shopper's drawing still overlaps the ring's. The ring's arrows stick out at its sides, so its height gives its size.
        bool IsInTheRing(BlackFridayShopper shopper) => Look(ring) is { } circle && Look(shopper) is { } figure
            && Vector2.Distance(OnScreen(shopper.CenterBodyPoint), circle.Box.Centre) < (circle.Box.Height / 2) + (figure.Box.Width / 2);
    }
}
