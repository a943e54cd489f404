/*
 * Offers a rewarded advert when the last life is gone, and tells the caller when the matter is
 * settled. TryMake checks the conditions and queues a popup whose buttons lead to ShowAdvert or
 * Finish. The advert's events then lead to Reward or Finish, and isAnswered lets only the first of
 * them count.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>More lives for a rewarded advert, offered once in a run as the last life goes.</summary>
internal sealed class ExtraLifeOffer(Action answered)
{
    private bool isAnswered;

    private static bool IsDue =>
        MinigameManager.Instance.roundType is not (RoundType.QuickPlay or RoundType.Tournament)
        && GameStateManager.InstanceOrNull is { Lives: 0, NumExtraLifePopupsShown: <= 0 }
        && AdBreak.CanReward
        && !SaveState.GetBool(SaveState.kHasXJBSubscription);

    /// <summary>If the offer is made, <paramref name="answered"/> runs exactly once, whatever the player and the advert do.</summary>
    public static bool TryMake(Template? picture, Action answered)
    {
        // When this returns false, answered is never called, so the caller has to carry on by
        // itself.
        if (GameAccessors.Instance?.PopupController is not { } popups || !IsDue)
            return false;

        // Counted when the offer is made, not when it is accepted, so a refusal uses it up too.
        GameStateManager.Instance.NumExtraLifePopupsShown++;
        var offer = new ExtraLifeOffer(answered);
        popups.PopupOrQueue(new PopupMessageBase.PopupInfo(
            imagePrefab: picture,
            message: "Do you want to watch an ad for an extra life?",
            confirmButtonText: "SURE",
            popupId: PopupWindowContainer.PopupIDs.ExtraLife,
            confirmCallback: offer.ShowAdvert,
            cancelCallback: offer.Finish));
        return true;
    }

    private void ShowAdvert()
    {
        AdEventDel finish = (_, _) => Finish();
        var events = new AdCallbackEvents { onAdReward = (_, _) => Reward(), onAdClosed = finish, onAdError = finish };
        // An advert that can't be shown settles the offer without a reward, so the caller isn't
        // left waiting.
        if (AdManager.Instance?.ShowAd(AdType.RewardedVideo, events, "") != true)
            Finish();
    }

    private void Reward()
    {
        if (isAnswered)
            return;
        // The reward is given before Finish, so the answered callback already sees the new life.
        GameStateManager.Instance.GiveReward("extra_life");
        Finish();
        Observers.game.Dispatch(new GameObserver.ExtraLifePopup(MinigameManager.Instance.roundParams));
    }

    private void Finish()
    {
        if (isAnswered)
            return;
        isAnswered = true;
        answered();
    }
}
