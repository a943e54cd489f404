/*
 * Matches stations with the round and minigame types that play them, grades scores in stars and
 * counts shields in the save state. The lookups and grading are static and work without an
 * instance. Init subscribes the component to new round scores, which RelayStars passes on as star
 * highscores. A score equal to a threshold earns that threshold's star.
 */
namespace Drollmark.Game.Progression;

/// <summary>Stations, their stars and their shields.</summary>
public sealed class StationUnlockables : Component
{
    /// <summary>
    /// Minigame and station are matched by member name, so both enums must spell a shared stop
    /// alike. A name that doesn't parse, or a station outside the shield range, gives Unknown.
    /// </summary>
    public static StationType GetStationFrom(RoundType roundType, MinigameType minigameType) => roundType switch
    {
        RoundType.VonkestOfTheVonk => StationType.VonkestOfTheVonk,
        RoundType.Normal when Enum.TryParse(minigameType.ToString(), out StationType station) && HasShields(station) => station,
        _ => StationType.Unknown,
    };

    /// <summary>
    /// The way back from GetStationFrom, but where that answers Unknown, this throws.
    /// </summary>
    public static void GetMinigameStartInfo(StationType station, out RoundType roundType, out MinigameType minigameType) =>
        (roundType, minigameType) = station switch
        {
            StationType.VonkestOfTheVonk => (RoundType.VonkestOfTheVonk, MinigameType.None),
            _ when HasShields(station) => (RoundType.Normal, Enum.Parse<MinigameType>(station.ToString())),
            _ => throw new InvalidOperationException($"Unhandled station type {station}"),
        };

    /// <summary>The stars that a score earns, or -1 at a station without stars.</summary>
    public static int GetStars(int score, StationType station) => Defs.stations.defs.GetValueOrDefault(station) switch
    {
        not { hasStars: true } => -1,
        var def when score < def.requiredStar1Score => 0,
        var def when score < def.requiredStar2Score => 1,
        var def when score < def.requiredStar3Score => 2,
        _ => 3,
    };

    public static int GetStars(int score, RoundType roundType, MinigameType minigameType) =>
        GetStars(score, GetStationFrom(roundType, minigameType));

    /// <summary>
    /// Goes by enum order with both ends excluded, so a station declared between the two gains
    /// shields, and a minigame lookup, by its place alone.
    /// </summary>
    public static bool HasShields(StationType station) => station is > StationType.Unknown and < StationType.VonkestOfTheVonk;

    public static int GetTotalShieldCount() => Enum.GetValues<StationType>()
        .Count(station => HasShields(station) && SaveState.GetInt(SaveState.ToStationKey(station, SaveState.kShieldState)) > 0);

    public void Init() => Observers.game.ListenSignal<GameObserver.NewRoundMinigameScore>(this, RelayStars);

    /// <summary>The stars of the station's best score, ever or today.</summary>
    public int GetStarsHighscore(StationType station, bool daily = false) =>
        GetStars(SaveState.GetStationHighscore(daily, station, out var best) ? best : 0, station);

    private static void RelayStars(GameObserver.NewRoundMinigameScore best)
    {
        // A score from a round without a station has no stars to announce.
        if (best.station != StationType.Unknown)
            Observers.game.Dispatch(new GameObserver.StationStarHighscore(best.station, best.numStars, best.numStarsPrev));
    }
}
