namespace Drollmark.Playtest.Players;

/// <summary>Takes in where everything is this time, and works the slider, the lever and the buttons.</summary>
[Plays("Outdoors/Outdoors_Controller")]
internal sealed class ControllerPlayer : Player<MinigameUFOController>
{
    protected override IEnumerable<Deed> Good() =>
    [
        Hands.Wait(0.3f),
        Hands.Slide(OnScreen(Game.slider.PathSlider.Owner), OnScreen(Game.slider.Spline.PositionAt(1))),
        Hands.Poke(Look(Game.lever)?.At ?? OnScreen(Game.lever.Owner)),
        .. Game.buttons.Select(button => Hands.Poke(Look(button)?.At ?? OnScreen(button.Owner))),
    ];
}
