namespace Drollmark.Game;

/// <summary>Where a window or a test starts the game.</summary>
public static class GameEntry
{
    private const string FirstScene = "Startup";

    /// <summary>A new application with the first scene on its way.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host, typeof(GameEntry).Assembly);
        Scenes.Load(FirstScene);
        return app;
    }

    [Scene(FirstScene)]
    private static void BuildFirstScene(SceneObject root) => root.AddChild("GameStartup").Add<GameStartup>();
}
