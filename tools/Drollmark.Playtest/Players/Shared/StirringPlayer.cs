/*
 * Gives a single deed: twenty rounds, 7200 degrees, about the rotator's seen place, or its owner's
 * position if Look finds none.
 */
namespace Drollmark.Playtest.Players;

/// <summary>Goes round anticlockwise and does not stop.</summary>
[Plays("Medieval/Medieval_Potion")]
[Plays("Track/Track_Hammer")]
internal sealed class StirringPlayer : Player<MinigameMedievalPotion>
{
    protected override IEnumerable<Deed> Good() => [Hands.Turn(Look(Game.rotator)?.At ?? OnScreen(Game.rotator.Owner), 120, 20 * 360, Turning.Brisk)];
}
