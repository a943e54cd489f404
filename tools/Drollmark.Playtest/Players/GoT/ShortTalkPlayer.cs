/*
 * Plays GoT/GoT_ShortTalk wholly by what RingPlayer does, adding only the mini-game's type and
 * path.
 */
namespace Drollmark.Playtest.Players;

[Plays("GoT/GoT_ShortTalk")]
internal sealed class ShortTalkPlayer : RingPlayer<MinigameGoTShortTalk>;
