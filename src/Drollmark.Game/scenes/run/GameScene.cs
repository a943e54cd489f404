/*
 * Assembles the scene of a run: it builds the screens on one canvas and gathers them in a
 * GameAccessors component on the root.
 */
namespace Drollmark.Game;

/// <summary>Where a run is played.</summary>
public static class GameScene
{
    [Scene(SceneNames.Game)]
    private static void Build(SceneObject root)
    {
        var canvas = root.Interface();
        // The initialiser runs from top to bottom before Add receives the object, so its order is
        // also the order in which the screens join the canvas.
        root.Add(new GameAccessors
        {
            gameInterstitial = InterstitialScreen.AddTo(canvas),
            fasterScreen = SpeedUpScreen.AddTo(canvas),
            gameOver = GameOverPanel.AddTo(canvas),
            uiCurrency = AddTokens(canvas),
            pauseScreen = RunOverlay.AddTo(canvas),
            popupController = PopupWindows.AddTo(canvas),
        });
        AchievementBanner.AddTo(canvas);
    }

    private static UICurrency AddTokens(SceneObject canvas)
    {
        var panel = canvas.Panel(PanelID.Inventory);
        panel.addToNavigationHistory = false;
        return panel.Owner.TokenCounter(-515, 308);
    }
}
