/*
 * Plays Medieval/Medieval_Jousting by TimingBarPlayer's own way, keeping the Stroke it inherits.
 */
namespace Drollmark.Playtest.Players;

[Plays("Medieval/Medieval_Jousting")]
internal sealed class JoustingPlayer : TimingBarPlayer<MinigameMedievalJousting>;
