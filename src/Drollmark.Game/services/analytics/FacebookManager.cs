/*
 * Keeps the first instance as the singleton and discards later ones. On the first frame it polls
 * for consent, and the answer leads to Activate, directly or after the kit has initialised.
 */
namespace Drollmark.Game.Services;

/// <summary>Starts the social kit once the player's consent to tracking is known.</summary>
public sealed class FacebookManager : Component
{
    public static FacebookManager? instance => Singleton<FacebookManager>.Instance;

    protected override void OnCreate()
    {
        if (instance is null)
            Singleton<FacebookManager>.Instance = this;
        else
            LongLived.Discard(this);
    }

    protected override void OnFirstFrame() => TrackingConsent.Instance?.PollTrackingConsent(consent =>
    {
        var kit = Kits.Current.Social;
        if (kit.IsInitialised)
            Activate();
        else
            kit.Initialise(Activate);

        void Activate()
        {
            // Any state but Authorized turns tracking off, and this is set before the activation
            // is reported.
            var allowed = consent == ConsentState.Authorized;
            kit.SetAdvertiserTracking(allowed, collectsId: allowed);
            kit.ReportActivation();
        }
    });
}
