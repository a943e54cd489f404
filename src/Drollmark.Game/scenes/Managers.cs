namespace Drollmark.Game;

/// <summary>The long-lived managers, which arrive with the first load of the title.</summary>
public static class Managers
{
    /// <summary>Call this before building anything else, so that the rest of the scene finds them ready.</summary>
    public static void AddTo(SceneObject scene)
    {
        if (GameStateManager.InstanceOrNull is not null)
            return;

        Add<DiagnosticsManager>(scene).dontDestroyOnLoad = true;
        Add<LocManager>(scene);
        Add<TrackingConsent>(scene);
        Add<AdManager>(scene);
        Add<MinigameManager>(scene);
        Add<GameStateManager>(scene);
    }

    private static T Add<T>(SceneObject scene)
        where T : Component, new() => scene.AddChild(typeof(T).Name).Add<T>();
}
