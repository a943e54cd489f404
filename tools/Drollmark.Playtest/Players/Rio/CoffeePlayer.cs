/*
 * Works the coffee machine in a fixed order, each target being looked up only when its step is
 * reached.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Cup, crank until its ring is full, slider, buttons.</summary>
[Plays("Rio/Rio_Coffee")]
internal sealed class CoffeePlayer : Player<MinigameRioCoffee>
{
    protected override IEnumerable<Deed> Good()
    {
        var ring = Game.crank.Owner.Parent!.GetInChildren<Image>()!;
        yield return Hands.Slide(OnScreen(Game.coffeeCup.PathSlider.Owner), OnScreen(Game.coffeeCup.Spline.PositionAt(1)));
        // A ring that is out of sight ends the turning too, since only a visible ring filled below
        // 1 keeps it going.
        yield return Hands.TurnUntil(Look(Game.crank)?.At ?? OnScreen(Game.crank.Owner), 70, -1, () => Look(ring) is not { Fill: < 1 }, Turning.Brisk);
        yield return Hands.Slide(OnScreen(Game.slider.PathSlider.Owner), OnScreen(Game.slider.Spline.PositionAt(1)));
        foreach (var button in Game.buttons)
            yield return Hands.Poke(Look(button)?.At ?? OnScreen(button.Owner));
    }
}
