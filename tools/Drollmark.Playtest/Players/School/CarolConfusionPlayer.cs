/*
 * Taps this game's rings entirely through RingPlayer's good and careless loops.
 */
namespace Drollmark.Playtest.Players;

[Plays("School/School_CarolConfusion")]
internal sealed class CarolConfusionPlayer : RingPlayer<MinigameCarolConfusion>;
