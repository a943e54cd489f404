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
        OverworldLogic.ResumeTrain();
        OverworldLogic.TryUnblockInput();
        PinchZoom.Instance?.UnblockInput();
    }
}
