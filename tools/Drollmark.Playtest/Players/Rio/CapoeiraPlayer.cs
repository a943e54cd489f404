/*
 * Plays by the tapping loops inherited from RingPlayer, adding nothing of its own.
 */
namespace Drollmark.Playtest.Players;

[Plays("Rio/Rio_Capoeira")]
internal sealed class CapoeiraPlayer : RingPlayer<MinigameRioCapoeria>;
