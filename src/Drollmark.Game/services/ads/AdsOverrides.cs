/*
 * Holds the advert settings and answers which value applies to a type. The lookups go through
 * ValueFor, which falls back to a default when no entry matches. Because the first match wins, the
 * setters for the enabled state and the buffer period use Without to take the mask's bits out of
 * older entries, and only then append the new one.
 */
namespace Tallowby.Ads;

/// <summary>The advert settings. Keys are masks, and the first entry that shares a bit with a type speaks for it.</summary>
[ScriptableSingleton(kResourcePath, CreateDefaultAsset = true)]
public sealed class AdsOverrides : ScriptableSingleton<AdsOverrides>
{
    public const string kResourcePath = "Tallowby/Ads/AdsOverrides";

    public bool defaultAdEnabledState = true;
    public AdEnabledMapping[] specificAdEnabledStates = [new(AdType.Offerwall, false)];
    public float defaultAdBufferPeriod;
    public AdTimeMapping[] specificAdBufferPeriod = [new(AdType.Interstitial, 90)];
    public SympathyAdTimeMapping[] sympathyAdBufferPeriods = [];
    public AdType initialLoadAds = AdType.RewardedVideo | AdType.Interstitial;
    public AdType reloadOnCloseAds = AdType.RewardedVideo | AdType.Interstitial;
    public MaxSDKSettings maxSdkSettings = new();

    public bool IsAdTypeEnabled(AdType type) => ValueFor(specificAdEnabledStates, type, defaultAdEnabledState);

    public float GetAdTypeBufferPeriod(AdType type) => ValueFor(specificAdBufferPeriod, type, defaultAdBufferPeriod);

    /// <summary>The buffers that the closing of an advert starts for other types.</summary>
    public AdTimeMapping[]? GetSympatheticBufferPeriods(AdType type) =>
        Array.Find(sympathyAdBufferPeriods, entry => (entry.primary & type) != 0)?.benefactors;

    public void SetAdEnabledState(AdType mask, bool state)
    {
        // An entry with an empty mask would share no bit with any type, so it is not stored.
        if (mask != 0)
            specificAdEnabledStates = [.. Without<AdEnabledMapping, bool>(specificAdEnabledStates, mask), new(mask, state)];
    }

    public void SetAdBufferPeriod(AdType mask, float seconds)
    {
        if (mask != 0)
            specificAdBufferPeriod = [.. Without<AdTimeMapping, float>(specificAdBufferPeriod, mask), new(mask, seconds)];
    }

    public void SetSympatheticBufferPeriods(AdType mask, AdTimeMapping[] buffers)
    {
        if (mask == 0)
            return;

        // The mappings can be changed after creation, so copies keep later changes to the caller's
        // objects out of the settings.
        var copies = Array.ConvertAll(buffers, buffer => new AdTimeMapping(buffer.key, buffer.value));
        sympathyAdBufferPeriods = [.. sympathyAdBufferPeriods.Where(entry => (entry.primary & ~mask) != 0), new(mask, copies)];
    }

    private static T ValueFor<T>(GenericMapping<AdType, T>[] entries, AdType type, T fallback)
    {
        foreach (var entry in entries)
        {
            if ((entry.key & type) != 0)
                return entry.value;
        }

        return fallback;
    }

    /// <summary>
    /// Changes the keys in place and drops entries left with none. Taking out Interstitial (2)
    /// turns a key of 3 into 1, which stays with its value, while a key of 2 becomes 0 and goes.
    /// Callers name both type arguments, as TValue can't be inferred from the parameters.
    /// </summary>
    private static TEntry[] Without<TEntry, TValue>(TEntry[] entries, AdType mask)
        where TEntry : GenericMapping<AdType, TValue>
    {
        Array.ForEach(entries, entry => entry.key &= ~mask);
        return Array.FindAll(entries, entry => entry.key != 0);
    }

    public sealed class AdEnabledMapping(AdType key, bool value) : GenericMapping<AdType, bool>(key, value);

    public sealed class AdTimeMapping(AdType key, float value) : GenericMapping<AdType, float>(key, value);

    public sealed record SympathyAdTimeMapping(AdType primary, AdTimeMapping[] benefactors);
}
