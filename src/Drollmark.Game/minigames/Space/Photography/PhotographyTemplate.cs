/*
 * Lays out the moonscape and connects it to the game. Build makes the hiding places through
 * AddSpot and puts them in game.alienSpots, from which the game picks at random; a touch on an
 * alien calls AlienClicked, which wins. SpacePhotographyAlien sets the animator's Show bool, and
 * the Rising state calls back when the alien is out. One photo object serves both endings.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A moon at night seen through a camera's viewfinder, which drifts over boulders, craters and a probe that aliens hide behind.</summary>
internal static class PhotographyTemplate
{
    /// <summary>How far below its shown place an alien waits, wholly behind its boulder.</summary>
    private const float Tucked = 1;

    /// <summary>Where a shown alien stands under the middle of what can be touched, which is the part of it above the boulder.</summary>
    private const float Raised = -0.4f;
    private const float AlienScale = 0.8f;
    private const float BoulderScale = 1.2f;

    /// <summary>The boulders that aliens hide behind, far to near.</summary>
    private static readonly Vector2[] Spots = [new(-4, -0.5f), new(-0.6f, -0.9f), new(3.1f, -0.6f), new(-2.4f, -2.5f), new(1.6f, -2.7f)];

    private static Drawing Art => Drawing.Load("minigames/Space/Photography/moonscape");

    [Resource("Minigames/Space/Space_Photography")]
    private static void Build(SceneObject root)
    {
        // No TotalGameTime is given, as the game works out its own length: with the first figures
        // and two aliens, 0.6 + 1.4 + 1.6 + 1 = 4.6 s. Keep activeTime above 0.5, the lower end of
        // the range that each showing is drawn from.
        var game = root.Add(new MinigameSpacePhotography
        {
            timeBetweenSpawns = new(1.4f, 0.9f, 0.7f),
            activeTime = new(1.6f, 0.9f, 0.6f),
            introTime = new(0.6f, 0.3f, 0.3f),
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Photography", Control.Click);
        stage.Backdrop(Art["moonscape"]);
        game.cameraRandomTarget = stage.Camera.Owner.Add(new CameraRandomTargeting
        {
            randomXRange = 1.2f,
            randomYRange = 0.5f,
            acceleration = 2.5f,
            maxVelocity = 1.1f,
            retargetRadius = 0.3f,
            retargetTime = 1.3f,
        });
        root.Place(Art["probe"], 5.6f, -1.6f).Ordered(5);
        root.Place(Art["crater"], -5.4f, -2.8f).Ordered(5);
        // Each place takes two orders, alien and boulder: 10 and 11 for the farthest, 50 and 51
        // for the nearest, so that a boulder covers its own alien and the places behind. The five
        // places match the game's limit of five aliens, as each is used once.
        foreach (var (i, at) in Spots.Index())
            game.alienSpots.Add(AddSpot(game, root, at, 10 * (i + 1), mirrored: i % 2 == 1));

        var finder = stage.Overlay("Viewfinder");
        finder.Picture(Art["viewfinder"], 0, 0, 1280, 720);
        finder.Picture(Art["rec"], -540, 280, 24, 24).Owner.Pulsing(0.2f, 0.8f);
        var flash = stage.Overlay("Flash").Picture(Art["flash"], 0, 0, 1280, 720);
        game.snapImage = flash.Owner.Add(new CameraSnapImage { snapFadeTime = 0.25f, image = flash });

        var photo = root.Place(Art["photo"], 0, -6).Ordered(200);
        var portrait = photo.Place(Art["alien"], 0, -0.2f).Scaled(1.2f).Hidden();
        // The photo waits below the view and comes up in both end clips; only a win fills it, so
        // after a loss it stays empty.
        stage.On(MinigameStates.Success, () => portrait.SetActive(true));
        stage.Win(new Clip(1.6f).Sound(0, "Sparkle").Move(photo, (0.4f, 0, -0.2f, Ease.Overshoot)).Swing(photo, (0.4f, -6), (0.8f, 4), (1.2f, -3))
            .Burst(0.5f, photo, Effects.Stars, 1.5f).Burst(0.7f, photo, Effects.Confetti));
        var saucer = root.Place(Art["saucer"], -2, -1.4f).Ordered(5).Hidden();
        stage.Lose(new Clip(1.8f).Show(0, saucer).Sound(0, "Photography_Saucer")
            .Move(saucer, (0.5f, -1, 1.2f, Ease.Out), (1.2f, 8, 4, Ease.In)).Swing(saucer, (0.5f, 8), (1.2f, -20))
            .Move(photo, Key.Hold(0.7f), (1.1f, 0, -0.2f, Ease.Overshoot)).Swing(photo, Key.Hold(1.1f), (1.5f, -14, Ease.Out)).Sound(1.1f, "UI_Denied"));
    }

    /// <summary>A cover with an alien behind it, who rises above it while "Show" is set. Returns the alien's place, where it is touched.</summary>
    private static SpacePhotographyAlien AddSpot(MinigameSpacePhotography game, SceneObject root, Vector2 at, int order, bool mirrored)
    {
        var spot = root.AddChild("Spot").At(at).Ordered(order);
        // The collider goes on this still object and not on the alien, so the touch area stays
        // above the boulder while the alien moves through it.
        var place = spot.AddChild("Alien").At(0, 1.25f);
        var alien = place.Place(Art["alien"], 0, Raised - Tucked).Scaled(AlienScale);
        alien["eyes"].Blinking();
        var boulder = spot.Place(Art["boulder"], 0, 0).Scaled(BoulderScale).Ordered(order + 1);
        if (mirrored)
            boulder.Mirrored();

        place.Add(new CircleCollider2D { Radius = 0.55f, Enabled = false });
        var animator = place.Add<Animator>();
        // Has to exist before the states, as Rising passes its OnShowFinished to AtEnd.
        var hider = place.Add(new SpacePhotographyAlien
        {
            animator = animator,
            onlyTriggerInPlay = true,
            interactSound = "Photography_Eep",
            OnInteracted = game.AlienClicked,
        });
        animator.State("Hidden").When("Show", true, "Rising");
        // The time to hide counts from the end of this clip: for a showing of 0.5 s the alien
        // ducks about 0.75 s after Show.
        animator.State("Rising", new Clip(0.25f).Sound(0, "Photography_Peek").Move(alien, (0.25f, 0, Raised, Ease.Overshoot)).AtEnd(hider.OnShowFinished))
            .Then("Peeking");
        animator.State("Peeking", Clip.Loop(0.8f).Swing(alien, (0.4f, 8), (0.8f, -8))).When("Show", false, "Ducking");
        // Turns back to 0 as well, because the swing of Peeking can be cut short at up to 8
        // degrees either way.
        animator.State("Ducking", new Clip(0.2f).Sound(0, "Photography_Duck").Move(alien, (0.2f, 0, Raised - Tucked, Ease.In)).Turn(alien, (0.2f, 0))).Then("Hidden");
        animator.State("Touched", new Clip(0.4f).Squash(alien, (0.1f, 1.2f, 0.8f), (0.4f, 1, 1)).Burst(0, alien, Effects.Stars)).On("Touched");
        return hider;
    }
}
