namespace Drollmark.Game.GameFlow;

/// <summary>The host of the endless round, who has a word about tokens and new characters.</summary>
public sealed class KRAWGameOverScreen : Component
{
    public SceneObject character = null!;

    /// <summary>Has an animator with the states "On" and "Off", and a group that takes the clicks while it speaks.</summary>
    public SceneObject speechBubble = null!;
    public SceneObject unlockedCharacterPopup = null!;
    public SceneObject spendTokenPopup = null!;
    public SceneObject youDontHaveEnoughTokensPopup = null!;

    private GameOverScreen parentScreen = null!;
    private bool showingPopup;

    public enum NotificationType
    {
        CharacterUnlock,
        PlayCostsTokens,
        NotEnoughTokens,
    }

    public void Show(GameOverScreen parentScreen)
    {
        this.parentScreen = parentScreen;
        character.SetActive(true);
    }

    public void Close()
    {
        character.SetActive(false);

        // The question about a token is still up when its answer closes the screen; it must not block the next one.
        Speak(null);
    }

    public void ShowNotification(NotificationType type)
    {
        if (showingPopup)
            return;
        Speak(type switch
        {
            NotificationType.CharacterUnlock => unlockedCharacterPopup,
            NotificationType.PlayCostsTokens => spendTokenPopup,
            NotificationType.NotEnoughTokens => youDontHaveEnoughTokensPopup,
            _ => throw new ArgumentOutOfRangeException(nameof(type), "Unhandled Popup Type"),
        });
        parentScreen.EnableButtonContainer();
    }

    public void ClosePopup()
    {
        Speak(null);
        parentScreen.EnableButtonContainer();
    }

    public void PlayAgainPressed() => parentScreen.PlayAgain(spendToken: true, watchInterstitial: true);

    private void Speak(SceneObject? popup)
    {
        showingPopup = popup is not null;
        speechBubble.Require<CanvasGroup>().BlocksClicks = showingPopup;
        speechBubble.Require<Animator>().Play(showingPopup ? "On" : "Off");
        foreach (var each in (ReadOnlySpan<SceneObject>)[unlockedCharacterPopup, spendTokenPopup, youDontHaveEnoughTokensPopup])
            each.SetActive(each == popup);
    }
}
