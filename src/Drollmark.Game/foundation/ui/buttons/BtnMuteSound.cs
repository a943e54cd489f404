/*
 * Flips the game's mute state and shows the icon that matches it. The icons are read back from
 * GameStateManager on every enable, so a change made elsewhere while the button was off is picked
 * up.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The mute button's action and its two icons.</summary>
public sealed class BtnMuteSound : Component
{
    public SceneObject audioOnIcon = null!;
    public SceneObject audioOffIcon = null!;

    public void ToggleAudio()
    {
        GameStateManager.SetDefaultAudioMuted(!GameStateManager.AudioMuted);
        RefreshAudioIcons();
    }

    public void RefreshAudioIcons()
    {
        audioOnIcon.SetActive(!GameStateManager.AudioMuted);
        audioOffIcon.SetActive(GameStateManager.AudioMuted);
    }

    protected override void OnEnable() => RefreshAudioIcons();
}
