/*
 * Holds the references through which other code reaches the game scene's screens. OnCreate claims
 * the single instance and hides the screens, and HideScreensOtherThan is then used to clear away
 * those of other states. Instance can be null, so callers have to allow for that.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>The way to the screens of the scene "Game". They all start hidden.</summary>
public sealed class GameAccessors : Component
{
    public FasterScreen fasterScreen = null!;
    public GameInterstitial gameInterstitial = null!;
    public GameOverScreen gameOver = null!;
    public PauseScreen pauseScreen = null!;
    public PopupWindowUI? popupController;
    public UICurrency? uiCurrency;

    public static GameAccessors? Instance => Singleton<GameAccessors>.Instance;

    public FasterScreen FasterScreen => fasterScreen;

    public GameInterstitial GameInterstitial => gameInterstitial;

    public GameOverScreen GameOver => gameOver;

    public PauseScreen PauseScreen => pauseScreen;

    public PopupWindowUI? PopupController => popupController;

    /// <summary>
    /// Does nothing when there is no instance.
    /// </summary>
    public static void Restart()
    {
        Instance?.fasterScreen.Restart();
        Instance?.gameInterstitial.Restart();
    }

    /// <summary>Hides the screens of the in-run states, except the one that belongs to <paramref name="state"/>.</summary>
    public void HideScreensOtherThan(GameState state)
    {
        // The screen that matches the state is left as it is, not switched on; showing it is up to
        // the caller.
        if (state != GameState.Faster)
            fasterScreen.Owner.SetActive(false);
        if (state != GameState.Interstitial)
            gameInterstitial.Owner.SetActive(false);
        if (state != GameState.GameOver)
            gameOver.Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        // A second copy that fails to claim the place must not go on to hide screens.
        if (!SceneSingleton.Claim(this, "Instance of Game Accessors already exists!"))
            return;

        // None matches none of the three checks, so all three are hidden. The pause screen is not
        // among them and is hidden separately.
        HideScreensOtherThan(GameState.None);
        pauseScreen.Owner.SetActive(false);
    }
}
