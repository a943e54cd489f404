// PLACEHOLDER
namespace Drollmark.Game.Progression;

public sealed class CardUnlockables
{
    /// <summary>
    /// Keeps no daily state, so calling this changes nothing.
    /// </summary>
    public void ClearDaily()
    {
    }
}
