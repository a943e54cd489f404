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

    private enum Shield
    {
        None,
        New,
        Shown,
    }

    private static bool HasEnoughShields => StationUnlockables.GetTotalShieldCount() >= StationShieldsToEarnToken;

    public static void ResetAllShields()
    {
        for (var station = 0; station < TotalStations; station++)
            SaveState.Save(ShieldKey((StationType)station), (int)Shield.None);
        SaveState.Flush();
        RailNetworkManager.Instance?.RefreshAllStationsShields();
    }

    public static void AllShieldsRewardCollected()
    {
        // Two new shields queue two popups, for one set of shields.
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
        if (kidsMode)
            return;

        var shield = (Shield)SaveState.GetInt(ShieldKey(stationType));
        shieldAnimator.Owner.SetActive(shield > Shield.None);
        if (shield != Shield.New)
            return;
        StartRoutine(Pulse(shieldAnimator));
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
        MapController.Instance?.popupController?.PopupOrQueue(
            new PopupMessageBase.PopupInfo(
                popupId: PopupWindowContainer.PopupIDs.AllShieldsReward, confirmCallback: AllShieldsRewardCollected));
    }
}
