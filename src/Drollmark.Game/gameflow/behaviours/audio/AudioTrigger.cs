namespace Drollmark.Game.GameFlow;

/// <summary>Plays a sound on cue, or as its object appears.</summary>
public sealed class AudioTrigger : Component
{
    public bool playOnEnable;
    public string playOnEnableAudioID = "";
    public float playOnEnableAudioDelay;

    public void PlayAudio(string audioID) => Audio.Play(audioID);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Audio.Play(playOnEnableAudioID, delay: playOnEnableAudioDelay);
    }
}
