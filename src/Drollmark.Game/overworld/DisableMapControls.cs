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
        // One such panel often opens another and then goes: the train waits for the last of them.
        if (!Scenes.FindAll<DisableMapControls>().Exists(other => other != this && other.IsRunning))
            OverworldLogic.ResumeTrain();
        OverworldLogic.TryUnblockInput();
        PinchZoom.Instance?.UnblockInput();
    }
}
