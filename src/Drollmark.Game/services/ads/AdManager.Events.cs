/*
 * Relays the events of the advert services and keeps the mask of adverts now on screen. Subscribe
 * attaches one handler per event, and every handler ends up in Raise, which calls the advert's own
 * callback and then the public event. Opening sets the type's bit in the mask, while closing or an
 * error clears it. Closing also requests a reload and applies buffer periods.
 */
namespace Tallowby.Ads;

// What the services report goes first to the advert's own caller and then to the lasting listeners.
public sealed partial class AdManager
{
    public event AdEventDel? OnAdError;

    public event AdEventDel? OnAdOpened;

    public event AdEventDel? OnAdStarted;

    public event AdEventDel? OnAdClicked;

    public event AdEventDel? OnAdClosed;

    public event AdEventDel? OnAdEnded;

    public event AdEventDel? OnAdReward;

    private void Subscribe(IAdService service)
    {
        service.OnAdError += HandleError;
        service.OnAdOpened += HandleOpened;
        service.OnAdStarted += HandleStarted;
        service.OnAdClicked += HandleClicked;
        service.OnAdClosed += HandleClosed;
        service.OnAdEnded += HandleEnded;
        service.OnAdReward += HandleReward;
    }

    /// <summary>
    /// Must mirror Subscribe. Services that failed to start are closed before they were ever
    /// subscribed, and removing a handler that was not added does nothing.
    /// </summary>
    private void Unsubscribe(IAdService service)
    {
        service.OnAdError -= HandleError;
        service.OnAdOpened -= HandleOpened;
        service.OnAdStarted -= HandleStarted;
        service.OnAdClicked -= HandleClicked;
        service.OnAdClosed -= HandleClosed;
        service.OnAdEnded -= HandleEnded;
        service.OnAdReward -= HandleReward;
    }

    private void HandleError(AdType type, string error)
    {
        Log.Error($"Ad service [{ServiceFor(type)}] encountered an error while playing a {type} ad. ERROR: {error}");
        // The bit is cleared before anyone is told, so a listener that looks at the mask no longer
        // finds this advert in it. With bits 011 and type 001, 010 remains.
        activeAdsMask &= ~type;
        Raise(AdEventType.AdError, OnAdError, type, error);
    }

    private void HandleOpened(AdType type, string unit)
    {
        activeAdsMask |= type;
        Raise(AdEventType.AdOpened, OnAdOpened, type, unit);
    }

    private void HandleStarted(AdType type, string unit) => Raise(AdEventType.AdStarted, OnAdStarted, type, unit);

    private void HandleClicked(AdType type, string unit) => Raise(AdEventType.AdClicked, OnAdClicked, type, unit);

    private void HandleClosed(AdType type, string unit)
    {
        activeAdsMask &= ~type;
        Raise(AdEventType.AdClosed, OnAdClosed, type, unit);
        // Called for its side effect: loadAd asks for the next advert, and the answer is ignored.
        // It comes after Raise, so the callbacks for the closed advert have already run.
        if ((type & Overrides.reloadOnCloseAds) != 0)
            IsAdAvailable(type, unit, loadAd: true);
        // Closing one type can also hold back others; a null list means there are none.
        foreach (var buffer in Overrides.GetSympatheticBufferPeriods(type) ?? [])
            SetBufferPeriod(buffer.key, buffer.value, checkLongerBuffer: true);
    }

    private void HandleEnded(AdType type, string unit) => Raise(AdEventType.AdEnded, OnAdEnded, type, unit);

    private void HandleReward(AdType type, string reward) => Raise(AdEventType.AdReward, OnAdReward, type, reward);

    private void Raise(AdEventType kind, AdEventDel? listeners, AdType type, string text)
    {
        // A type without stored callbacks yields the default struct, whose delegates are all null,
        // so the call is skipped. An exception thrown here would keep the lasting listeners from
        // being called.
        temporaryCallbacks.GetValueOrDefault(type)[kind]?.Invoke(type, text);
        listeners?.Invoke(type, text);
    }
}
