namespace Drollmark.Game.Overworld;

/// <summary>The close button of the map's settings.</summary>
public sealed class SettingsPanel : Component
{
    public void ClosePressed()
    {
        OverworldLogic.ResumeTrain();
        Owner.Require<Panel>().NavigateBack();
    }
}
