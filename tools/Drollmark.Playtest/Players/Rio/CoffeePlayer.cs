namespace Drollmark.Playtest.Players;

/// <summary>Cup, crank, slider, buttons.</summary>
[Plays("Rio/Rio_Coffee")]
internal sealed class CoffeePlayer : Player<MinigameRioCoffee>
{
    protected override IEnumerable<Deed> Good() =>
    [
        Hands.Slide(OnScreen(Game.coffeeCup.PathSlider.Owner), OnScreen(Game.coffeeCup.Spline.PositionAt(1))),
        Hands.Turn(OnScreen(Game.crank.Owner), 70, -360 * (Game.crank.completedTurns.CurrentVal + 0.2f), Turning.Brisk),
        Hands.Slide(OnScreen(Game.slider.PathSlider.Owner), OnScreen(Game.slider.Spline.PositionAt(1))),
        .. Game.buttons.Select(button => Hands.Poke(OnScreen(button.Owner))),
    ];
}
