/*
 * Shows one random speed-up animation in the player's language. Show hides the variants, picks one
 * and registers Close with its animation relays, so the animation's FasterFinished event closes
 * the screen. currentScreen is set from Show to Close and marks that one is running.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>The speed-up screen: one of several animations, which says itself when it is over.</summary>
public sealed class FasterScreen : GameStateObject
{
    public List<LanguageToObjectsWrapper> fasterScreens = [];

    private SceneObject? currentScreen;

    public override void Show(Action? finishedCallback)
    {
        // Close forgets the variant without switching it off, so all are switched off here before
        // another is picked.
        if (currentScreen is null)
            fasterScreens.ForEach(group => Array.ForEach(group.Screens, screen => screen.SetActive(false)));
        base.Show(finishedCallback);
        PanelManager.Instance.EnableScreenInstant(PanelID.Faster);
        if (currentScreen is not null)
        {
            Log.Warning("Trying to show a fasterer screen but one is already shown. Please only show one at a time.");
            return;
        }

        currentScreen = GetRandomScreen();
        currentScreen.SetActive(true);
        foreach (var relay in currentScreen.GetAllInChildren<AnimEventRelay>())
            relay.RegisterCallback(Close, AnimationRelayEvents.FasterFinished);
    }

    public override void Close()
    {
        base.Close();
        currentScreen = null;
    }

    /// <summary>
    /// A language without a group of its own, or a missing LocManager, falls back to English, so an
    /// English group must exist.
    /// </summary>
    public SceneObject GetRandomScreen() =>
        (ScreensIn(LocManager.Instance?.CurrentLanguage) ?? ScreensIn(LocManager.Languages.English))!.GetRandomInArray();

    private SceneObject[]? ScreensIn(LocManager.Languages? language) => fasterScreens.Find(group => group.Language == language)?.Screens;

    public sealed record LanguageToObjectsWrapper(LocManager.Languages Language, SceneObject[] Screens);
}
