// PLACEHOLDER
namespace Drollmark.Game;

/// <summary>The title.</summary>
public static class IntroScene
{
    [Scene(SceneNames.Intro)]
    private static void Build(SceneObject root)
    {
        // Adds nothing on a later visit to the title while a GameStateManager exists.
        Managers.AddTo(root);
        root.AddChild("LocNotifier").Add<LocNotifier>();
    }
}
