// PLACEHOLDER
namespace MZ.Minigame;

/// <summary>
/// Accepts a screen position in TryDrawHere and leaves everything unchanged.
/// </summary>
public class DrawTexture : Component
{
    public void TryDrawHere(Vector2 screenPos)
    {
    }
}
