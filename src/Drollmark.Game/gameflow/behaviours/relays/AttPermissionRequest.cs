namespace Drollmark.Game.GameFlow;

/// <summary>Asks the system for permission to track. No platform that the game runs on has such a prompt.</summary>
public sealed class AttPermissionRequest : Component
{
    public void RequestAttPermission()
    {
    }
}
