namespace Drollmark.Game;

/// <summary>Where a window or a test starts the game.</summary>
public static class GameEntry
{
    private const string FirstScene = "Startup";

    /// <summary>A new application with the first scene on its way.</summary>
    public static App Start(AppHost host)
    {
        var app = new App(host, typeof(GameEntry).Assembly);
        Audio.Bank = SoundBank.Find;
        Scenes.Load(FirstScene);
        return app;
    }

    /// <summary>Starts reading all art, and making all sound, in the background.</summary>
    /// <remarks>The minigames' art comes last. Before it, the pictures that the map's first frame would otherwise make.</remarks>
    public static void Preload(bool withSound)
    {
        var drawings = ContentFiles.PathsOf(".svg").ToLookup(path => path.StartsWith("minigames/", StringComparison.Ordinal));
        Preloader.Start(
            [.. drawings[false].Select(Preloader.Read), .. BoothScreen.Prizes, () => _ = MapScenery.StillPicture, MapTrain.MakeCars, .. drawings[true].Select(Preloader.Read)],
            withSound ? SoundBank.Ids.Select(SoundBank.Find).OfType<Sound>() : []);
    }

    public static Texture Icon() => Texture.From(Drawing.Load("art/interface/app-icon")["icon"], 128, 128);

    [Scene(FirstScene)]
    private static void BuildFirstScene(SceneObject root) => root.AddChild("GameStartup").Add<GameStartup>();
}
