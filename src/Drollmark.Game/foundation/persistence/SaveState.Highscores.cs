/*
 * Stores each best under a key built from what it belongs to and a suffix that Table picks, which
 * keeps daily and total scores apart. Saving goes through KeepLarger, which writes only a first or
 * better score, and reading through TryGetScore, which tells a stored 0 from no score. Only the
 * best for a round and theme is announced to observers. Clearing walks the enum ranges and deletes
 * the key for each value, which DailySaves uses when a day begins.
 */
namespace Drollmark.Game.Foundation;

// Best scores are kept per round and theme, per round and per station, each in a total and a daily table.
public sealed partial class SaveState
{
    /// <summary>Offers a score to all six bests, and flushes.</summary>
    public static void SaveScore(int newScore, RoundType roundType, MinigameType minigameType)
    {
        StationType station = StationUnlockables.GetStationFrom(roundType, minigameType);
        SaveRoundMinigameHighscore(daily: false, newScore, roundType, minigameType);
        SaveRoundMinigameHighscore(daily: true, newScore, roundType, minigameType);
        SaveRoundHighscore(daily: false, newScore, roundType);
        SaveRoundHighscore(daily: true, newScore, roundType);
        SaveStationHighscore(daily: false, newScore, station);
        SaveStationHighscore(daily: true, newScore, station);
        Flush();
    }

    /// <summary>
    /// A score that beats both tables is dispatched twice by SaveScore, once per call, and the
    /// event does not say which table it beat. For a first score previous is 0, so previousStars is
    /// worked out from 0.
    /// </summary>
    public static void SaveRoundMinigameHighscore(bool daily, int newScore, RoundType roundType, MinigameType minigameType)
    {
        if (!KeepLarger(ToMinigameKey(roundType, minigameType, Table(daily)), newScore, out int previous))
            return;

        StationType station = StationUnlockables.GetStationFrom(roundType, minigameType);
        int stars = StationUnlockables.GetStars(newScore, station);
        int previousStars = StationUnlockables.GetStars(previous, station);
        Observers.game.Dispatch(new GameObserver.NewRoundMinigameScore(newScore, stars, previousStars, roundType, minigameType, station));
    }

    public static void SaveRoundHighscore(bool daily, int newScore, RoundType roundType) =>
        KeepLarger(ToRoundKey(roundType, Table(daily)), newScore, out _);

    public static void SaveStationHighscore(bool daily, int newScore, StationType station) =>
        KeepLarger(ToStationKey(station, Table(daily)), newScore, out _);

    public static bool GetRoundMinigameHighscore(bool daily, RoundType roundType, MinigameType minigameType, out int score) =>
        TryGetScore(ToMinigameKey(roundType, minigameType, Table(daily)), out score);

    public static bool GetRoundHighscore(bool daily, RoundType roundType, out int score) =>
        TryGetScore(ToRoundKey(roundType, Table(daily)), out score);

    public static bool GetStationHighscore(bool daily, StationType station, out int score) =>
        TryGetScore(ToStationKey(station, Table(daily)), out score);

    public static void ClearAllHighscores(bool daily)
    {
        ClearMinigameRoundScores(daily);
        ClearStationScores(daily);
        ClearRoundScores(daily);
    }

    public static void ClearMinigameRoundScores(bool daily)
    {
        // Count is an exclusive end, so a new round must be numbered from Normal up to below
        // Count, or its scores outlive the clearing.
        for (RoundType round = RoundType.Normal; round < RoundType.Count; round++)
        {
            // None is the theme of endless and quick-play rounds.
            for (MinigameType type = MinigameType.None; type < MinigameType.Count; type++)
                DeleteKey(ToMinigameKey(round, type, Table(daily)));
        }
    }

    public static void ClearStationScores(bool daily)
    {
        for (StationType station = StationType.Unknown; station < StationType.Count; station++)
            DeleteKey(ToStationKey(station, Table(daily)));
    }

    public static void ClearRoundScores(bool daily)
    {
        for (RoundType round = RoundType.Normal; round < RoundType.Count; round++)
            DeleteKey(ToRoundKey(round, Table(daily)));
    }

    private static string Table(bool daily) => daily ? kHighscoreDaily : kHighscore;

    private static bool TryGetScore(string key, out int score)
    {
        // GetInt gives 0 for a missing key; only the returned bool tells that from a stored 0.
        score = GetInt(key);
        return HasKey(key);
    }

    private static bool KeepLarger(string key, int newScore, out int previous)
    {
        // An equal score is refused: 120 against a stored 120 writes nothing. A first score is
        // kept even when it is 0.
        if (TryGetScore(key, out previous) && previous >= newScore)
            return false;

        Save(key, newScore);
        return true;
    }
}
