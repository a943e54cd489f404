namespace Drollmark.Game.Minigames;

/// <summary>The forge: a blindfolded smith swings at the anvil, and the player holds the hot shoe in the tongs for him.</summary>
internal static class BlackSmitheryTemplate
{
    /// <summary>World units that the shoe moves for a whole unit of tilt.</summary>
    private const float ShoePerTilt = 1.5f;

    private const float AnvilX = 0.3f;
    private const float ShoeY = -0.75f;
    private const float HammerRaised = 115;
    private const float HammerDown = -78;

    /// <summary>Where the hammer's handle pivots in the smith's grip.</summary>
    private static readonly Vector2 Grip = new(-2.85f, -1.45f);

    private static Drawing Art => Drawing.Load("minigames/Medieval/BlackSmithery/forge");

    [Resource("Minigames/Medieval/Medieval_BlackSmithery")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameMedievalBlackSmithery
        {
            TotalGameTime = new(5, 6),
            maxWobble = new(0.4f, 0.25f, 0.15f),
            audioNervousState1 = "Blacksmith_Nerves_Low",
            audioNervousState2 = "Blacksmith_Nerves_Medium",
            audioNervousState3 = "Blacksmith_Nerves_High",
            PostGameTime = 0.1f,
            audioGameStart = "Blacksmith_Forge",
        });
        game.hand = root.Add(new SteadyHand
        {
            blowInterval = new(1.1f, 0.8f, 0.5f),
            leastJolt = new(0.12f, 0.09f, 0.07f),
            mostJolt = new(0.25f, 0.17f, 0.12f),
        });
        var stage = new Stage(game, "Order_BlackSmithery", Control.Hold);
        var forge = stage.Backdrop(Art["forge"]);
        forge.Stream(Effects.Flames with { Rate = 6, Area = new(2.6f, 0) }, 0, -0.2f);
        root.Place(Art["bucket"]).Ordered(5);
        root.Place(Art["anvil"], AnvilX, -1.9f).Ordered(6);
        var (top, bottom) = (root.Place(Art["limit"], AnvilX - 1.4f, ShoeY).Ordered(13), root.Place(Art["limit"], AnvilX - 1.4f, ShoeY).Ordered(13));
        root.Place(Art["middle"], AnvilX - 1.4f, ShoeY).Ordered(13);

        var tongs = root.Place(Art["tongs"], AnvilX, ShoeY).Ordered(15);
        var shoe = tongs["shoe"];
        shoe.Stream(Effects.Smoke with { Rate = 3 }, 0, 0.3f);
        var hint = tongs.Hint(5.2f, 0.6f, heading: -90);
        stage.HideOn(MinigameStates.Success, hint);
        stage.HideOn(MinigameStates.Fail, hint);

        var smith = root.Toy(CharacterType.Bolt, -3.9f, -3.05f, 1.55f).Act(Mood.Idle);
        smith.Owner.Ordered(10);
        smith.Face.Place(Art["blindfold"], 0, 0.1f).Scaled(0.45f);
        var hammer = root.AddChild("Hammer").At(Grip).Ordered(12);
        hammer.Place(Art["hammer"], 0, 0).Scaled(1.35f);
        smith.RightArm.Grips = hammer;
        game.characterAnim = AddNerves(smith);

        root.EachFrame(() =>
        {
            if (game.state < MinigameStates.InPlay)
                return;
            var limit = game.maxWobble.CurrentVal * ShoePerTilt;
            top.LocalXY = new Vector2(AnvilX - 1.4f, ShoeY + limit);
            bottom.LocalXY = new Vector2(AnvilX - 1.4f, ShoeY - limit);
            if (game.state != MinigameStates.InPlay)
                return;
            var offset = (game.hand.Tilt - game.initialAccel) * ShoePerTilt;
            tongs.LocalXY = new Vector2(AnvilX, ShoeY + Maths.Clamp(offset, -2 * limit, 2 * limit));
            var wait = (game.hand.NextBlow - Time.Fixed) / game.hand.blowInterval.CurrentVal;
            hammer.LocalAngle = HammerAngle(wait);
        });
        game.hand.Struck += _ =>
        {
            Audio.Play("Blacksmith_Clang");
            shoe.Burst(Effects.Sparks);
            tongs.Shake(0.05f, 0.2f);
        };
        AddGripCues(game, tongs);

        stage.Win(Quench(tongs, shoe, smith, hammer));
        stage.Lose(Miss(tongs, shoe, smith, hammer));
    }

    /// <summary>The hammer rises slowly from the last blow and comes down fast for the next: 1 just after a blow, 0 as the next lands.</summary>
    private static float HammerAngle(float wait) => HammerDown + (HammerRaised * (wait > 0.25f ? Maths.Clamp01((1 - wait) / 0.75f * 1.3f) : wait / 0.25f));

    private static Animator AddNerves(Toy smith)
    {
        var animator = smith.Owner.AddChild("Nerves").Add<Animator>();
        animator.OnFloat("Wobble", state =>
        {
            smith.Mood = state switch { 0 => Mood.Idle, 1 => Mood.Worry, _ => Mood.Alarm };
            smith.Pace = 1 + state;
        });
        return animator;
    }

    /// <summary>Gripping the tongs and letting go of them both answer at once.</summary>
    private static void AddGripCues(MiniGameMedievalBlackSmithery game, SceneObject tongs)
    {
        var held = false;
        tongs.EachFrame(() =>
        {
            if (game.state is not (MinigameStates.PreGameDelay or MinigameStates.InPlay) || held == Input.PointerHeld)
                return;
            held = Input.PointerHeld;
            Audio.Play(held ? "Blacksmith_Grip" : "Blacksmith_Slip");
            tongs.Bump(held ? 0.05f : 0.12f);
        });
    }

    /// <summary>The last blow lands true, and the shoe goes into the bucket with a hiss; the smith holds it up, done.</summary>
    private static Clip Quench(SceneObject tongs, SceneObject shoe, Toy smith, SceneObject hammer) => new Clip(1.9f)
        .Turn(hammer, (0.15f, HammerDown, Ease.In)).Sound(0.15f, "Blacksmith_Clang").Burst(0.15f, shoe, Effects.Stars)
        .Move(tongs, Key.Hold(0.4f), (0.8f, 2, 0, Ease.Smooth), (1.1f, 2.5f, -1.9f, Ease.In))
        .Sound(1.1f, "Blacksmith_Hiss").At(1.1f, () => shoe.Burst(Effects.Steam, 1.6f))
        .Act(1.2f, smith, Mood.Cheer, Move.Wave).Sound(1.3f, "Sparkle");

    /// <summary>The blind swing lands where the shoe was, on the tongs: they fly, and the shoe drops on the smith's foot.</summary>
    private static Clip Miss(SceneObject tongs, SceneObject shoe, Toy smith, SceneObject hammer) => new Clip(1.9f)
        .Turn(hammer, (0.12f, HammerDown, Ease.In)).Sound(0.12f, "Clank").Burst(0.12f, tongs, Effects.Sparks, 1.5f).Quake(0.12f)
        .Move(tongs, Key.Hold(0.12f), (0.7f, 5.5f, 3.2f, Ease.Out)).Turn(tongs, Key.Hold(0.12f), (0.7f, -150))
        .At(0.12f, () => shoe.SetParent(smith.Owner.Parent))
        .Fly(shoe, 0.15f, 0.65f, () => smith.Owner.XY + new Vector2(0.45f, 0.15f), arc: 1.6f, ease: Ease.In)
        .Turn(shoe, Key.Hold(0.15f), (0.65f, 200)).Sound(0.65f, "Bonk").Burst(0.65f, shoe, Effects.Smoke)
        .Act(0.7f, smith, Mood.Alarm, Move.Jump).Sound(0.75f, "Blacksmith_Ouch").Break(1.2f, smith);
}
