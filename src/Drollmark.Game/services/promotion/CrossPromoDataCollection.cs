/*
 * Filters the configured titles afresh at each read, so edits to promoDatas count at once;
 * DataAmount applies the same test as Data but logs nothing when it finds none.
 */
namespace Drollmark.Game.Services;

public sealed class CrossPromoDataCollection
{
    public List<CrossPromoData> promoDatas = [];

    /// <summary>The titles that can be promoted here; null, and a logged error, when there is none.</summary>
    public List<CrossPromoData>? Data
    {
        get
        {
            if (promoDatas.FindAll(IsEligible) is { Count: > 0 } eligible)
                return eligible;

            Log.Error("No Games Available for cross promo");
            return null;
        }
    }

    public int DataAmount => promoDatas.Count(IsEligible);

    /// <summary>
    /// On Android both addresses must be filled: Link is then gameUrlAndroid, and gameUrl is tested
    /// as well.
    /// </summary>
    private static bool IsEligible(CrossPromoData title) =>
        (title.isAndroid || App.Platform != RuntimePlatform.Android)
        && ServiceSettings.ApplicationId != title.bundleID
        && ServiceSettings.ApplicationId != title.bundleIDAndroid
        && title.gameUrl.Length > 0
        && title.Link.Length > 0
        && !title.disabled;
}
