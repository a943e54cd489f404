namespace Drollmark.Game.GameFlow;

/// <summary>The interface's standard sounds, for buttons to play.</summary>
public sealed class UIAudioTrigger : Component
{
    public void PlayCustom(string audioToPlay) => Audio.Play(audioToPlay);

    public void PlaySelect() => Audio.Play("UI_Select");

    public void PlayBack() => Audio.Play("UI_Back");

    public void PlayPopup() => Audio.Play("UI_Popup");
}
