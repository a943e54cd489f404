/*
 * Shows a station's shield and pays for a full set. RefreshShield reads the saved state and, for a
 * New shield, starts Pulse and saves it as Shown. Pulse offers the reward popup if at least 6
 * shields are held, and confirming it runs AllShieldsRewardCollected, which pays 3 tokens and
 * resets the saved states. The reset ends in RailNetworkManager, which calls RefreshShield on its
 * stations again.
 */
namespace Drollmark.Game.Overworld;

// A finished run earns a station its shield, and enough shields earn tokens.
public sealed partial class OverworldStation
{
    public const int TotalStations = 11;
    public const int StationShieldsToEarnToken = 6;

    private const int kRewardTokens = 3;
    private const float kPulseDelay = 0.5f;
    private const float kRewardDelay = 1.5f;

    public SceneObject? shieldHierarchy;
    public Animator? shieldAnimator;

    /// <summary>
    /// Saved as a number and compared by order, so the values must keep their places: 0, 1, 2.
    /// </summary>
    private enum Shield
    {
        None,
        New,
        Shown,
    }

    private static bool HasEnoughShields => StationUnlockables.GetTotalShieldCount() >= StationShieldsToEarnToken;

    public static void ResetAllShields()
    {
        // Covers the StationType values 0 to 10; a station numbered outside that range would keep
        // its shield.
        for (var station = 0; station < TotalStations; station++)
            SaveState.Save(ShieldKey((StationType)station), (int)Shield.None);
        SaveState.Flush();
        RailNetworkManager.Instance?.RefreshAllStationsShields();
    }

    public static void AllShieldsRewardCollected()
    {
        // Nothing is paid for shields that were cleared meanwhile, by the shop's bonus token for one.
        if (!HasEnoughShields)
            return;
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, kRewardTokens);
        Inventory.Save();
        ResetAllShields();
    }

    public void RefreshShield(bool kidsMode)
    {
        if (shieldHierarchy is null || shieldAnimator is null)
            return;
        shieldHierarchy.SetActive(!kidsMode);
        // Leaves before the state is read, so a New shield stays New and still pulses at the first
        // refresh outside kids mode.
        if (kidsMode)
            return;

        var shield = (Shield)SaveState.GetInt(ShieldKey(stationType));
        shieldAnimator.Owner.SetActive(shield > Shield.None);
        if (shield != Shield.New)
            return;
        StartRoutine(Pulse(shieldAnimator));
        // Saved at once and not after the pulse, so another refresh during the wait does not start
        // a second one.
        SaveState.Save(ShieldKey(stationType), (int)Shield.Shown);
    }

    private static string ShieldKey(StationType station) => SaveState.ToStationKey(station, SaveState.kShieldState);

    private static IEnumerator<Wait> Pulse(Animator shield)
    {
        yield return Wait.Seconds(kPulseDelay);
        shield.SetTrigger("Pulse");
        if (!HasEnoughShields)
            yield break;
        yield return Wait.Seconds(kRewardDelay);

        // Shields won together are one set, and one reward: the first station to ask offers it for all.
        const PopupWindowContainer.PopupIDs reward = PopupWindowContainer.PopupIDs.AllShieldsReward;
        if (MapController.Instance?.popupController is { } popups && !popups.IsOffered(reward))
            popups.PopupOrQueue(new PopupMessageBase.PopupInfo(popupId: reward, confirmCallback: AllShieldsRewardCollected));
    }
}
