namespace Drollmark.Game.GameFlow;

/// <summary>Applies the player's mute again when its scene loads.</summary>
public sealed class ToggleAudioOnAwake : Component
{
    protected override void OnCreate()
    {
        if (GameStateManager.InstanceOrNull is not null)
            GameStateManager.ResetAudioMutedToDefault();
    }
}
