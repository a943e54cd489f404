/*
 * Decides whether an advert may be loaded or shown, and hands the work to the service that
 * supports its type. Loading and availability pass through UsableService, which wants the adverts
 * ready and one defined, enabled type. Playing also passes through MayPlay, which asks the outside
 * tests and the interstitial cooldown. Show then stores the caller's callbacks and marks the type
 * in activeAdsMask before it calls the service. A banner is switched on and off instead, so
 * SetBannerState compares the wanted state with that mask first.
 */
namespace Tallowby.Ads;

/// <summary>The one way to ask for, load and show an advert. Nothing is thrown to callers: a failure is logged and answers false.</summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    private const string Name = nameof(AdManager);

    private static readonly AdType[] AD_VALUES = Enum.GetValues<AdType>();

    private readonly Dictionary<AdType, AdCallbackEvents> temporaryCallbacks = [];
    private AdType activeAdsMask;
    /// <summary>
    /// Starts so far in the past that an ordinary cooldown has run out before the first
    /// interstitial.
    /// </summary>
    private DateTime previousAdTimestamp = DateTime.UnixEpoch;

    public delegate bool TestAdUsabilityFunc(AdType type, string placement);

    /// <summary>Every test must allow an advert before it plays.</summary>
    public event TestAdUsabilityFunc? OnExternalTestAdUsability;

    public bool AreAdsPlaying => activeAdsMask != 0;

    private static AdsOverrides Overrides => AdsOverrides.Instance!;

    /// <summary>
    /// One shared bit is enough: asking for Banner and Interstitial together answers true when just
    /// the banner is up.
    /// </summary>
    public bool IsAdPlaying(AdType mask) => (activeAdsMask & mask) != 0;

    /// <summary>Whether an advert is ready. With <paramref name="loadAd"/>, a missing one is requested.</summary>
    public bool IsAdAvailable(AdType type, string placement, bool loadAd)
    {
        if (UsableService(type) is not { } service)
            return false;
        if (service.IsAdAvailable(type, placement))
            return true;

        if (loadAd && !service.LoadAd(type, placement))
            Log.Error($"{Name} via the service [{service}] was unable to load a [{type}]");
        // Still false when a load has just been requested, so the caller has to ask again later.
        return false;
    }

    /// <summary>True when a load was requested, so false when the advert is ready already.</summary>
    public bool LoadAd(AdType type, string placement) =>
        UsableService(type) is { } service && !service.IsAdAvailable(type, placement) && service.LoadAd(type, placement);

    /// <summary>
    /// Availability comes first, so with loadAd a missing advert is requested even at a time when
    /// MayPlay would refuse it.
    /// </summary>
    public bool CanPlayAd(AdType type, string placement, bool loadAd) => IsAdAvailable(type, placement, loadAd) && MayPlay(type, placement);

    /// <summary>True when the advert started to show. It may still fail, which raises only the error callback.</summary>
    public bool ShowAd(AdType type, AdCallbackEvents? callbacks, string placement) =>
        type == AdType.Banner ? SetBannerState(true, callbacks, placement) : Show(type, callbacks, placement);

    public bool SetBannerState(bool state, AdCallbackEvents? callbacks, string placement)
    {
        if (ServiceFor(AdType.Banner) is not { } service)
        {
            Log.Error($"{Name} had no services that support [{AdType.Banner}] ad");
            return false;
        }

        if (state == IsAdPlaying(AdType.Banner))
        {
            Log.Warning($"{Name} can't set the banner state to {state} as it is already in that state");
            return false;
        }

        if (state)
            return Show(AdType.Banner, callbacks, placement);

        // The mask is cleared here without waiting for an event from the service, so a call to
        // show the banner again is accepted straight away.
        service.HideBanner();
        temporaryCallbacks.Remove(AdType.Banner);
        activeAdsMask &= ~AdType.Banner;
        return true;
    }

    /// <summary>
    /// Drops the answer, so a refusal can be seen only in the log.
    /// </summary>
    public void SetBannerStateUI(bool state) => SetBannerState(state, null, "");

    public AsyncResult<AdReward>? GetAdRewardAsync(AdType type) => ServiceFor(type)?.GetAdRewardAsync(type);

    /// <summary>Moves the one timestamp from which the cooldown of interstitials is counted.</summary>
    public void SetBufferPeriod(AdType mask, float seconds, bool checkLongerBuffer)
    {
        foreach (var type in TypesIn(mask))
        {
            // Backdates the timestamp so that the type's buffer runs out after the given seconds.
            // With a buffer of 90 and 30 seconds asked for, the candidate lies 60 seconds in the
            // past; a cooldown of 90 then has 30 left.
            var candidate = Clock.UtcNow.AddSeconds(seconds - Overrides.GetAdTypeBufferPeriod(type));
            // With checkLongerBuffer the timestamp only moves forward; without it the last type in
            // the mask decides.
            if (!checkLongerBuffer || candidate > previousAdTimestamp)
                previousAdTimestamp = candidate;
        }
    }

    private static IEnumerable<AdType> TypesIn(AdType mask) => AD_VALUES.Where(type => mask.HasFlag(type));

    /// <summary>
    /// Answers null unless the type can be used now. A combination such as RewardedVideo with
    /// Interstitial has the value 3, which is no defined member, so it is reported as an error; a
    /// disabled type gives null without one.
    /// </summary>
    private IAdService? UsableService(AdType type)
    {
        if (!AreAdsReady)
            HandleError(type, "Ad Service hasn't been setup");
        else if (!Enum.IsDefined(type))
            HandleError(type, "Can't test this functionality with a mask of Ad Type values");
        else if (Overrides.IsAdTypeEnabled(type))
            return ServiceFor(type);
        return null;
    }

    private bool MayPlay(AdType type, string placement)
    {
        // Each test is called by itself because invoking the event as a whole would return only
        // the last answer. With no subscribers the loop is empty and nothing is refused.
        foreach (var test in Delegate.EnumerateInvocationList(OnExternalTestAdUsability))
        {
            if (!test(type, placement))
            {
                Log.Info($"{Name} is not playing a [{type}] ad due to the external usability test");
                return false;
            }
        }

        if (type == AdType.Interstitial
            && (Clock.UtcNow - previousAdTimestamp).TotalSeconds < FirebaseRemoteConfigManager.GetInterstitialCooldownSeconds())
        {
            Log.Info($"{Name} is not playing a [{type}] ad due to being in the buffer period");
            return false;
        }

        return true;
    }

    private bool Show(AdType type, AdCallbackEvents? callbacks, string placement)
    {
        var canPlay = CanPlayAd(type, placement, loadAd: true);
        // A refused call, or one without callbacks, also removes those that an earlier call left
        // for this type.
        if (canPlay && callbacks is { } given)
            temporaryCallbacks[type] = given;
        else
            temporaryCallbacks.Remove(type);
        if (!canPlay)
            return false;

        if (ServiceFor(type) is not { } service)
        {
            Log.Error($"{Name} was unable to show a [{type}] ad, unable to find a service that supports it");
            return false;
        }

        // Marked before the call, so code that runs inside ShowAd already sees the type as
        // playing; a false answer takes the mark back.
        activeAdsMask |= type;
        if (service.ShowAd(type, placement))
            return true;

        activeAdsMask &= ~type;
        Log.Error($"{Name} was unable to show a [{type}] ad");
        return false;
    }
}
