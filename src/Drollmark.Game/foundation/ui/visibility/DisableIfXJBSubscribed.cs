/*
 * Checks the saved subscription flag on enabling and whenever a change is announced.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Hides its object under the partner subscription.</summary>
public sealed class DisableIfXJBSubscribed : DisableIf<DisableIfXJBSubscribed>
{
    public static void OnXJBSubscriptionModified()
    {
        // The subscription also hides what DisableIfNoAds governs, so those components are checked
        // again too.
        DisableIfNoAds.OnAdsFreeModeModified();
        CheckAll();
    }

    public override bool CheckIfNeedsToBeDisabled() => DisableFor(SaveState.kHasXJBSubscription, loggedName: null);
}
