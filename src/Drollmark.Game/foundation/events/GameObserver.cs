/*
 * Declares the events that travel on the game bus; queueing, delivery and listener handling all
 * come from BaseObserver. Each record type is its own key there, so a listener registered for one
 * hears no other. Records without fields carry no data, and their type is the whole message.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The bus for rounds, minigames, scores, popups and the map.</summary>
public sealed class GameObserver : BaseObserver<IGameEvent>
{
    public readonly record struct MinigameRoundStarted(RoundStartParams startParams) : IGameEvent;

    public readonly record struct MinigameStarted(RoundStartParams roundParams, MiniGame minigame) : IGameEvent;

    public readonly record struct MinigameComplete(MinigameResults results) : IGameEvent;

    /// <summary>There are no results when the player quit the round.</summary>
    public readonly record struct RoundComplete(MinigameRoundResults? results) : IGameEvent;

    /// <summary>
    /// Carries the earlier star count beside the new one, so a listener can compare them without a
    /// lookup: 3 against 1 is a difference of 2.
    /// </summary>
    public readonly record struct NewRoundMinigameScore(
        int score, int numStars, int numStarsPrev, RoundType roundType, MinigameType minigameType, StationType station) : IGameEvent;

    public readonly record struct StationStarHighscore(StationType station, int numStars, int numStarsPrev) : IGameEvent;

    public readonly record struct SafetyPledge(bool confirmed) : IGameEvent;

    public readonly record struct AcceptSafetyPledge : IGameEvent;

    public readonly record struct VisitMall : IGameEvent;

    public readonly record struct VisitVideos : IGameEvent;

    /// <summary>
    /// The round parameters may be null, so a listener must check them before use.
    /// </summary>
    public readonly record struct ExtraLifePopup(RoundStartParams? roundParams) : IGameEvent;

    public readonly record struct GameInitialised : IGameEvent;

    public readonly record struct RewardPopupBegin(Reward reward) : IGameEvent;

    /// <summary>
    /// Carries a reward object as RewardPopupBegin does; Reward defines no equality of its own, so
    /// comparing the two tests for the same instance.
    /// </summary>
    public readonly record struct RewardPopupComplete(Reward reward) : IGameEvent;

    public readonly record struct ToggleKidsMode(bool enabled) : IGameEvent;

    /// <summary>
    /// Hands over the definition itself, so a listener needs no search by id.
    /// </summary>
    public readonly record struct MapCharacterInteraction(CharacterDef def) : IGameEvent;
}
