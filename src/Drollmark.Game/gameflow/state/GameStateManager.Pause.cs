/*
 * Stops time and sound for a pause, for lost focus and for adverts. Both kinds of pause go through
 * SetPaused, which keeps the time scale, the audio and the running minigame in step. The player's
 * mute works through the global volume and an advert's through Audio.IsMuted, so the end of an
 * advert does not undo the player's choice.
 */
namespace Drollmark.Game.GameFlow;

// Everything that stops or silences the game: the pause, the mute and adverts.
public sealed partial class GameStateManager
{
    private const string kAudioMutedKey = "AudioMuted";

    private static readonly AppStatic<bool> audioMuted = new(() => false);

    public static bool AudioMuted => audioMuted.Value;

    /// <summary>Paused until the player resumes. Merely lacking the focus does not count.</summary>
    public bool paused { get; private set; }

    public static bool GetAudioMuted() => AudioMuted;

    /// <summary>
    /// Changes the mute for now without storing it; ResetAudioMutedToDefault goes back to the
    /// stored choice.
    /// </summary>
    public static void ToggleAudioMuted(bool muted)
    {
        audioMuted.Value = muted;
        Audio.GlobalVolume = muted ? 0 : 1;
    }

    /// <summary>Applies and stores the player's choice.</summary>
    public static void SetDefaultAudioMuted(bool muted)
    {
        ToggleAudioMuted(muted);
        SaveState.Save(kAudioMutedKey, muted);
        SaveState.Flush();
    }

    public static void ResetAudioMutedToDefault() => ToggleAudioMuted(SaveState.GetInt(kAudioMutedKey) == 1);

    public void TogglePaused() => SetPaused(!paused);

    /// <summary>
    /// A direct call sets the flag outright. Losing focus sets it only if the pause panel opens,
    /// and never clears an earlier pause. So after a switch away in mid-minigame the game stays
    /// paused on return, while on a screen without the HUD it resumes by itself.
    /// </summary>
    public void SetPaused(bool paused, bool fromFocus = false)
    {
        if (!fromFocus)
            this.paused = paused;
        else if (paused)
            this.paused |= TryOpenPausePanel();
        else if (this.paused)
            return;

        // Also reached when focus is lost and no panel opens: time then stands still although the
        // flag stays false.
        Time.Scale = paused ? 0 : 1;
        if (paused)
            Audio.PauseAll();
        else
            Audio.ResumeAll();
        MinigameManager.InstanceOrNull?.OnGamePaused(paused);
    }

    protected override void OnFocusChanged(bool focused) => SetPaused(!focused, fromFocus: true);

    private static bool TryOpenPausePanel()
    {
        // The panel needs the HUD on show and a minigame in progress; otherwise the caller stops
        // time without a panel to resume from.
        if (PanelManager.InstanceOrNull is not { } panels
            || !panels.IsScreenEnabled(PanelID.GameHUD)
            || !panels.DoesScreenExist(PanelID.Pause)
            || MinigameManager.InstanceOrNull?.currentMinigame is null)
        {
            return false;
        }

        panels.SwitchToScreen(PanelID.GameHUD, PanelID.Pause);
        return true;
    }

    private static void SetUpAdverts()
    {
        if (AdManager.Instance is not { } ads)
            return;

        // The handlers are attached before the services are set up, so none of their events is
        // missed.
        ads.OnExternalTestAdUsability += MayPlayAdvert;
        ads.OnAdStarted += (type, _) => MuteForAdvert(type, muted: true);
        ads.OnAdEnded += (type, _) => MuteForAdvert(type, muted: false);
        ads.SetupAdServicesAsync();
    }

    /// <summary>
    /// Ad-free mode blocks everything but rewarded adverts, which the player asks for. Kids mode
    /// and the subscription block those too.
    /// </summary>
    private static bool MayPlayAdvert(AdType type, string placement) =>
        (type == AdType.RewardedVideo || !SaveState.GetBool(SaveState.kHasAdFreeMode))
        && !SaveState.GetBool(SaveState.kIsKidsMode)
        && !SaveState.GetBool(SaveState.kHasXJBSubscription);

    private static void MuteForAdvert(AdType type, bool muted)
    {
        // A banner plays alongside the game, so it leaves the sound on.
        if (type != AdType.Banner)
            Audio.IsMuted = muted;
    }
}
