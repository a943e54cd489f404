/*
 * Plays Outdoors/Outdoors_Chopping by TimingBarPlayer's way, with a Stroke of its own.
 */
namespace Drollmark.Playtest.Players;

[Plays("Outdoors/Outdoors_Chopping")]
internal sealed class ChoppingPlayer : TimingBarPlayer<MinigameOutdoorsChopping>
{
    /// <summary>
    /// Straight down, (0, -1): heights grow upwards here.
    /// </summary>
    protected override Vector2 Stroke => -Vector2.UnitY;
}
