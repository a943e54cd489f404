namespace Drollmark.Game.Foundation;

/// <summary>Hides its object in every mode that does without adverts.</summary>
public sealed class DisableIfNoAds : DisableIf<DisableIfNoAds>
{
    public static void OnAdsFreeModeModified() => CheckAll();

    public override bool CheckIfNeedsToBeDisabled() =>
        DisableFor(SaveState.kHasAdFreeMode, nameof(SaveState.kHasAdFreeMode))
        || DisableFor(SaveState.kIsKidsMode, nameof(SaveState.kIsKidsMode))
        || DisableFor(SaveState.kHasXJBSubscription, nameof(SaveState.kHasXJBSubscription));
}
