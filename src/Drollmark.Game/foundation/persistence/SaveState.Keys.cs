/*
 * Names entries of the preference store and builds the keys for best scores. The score keys come
 * from three patterns, filled with a station, a round, or a round and theme, and ending in a
 * suffix. Saving, reading and clearing must build a key from the same pattern and suffix, or a
 * score is stored where the others do not look.
 */
namespace Drollmark.Game.Foundation;

// Players' saves hold these texts: a key may be added, but never changed.
public sealed partial class SaveState
{
    public const string kGenericStationKey = "station-{0}-{1}";
    public const string kGenericRoundKey = "round-{0}-{1}";
    /// <summary>
    /// The word minigame keeps these apart from the keys of kGenericRoundKey, which begin with the
    /// same round.
    /// </summary>
    public const string kGenericMinigameRoundKey = "round-{0}-minigame-{1}-{2}";
    public const string kNumGamesPlayed = "numGamesPlayed";
    public const string kNumRoundsPlayed = "numRoundsPlayed";
    public const string kNumGamesWon = "numGamesWon";
    public const string kNumGamesFailed = "numGamesFailed";
    public const string kNumRewardedAdsWatched = "numRewardedAdsWatched";
    public const string kNumInterstitialAdsWatched = "numInterstitialAdsWatched";
    public const string kNumAdsWatched = "num_ads_watched";
    public const string kLastInterstitialAdTime = "last_interstitial_ad_time";
    public const string kABInterstitialSkippable = "ab_interstitial_skippable";
    public const string kInterstitialAdCooldown = "interstitial_ad_cooldown";
    public const string kIsKidsMode = "isKidsMode";
    public const string kHasAdFreeMode = "hasAdFreeMode";
    public const string kUsedTokens = "numUsedTokens";
    public const string kHasSeenRateMePopup = "hasSeenRateMePopup";
    public const string kHasXJBSubscription = "hasXJBSubscription";
    public const string kPledgedCharacter = "pledgedCharacter";
    public const string kLegacyCharactersUnlocked = "charactersUnlocked";
    public const string kLegacyCharactersInteractedWith = "characterInteractedWith";
    public const string kAudioEnabled = "audioEnabled";
    /// <summary>
    /// The text is what a save holds, so it stays as it is even where the constant is named
    /// differently.
    /// </summary>
    public const string kLastDays = "lastDayPledged";
    public const string kStoreAccessed = "store_accessed";
    public const string kClearedScoreHack = "cleared_score_hack";
    public const string kSeenReleaseNotes = "seen_release_notes_{0}";
    public const string kHighscore = "highscore";
    /// <summary>
    /// Serves as a suffix, not as a whole key: filled into kGenericRoundKey it gives
    /// round-{0}-highscore_daily.
    /// </summary>
    public const string kHighscoreDaily = "highscore_daily";
    public const string kShieldState = "shieldActive";

    public static string ToStationKey(StationType station, string suffix) => Helpers.Format(kGenericStationKey, station, suffix);

    /// <summary>
    /// With the suffix from Table, gives the station key that SaveScore fills for this pair, since
    /// both ask GetStationFrom.
    /// </summary>
    public static string ToStationKey(RoundType roundType, MinigameType minigameType, string suffix) =>
        ToStationKey(StationUnlockables.GetStationFrom(roundType, minigameType), suffix);

    public static string ToRoundKey(RoundType roundType, string suffix) => Helpers.Format(kGenericRoundKey, roundType, suffix);

    public static string ToMinigameKey(RoundType roundType, MinigameType minigameType, string suffix) =>
        Helpers.Format(kGenericMinigameRoundKey, roundType, minigameType, suffix);

    public static string ToMinigameKey(StationType station, string suffix)
    {
        // Goes from a station back to its round and theme, so the key equals the one built from
        // that pair directly.
        StationUnlockables.GetMinigameStartInfo(station, out RoundType roundType, out MinigameType minigameType);
        return ToMinigameKey(roundType, minigameType, suffix);
    }
}
