namespace Drollmark.Game.GameFlow;

/// <summary>Plays a sound each time that its object comes into view.</summary>
public sealed class PlaySoundOnAppear : Component
{
    public string sound = "";

    /// <summary>Taken off the view's width and height.</summary>
    public Vector2 visibleBuffer;
    public bool stopWhenOffScreen;

    private bool wasOnScreenLastFrame;

    protected override void OnFrame()
    {
        bool onScreen = Camera.Main?.CameraContainsPointOrthographic(visibleBuffer, Owner.XY) == true;
        if (onScreen && !wasOnScreenLastFrame)
            Audio.Play(sound);
        else if (!onScreen && wasOnScreenLastFrame && stopWhenOffScreen)
            Audio.Stop(sound);
        wasOnScreenLastFrame = onScreen;
    }

    protected override void OnDisable() => Audio.Stop(sound);
}
