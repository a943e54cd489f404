// PLACEHOLDER
namespace Drollmark.Game.Services;

/// <summary>
/// A component whose Init has an empty body, so calling it changes nothing.
/// </summary>
public sealed class RateMe : Component
{
    public void Init()
    {
    }
}
