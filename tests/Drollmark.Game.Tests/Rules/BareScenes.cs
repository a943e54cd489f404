/*
 * Supplies the least that the app needs to launch and play a round in the rule tests. The methods
 * are bound by attribute to a resource path, a scene name or a path prefix, so nothing here calls
 * them. The map and the game share one stage, and every id under the minigame prefix gives the
 * same game.
 */
namespace Drollmark.Game.Tests.Rules;

/// <summary>Scenes without art or screens, and a minigame that one tap wins.</summary>
public static class BareScenes
{
    [Resource(GameGlobals.kResourcePath)]
    private static GameGlobals Globals() => new() { tournamentEvents = [] };

    [Resource(AdsOverrides.kResourcePath)]
    private static AdsOverrides NoAdverts() => new() { defaultAdEnabledState = false };

    [Scene(SceneNames.Intro)]
    private static void Intro(SceneObject root)
    {
        root.AddChild("Consent").Add<TrackingConsent>().DeclineTracking();
        root.AddChild("Adverts").Add<AdManager>().setupAdsOnInit = false;
        root.AddChild("Rounds").Add<MinigameManager>();
        root.AddChild("States").Add<GameStateManager>();
    }

    /// <summary>
    /// Both scenes must exist by name so that they can be loaded, but they need no content.
    /// </summary>
    [Scene(SceneNames.Loading)]
    [Scene(SceneNames.Pledging)]
    private static void Transition(SceneObject root)
    {
    }

    [Scene(SceneNames.Overworld)]
    [Scene(SceneNames.Game)]
    private static void Stage(SceneObject root)
    {
        root.Add<TouchGestures>();
        SceneObject canvas = root.AddChild("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<PanelManager>();
        canvas.Panel(PanelID.Pause).Owner.Add<PauseScreen>();

        SceneObject hud = canvas.Panel(PanelID.GameHUD).Owner;
        SceneObject pause = hud.AddChild("Pause");
        pause.Add(new Box { Size = new Vector2(100) });
        // A fixed place and size give tests a known spot to press, apart from taps elsewhere that
        // win the game.
        pause.LocalXY = new Vector2(500, 300);
        pause.Add<Button>();
        canvas.Add(new HUDManager { gameProgressBar = hud.AddChild("Time").Add<Slider>(), pauseButtonHierarchy = pause });
    }

    [ResourceFamily("Minigames/")]
    private static object Minigame(string id) => (Template)(root =>
    {
        Animator title = root.AddChild("Title").Add<Animator>().OnTrigger("Hide", () => { });
        root.Add(new TapToWin { descriptionText = title, TotalGameTime = new(2, 1), overrideOutroVictoryTime = 0.5f });
    });

    private sealed class TapToWin : MiniGame
    {
        public override void UpdateGamePlay()
        {
            base.UpdateGamePlay();
            if (Finger.Tapped)
                GameSucceeded();
        }
    }
}
