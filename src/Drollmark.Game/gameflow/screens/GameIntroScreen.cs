/*
 * Handles the title screen's buttons, its logo and the question before quitting. Play starts the
 * leaving animation and prepares the map, and the animation's end calls GoToOverworld to change
 * the state. Escape leads to AskToQuit, where showingQuitPopup keeps a second popup from being
 * queued until the first is answered.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>The title screen.</summary>
public sealed class GameIntroScreen : GameStateObject
{
    /// <summary>Its state "Load" must end by calling <see cref="GoToOverworld"/>.</summary>
    public Animator panelAnim = null!;
    public List<LanguageToObjectWrapper> gameLogos = [];
    public PopupWindowUI popupManager = null!;

    private bool showingQuitPopup;

    /// <summary>The map is built, asleep, while the title takes its leave, so that it then only has to wake.</summary>
    public void PlayButtonPressed()
    {
        panelAnim.Play("Load", 0);
        Scenes.Prepare(SceneNames.Overworld);
    }

    public void GoToOverworld() => GameStateManager.Instance.SetGameState(GameState.Overworld);

    public void BtnShopPressed() => GameStateManager.Instance.SetGameState(GameState.Shop);

    public void AskToQuit()
    {
        if (showingQuitPopup)
            return;
        showingQuitPopup = true;
        popupManager.PopupOrQueue(new PopupMessageBase.PopupInfo(
            title: "QUIT",
            message: "Are you sure that you want to quit?",
            confirmButtonText: "OK",
            popupId: PopupWindowContainer.PopupIDs.YesNo,
            confirmCallback: OnConfirmExitGame,
            cancelCallback: OnPopupClosed));
    }

    public void OnConfirmExitGame()
    {
        // Cleared before quitting, so the question can be asked again if the app keeps running.
        showingQuitPopup = false;
        App.Quit();
    }

    public void OnPopupClosed() => showingQuitPopup = false;

    protected override void OnFirstFrame()
    {
        var current = LocManager.Instance?.CurrentLanguage;
        // A language without a logo, or a missing LocManager, gets the English one.
        var language = gameLogos.Exists(logo => logo.Language == current) ? current : LocManager.Languages.English;
        // Sets each logo on or off, so it doesn't matter which were left active in the scene.
        gameLogos.ForEach(logo => logo.Screens.SetActive(logo.Language == language));
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(KeyCode.Escape))
            AskToQuit();
    }

    public sealed record LanguageToObjectWrapper(LocManager.Languages Language, SceneObject Screens);
}
