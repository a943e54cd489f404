/*
 * Builds the circus scene and fills in a MinigameWheelOfMisfortune: the wheel, the prizes, the two
 * knife throws, the titles, the spin button and the result panel. The game sets triggers by name,
 * and the animators built here answer with clips that call back into it when the knife lands and
 * when the zoom ends. The names must therefore match on both sides. The wheel and the toys are
 * made first, since the throws and the animator clips capture them.
 */
using WOMPrizes = MZ.Minigame.MinigameWheelOfMisfortune.WOMPrizes;

namespace Drollmark.Game.Minigames;

/// <summary>A circus ring. One toy is strapped to the wheel among the prizes, and another, blindfolded, has the knife.</summary>
internal static class WheelTemplate
{
    private const float PrizeRadius = 1.78f;
    /// <summary>
    /// Seconds into the throw at which the flight ends; the hit callback, the sparks and the quake
    /// share it so that they fall together.
    /// </summary>
    private const float KnifeLands = 0.5f;
    private const float SideX = 452;

    /// <summary>Above the sign, clear of the wheel's rim and of the knife, which flies in from the left.</summary>
    private static readonly Vector2 CardAt = new(360, 300);

    /// <summary>
    /// Degrees run clockwise from the top of the wheel, and the same number is the turn that brings
    /// the prize up to the knife.
    /// </summary>
    private static readonly (WOMPrizes Kind, Icon Icon, float Degrees)[] Prizes =
    [
        (WOMPrizes.Life, Icon.Heart, 52), (WOMPrizes.Tokens, Icon.Token, 128), (WOMPrizes.Spin, Icon.Replay, 232),
        (WOMPrizes.Character, Icon.Gift, 308),
    ];

    private static Drawing Art => Drawing.Load("minigames/WheelOfMisfortune/circus");

    [Resource("Minigames/WheelOfMisfortune/Wheel")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWheelOfMisfortune
        {
            wheelRotationSpeed = -400,
            knifeSpawnDelay = 2.2f,
            knifeToOutroDelay = 0.8f,
            failText = "Wheel_Lose",
            PreGameTime = 0.3f,
            PostGameTime = 0,
            titleDisplayTime = 3,
            playGenericBackTrack = false,
        });
        var stage = new Stage(game, "Order_Wheel", Control.Click, CardAt);
        stage.RingsOnMisses();
        stage.Backdrop(Art["circus"]);

        var stand = root.Place(Art["stand"]);
        var wheel = game.wheelPivot = stand.Place(Art["wheel"], 0, 0);
        foreach (var (kind, icon, degrees) in Prizes)
        {
            // The heart, at 52, sits at 90 - 52 = 38 degrees and is tilted by -52. When the wheel
            // is turned by 52 it comes to 90, straight up, and its tilt cancels to 0.
            var medal = wheel.Place(Art["medal"]).At(Maths.Direction(90 - degrees) * PrizeRadius).Turned(-degrees);
            medal.Area("Prize").Scaled(1 / Sprite.StandardPixelsPerUnit).Symbol(icon, size: 66);
            // The kind's name is part of the text key, as in Wheel_Win_Life, so renaming an enum
            // member needs a matching text.
            game.prizeData.Add(new(kind, degrees, $"Wheel_Win_{kind}"));
        }

        var thrower = root.Toy(CharacterType.Pepper, -4.6f, -2.2f, 1.25f);
        thrower.Face.Place(Art["blindfold"], 0, 0);
        var heldKnife = thrower.RightArm.Slot.Place(Art["knife"], 0.1f, 0.62f).Scaled(0.6f).Turned(80);
        var volunteer = StrapOn(game, wheel, thrower);
        // Lands at a height of 1.78 + 0.16 = 1.94, a little above the centre of the medal that has
        // been turned to the top.
        game.knifeVictory = Throw(game, stand, thrower, heldKnife, new(0.1f, PrizeRadius + 0.16f));
        game.knifeFail = Throw(game, stand, thrower, heldKnife, new(-0.46f, 1.3f));

        var canvas = root.AddChild("Canvas").Add<Canvas>().Owner;
        var titles = AddTitles(game, canvas);
        var spin = canvas.TextButton("Wheel_Spin", SideX, -170, game.OnSpin, Hue.Green, 270, 110).Owner.Pulsing(0.04f);
        // Tied to the InPlay state; the "Spinning" clip below hides the button again once it has
        // been pressed.
        stage.ShowOn(MinigameStates.InPlay, spin);
        AddResultPanel(game, canvas);

        game.outroAnim = root.AddChild("Show").Add<Animator>();
        game.outroAnim.State("Waiting").When("SpinStart", "Spinning");
        game.outroAnim.State("Spinning", new Clip(0).Hide(0, spin).Act(0, volunteer, Mood.Alarm).Act(0, thrower, Mood.Strain, Move.Wave))
            .When("Outro", "Zoom");
        // The titles go before the panel opens because the two overlap: the panel reaches up to y
        // 180 and the sign is centred at 150.
        game.outroAnim.State("Zoom", new Clip(0.4f).Scale(stand, (0.4f, 1.12f)).Move(stand, (0.4f, -0.6f, -0.1f)).Hide(0, titles)
            .AtEnd(game.OutroZoomOver));
        stage.Intro(new Clip(0.9f).Shift(stand, (0, 0, 7), (0.6f, 0, 0, Ease.Bounce)).Swing(wheel, (0, 200), (0.9f, 0, Ease.Overshoot)));
    }

    /// <summary>
    /// The toy, straps and belt are children of the wheel and turn with it. "Spin" arrives when the
    /// game starts, "Success" or "Fail" when the knife lands.
    /// </summary>
    private static Toy StrapOn(MinigameWheelOfMisfortune game, SceneObject wheel, Toy thrower)
    {
        var toy = wheel.Toy(CharacterType.Bolt, 0, -1.25f, 1.55f).WithoutShadow();
        toy.LeftArm.Grips = wheel.Place(Art["strap"], -1.45f, 0);
        toy.RightArm.Grips = wheel.Place(Art["strap"], 1.45f, 0).Mirrored();
        toy.Watches = thrower.Head;
        wheel.Place(Art["belt"], 0, -0.63f);

        var animator = game.characterAnim = toy.Owner.Add<Animator>();
        animator.State("Idle");
        animator.State("Nervous", new Clip(0).Act(0, toy, Mood.Worry)).On("Spin");
        animator.State("Spared", new Clip(0.2f).Act(0, toy, Mood.Cheer).Act(0.2f, thrower, Mood.Cheer, Move.Dance).Sound(0.2f, "Applause")
            .At(0, () => wheel.Burst(Effects.Confetti, wheel.XY + new Vector2(0, 1)))).On("Success");
        animator.State("Hit", new Clip(0.2f).Break(0, toy).Act(0.2f, thrower, Mood.Worry)).On("Fail");
        return toy;
    }

    /// <summary>The knife's point is its origin, so it ends up stuck exactly at <paramref name="target"/>.</summary>
    private static SceneObject Throw(MinigameWheelOfMisfortune game, SceneObject stand, Toy thrower, SceneObject held, Vector2 target)
    {
        // Placed on the stand and not on the wheel, so snapping the wheel to its final angle does
        // not carry the knife along. It stays hidden until the outro activates it.
        var knife = stand.Place(Art["knife"], -3.3f, -0.2f).Hidden();
        // The held knife vanishes as this one takes off. From 690 to -30 degrees is two full turns
        // in half a second, and then it quivers to -50 and springs back.
        return knife.Playing(new Clip(1.1f).Hide(0, held).Act(0, thrower, Mood.Strain, Move.Reach).Sound(0, "Whoosh")
            .Fly(knife, 0, KnifeLands, () => stand.XY + target, arc: 1.4f)
            .Turn(knife, (0, 690), (KnifeLands, -30, Ease.Linear), (KnifeLands + 0.03f, -50), (1.1f, -30, Ease.Spring))
            .At(KnifeLands, game.KnifeHitBoard).Burst(KnifeLands, knife, Effects.Sparks, 1.5f).Quake(KnifeLands));
    }

    private static SceneObject AddTitles(MinigameWheelOfMisfortune game, SceneObject canvas)
    {
        var sign = canvas.Area("Sign", SideX, 150);
        sign.Diorama().Place(Art["sign"], 0, 0);
        // Count marks the end of the enum and is not a language, so the loop stops before it. The
        // labels share one spot, and the game shows just one of them.
        for (var language = LocManager.Languages.English; language < LocManager.Languages.Count; language++)
        {
            LocManager.Instance!.Get(LocManager.Categories.Overworld, language, "Title_Wheel", out var title);
            game.LanguageIntroText.Add(new(language, sign.Label(0, 0, 250, 112, 42, title).Outlined(Palette.Gold).Owner));
        }

        return sign;
    }

    private static void AddResultPanel(MinigameWheelOfMisfortune game, SceneObject canvas)
    {
        var panel = canvas.Plate(SideX - 12, -20, 350, 400).Hidden();
        var picture = panel.Picture(null, 0, 108, 120, 120);
        picture.Owner.Swaying(6, 1.2f);
        game.speechText = panel.Label(0, -18, 296, 116, 32);
        panel.TextButton("Wheel_OK", 0, -128, game.ButtonOkayPressed, Hue.Green).OnEscape();

        game.postGameUI = panel.Add<Animator>();
        game.postGameUI.State("Off");
        // The picture is looked up when the panel opens, as no prize has been drawn while the
        // scene is being built.
        game.postGameUI.State("On", new Clip(0.3f).Sound(0, "UI_Popup").Scale(panel, (0, 0), (0.3f, 1, Ease.Overshoot))
            .At(0, () => picture.Picture = PictureOf(game.selectedPrize)));
    }

    /// <summary>
    /// None has no entry in Prizes and First would throw for it, so a loss is answered before the
    /// search.
    /// </summary>
    private static Picture PictureOf(WOMPrizes won) =>
        won == WOMPrizes.None ? Art["broken-heart"] : Widgets.PictureOf(Prizes.First(prize => prize.Kind == won).Icon);
}
