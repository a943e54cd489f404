namespace Drollmark.Game.GameFlow;

/// <summary>Plays sounds on an animation's cue, as a rule only while its object is in view.</summary>
public sealed class PlaySoundNotify : Component
{
    public bool onlyPlayWhenVisible = true;

    /// <summary>Taken off the view's width and height.</summary>
    public Vector2 visibleBuffer;

    private string playingSound = "";

    public void TriggerSound(string sound)
    {
        if (onlyPlayWhenVisible && Camera.Main?.CameraContainsPointOrthographic(visibleBuffer, Owner.XY) != true)
            return;

        Audio.Play(sound);
        playingSound = sound;
    }

    public void TriggerSoundStop(string sound)
    {
        Audio.Stop(sound);
        playingSound = "";
    }

    protected override void OnDestroy() => Audio.Stop(playingSound);
}
