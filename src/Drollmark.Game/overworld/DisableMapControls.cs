namespace Drollmark.Game.Overworld;

/// <summary>For a panel that covers the map: while it shows, the train waits and the map ignores the player.</summary>
public sealed class DisableMapControls : Component
{
    protected override void OnEnable()
    {
        OverworldLogic.PauseTrain();
        OverworldLogic.TryBlockInput();
        PinchZoom.Instance?.BlockInput();
    }

    protected override void OnDisable()
    {
        // One panel often finishes closing after the next has opened, and the train must go on waiting for that one.
        if (!Scenes.FindAll<DisableMapControls>().Exists(other => other != this && other.IsRunning))
            OverworldLogic.ResumeTrain();
        OverworldLogic.TryUnblockInput();
        PinchZoom.Instance?.UnblockInput();
    }
}
