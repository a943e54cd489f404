namespace Drollmark.Game.Foundation;

// Development aids that a scene may hold. In a released game they do nothing, or remove themselves.

public sealed class DebugConsole : Component
{
    public static void LogError(string message)
    {
    }

    protected override void OnCreate() => Remove();
}

public sealed class DebugFastForward : Component;

public sealed class DrawHelper : Component;

public sealed class Framerate : Component;

public class DisableInFinal : Component
{
    protected override void OnEnable() => Owner.SetActive(false);
}

public sealed class DebugMiniGameSelector : DisableInFinal;

public sealed class DebugOpenMinigameSelect : Component
{
    public DebugMiniGameSelector? minigameSelector;

    public void OnMiniGameSelectorButtonPressed() => minigameSelector?.Owner.SetActive(true);
}
