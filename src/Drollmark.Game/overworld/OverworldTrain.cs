// PLACEHOLDER
namespace Drollmark.Game.Overworld;

/// <summary>
/// OverworldLogic steers it through SetDestination, Stop and Resume.
/// </summary>
public sealed class OverworldTrain : Component
{
    public sealed class SavedTrainData;
}
