namespace MZ.Minigame;

public delegate void OnMinigamePaused(bool paused);

/// <summary>A component that reacts to the running minigame. It overrides the getters of the moments that it cares about.</summary>
public class MinigameEventListener : Component
{
    /// <summary>Once, when play starts.</summary>
    public virtual Action? GetMinigameStarted() => null;

    /// <summary>Every frame of play, before the minigame's own step.</summary>
    public virtual Action? GetMinigameUpdate() => null;

    public virtual Action? GetMinigameSuccess() => null;

    public virtual Action? GetMinigameFailed() => null;

    public virtual Action? GetMinigamePreGame() => null;

    public virtual Action? GetMinigamePostGame() => null;

    public virtual Action? GetMinigameIntro() => null;

    public virtual Action? GetMinigameOutro() => null;

    public virtual OnMinigamePaused? GetMinigamePaused() => null;

    public Action GetPaused() => () => GetMinigamePaused()?.Invoke(true);

    public Action GetUnpaused() => () => GetMinigamePaused()?.Invoke(false);

    protected override void OnCreate()
    {
        if (MinigameManager.InstanceOrNull is { } manager)
            manager.RegisterEventListener(this);
        else
            Log.Warning("No Minigame Manager found in scene. Listen Events will not be called on minigame event listeners");
    }

    protected override void OnDestroy() => MinigameManager.InstanceOrNull?.DeregisterEventListener(this);
}
