// PLACEHOLDER
namespace Drollmark.Game;

/// <summary>Where a run is played.</summary>
public static class GameScene
{
    [Scene(SceneNames.Game)]
    private static void Build(SceneObject root)
    {
        var canvas = root.Interface();
        // The initialiser runs from top to bottom, so the overlay's HUD and pause panel join the
        // canvas after the interstitial, faster and game-over layers.
        root.Add(new GameAccessors
        {
            gameInterstitial = canvas.Layer("Interstitial").Add<GameInterstitial>(),
            fasterScreen = canvas.Layer("Faster").Add<FasterScreen>(),
            gameOver = canvas.Layer("GameOver").Add<GameOverScreen>(),
            pauseScreen = RunOverlay.AddTo(canvas),
        });
    }
}
