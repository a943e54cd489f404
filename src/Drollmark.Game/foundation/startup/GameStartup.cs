namespace Drollmark.Game.Foundation;

/// <summary>The first scene's only job: to hand over to the title.</summary>
public sealed class GameStartup : Component
{
    public bool hasPassedPermissionCheck { get; private set; }

    protected override void OnFirstFrame()
    {
        Log.Info("Handling permissions");
        hasPassedPermissionCheck = true;
        Log.Info("Loading Intro Scene");
        Scenes.Load(SceneNames.Intro);
    }
}
