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
        AddServices(scene);
        Add<MinigameManager>(scene);
        Add<GameStateManager>(scene);
    }

    private static void AddServices(SceneObject scene)
    {
        Add<RemoteSettingsHandler>(scene);
        Add<ToolsManager>(scene);
        Add<FacebookManager>(scene);
        Add<TenjinManager>(scene).apiKey = ServiceSettings.AttributionKey;
        Add<Leaderboards>(scene);

        // The game state manager sets the advert services up, once it has registered its usability test.
        Add<AdManager>(scene).setupAdsOnInit = false;

        // Any sooner, and the built-in default would show an advert that the configuration has switched off.
        var appOpen = Add<AppOpenAdManager>(scene);
        appOpen.Owner.WhenShown(() =>
            appOpen.StartRoutine(Routine.Call(Wait.Until(() => FirebaseRemoteConfigManager.HasSettled), appOpen.StartupCompleted)));
    }

    private static T Add<T>(SceneObject scene)
        where T : Component, new() => scene.AddChild(typeof(T).Name).Add<T>();
}
