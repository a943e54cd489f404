/*
 * Sets up the advert services, finds the one that handles a given type, and closes them again.
 * SetupAdServicesAsync fills the list and starts a routine that waits for the tracking answer
 * before it initialises the services. They succeed or fail together: one failure closes the whole
 * list. The result completes at the end of that routine, and other methods reach a service through
 * ServiceFor.
 */
namespace Tallowby.Ads;

// The list of services, from set-up to closing.
public sealed partial class AdManager
{
    public readonly AdServiceInterface externalAdService = new();
    /// <summary>
    /// When false, Initialise leaves set-up to the caller, who can then pass settings and services.
    /// </summary>
    public bool setupAdsOnInit = true;

    // In order of preference.
    private List<IAdService>? adServices;

    /// <summary>
    /// True as soon as set-up begins, which blocks a second one while the consent question is open.
    /// AreAdsReady turns true only when the services have started.
    /// </summary>
    public bool IsSetup => adServices is not null;

    public bool AreAdsReady { get; private set; }

    public override bool Initialise()
    {
        if (!base.Initialise())
            return false;

        if (setupAdsOnInit)
            SetupAdServicesAsync();
        return true;
    }

    public override void Shutdown()
    {
        CloseAdServices();
        base.Shutdown();
    }

    /// <summary>Completes with true when the services are ready, and with false when one of them failed.</summary>
    public AsyncResult<bool> SetupAdServicesAsync(AdManagerSettings? settings = null, params IAdService[] services)
    {
        if (IsSetup)
        {
            const string error = "AdManager is unable to setup Ad Service, service is already active";
            Log.Error(error);
            return AsyncResult<bool>.CreateAlreadyFailed(error, false);
        }

        // ServiceFor takes the first service that supports a type, so the caller's services win
        // over the external one, and MaxAdsService serves what is left.
        adServices = [.. services];
        if (externalAdService.Interface is { } external)
            adServices.Add(external);
        adServices.Add(new MaxAdsService());

        var result = new AsyncResult<bool>();
        StartRoutine(InitialiseServices(adServices, settings ?? new AdManagerSettings(""), result));
        return result;
    }

    /// <summary>
    /// Clearing the list also tells a set-up still waiting for consent that it has been cancelled.
    /// Calling this with no list only resets the state.
    /// </summary>
    public void CloseAdServices()
    {
        foreach (var service in adServices ?? [])
        {
            Unsubscribe(service);
            service.Shutdown();
        }

        (adServices, AreAdsReady) = (null, false);
    }

    public T? GetAdService<T>()
        where T : class => adServices?.OfType<T>().FirstOrDefault();

    private IAdService? ServiceFor(AdType type)
    {
        // With no list the comparison with null is false, so the loop is skipped and the result is
        // null.
        for (var i = 0; i < adServices?.Count; i++)
        {
            if (adServices[i].IsAdSupported(type))
                return adServices[i];
        }

        return null;
    }

    /// <summary>
    /// The list is passed in so that it can be compared by reference with the field after the wait.
    /// If it was closed or replaced meanwhile, the result is false and nothing is initialised.
    /// </summary>
    private IEnumerator<Wait> InitialiseServices(List<IAdService> services, AdManagerSettings settings, AsyncResult<bool> result)
    {
        ConsentState? consent = null;
        TrackingConsent.Instance?.PollTrackingConsent(state => consent = state);
        while (consent is null)
            yield return Wait.Frame;

        // The services may have been closed while the player was making up their mind.
        result.Complete(adServices == services && StartServices(services, new(settings, consent == ConsentState.Authorized)));
    }

    private bool StartServices(List<IAdService> services, AdServiceSettings settings)
    {
        // Every service is tried even after one has failed, so the log names each failure.
        var failed = services.FindAll(service => !service.Initialise(settings));
        failed.ForEach(service => Log.Error($"Unable to initialise the identified ad service [{service.GetType().Name}]"));
        if (failed.Count > 0)
        {
            CloseAdServices();
            return false;
        }

        // Subscribing comes before the first loads, so events raised by those loads are heard.
        services.ForEach(Subscribe);
        foreach (var type in TypesIn(Overrides.initialLoadAds))
        {
            if (ServiceFor(type) is { } service)
                service.LoadAd(type, "");
            else
                Log.Warning($"Defined initial load ad type {type} is not supported by any loaded service");
        }

        // The time of the last finished advert is recorded through the public event, and so after
        // the advert's own callback.
        OnAdEnded += (_, _) => previousAdTimestamp = Clock.UtcNow;
        // Ready means that the services run and the first loads were requested, not that an advert
        // has arrived.
        AreAdsReady = true;
        return true;
    }

    public sealed class AdServiceInterface : SerialisableInterface<IAdService>;
}
