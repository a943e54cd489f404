/*
 * Builds the scene for the stick-twirling game and hands the game class the pieces it drives.
 * Build adds the game, the toys and the stick; AddTwirl then supplies the animator, and AddEmber
 * the wisps of smoke and the progress gauge. During play MinigameOutdoorsFire turns the twist into
 * a pose and a share of progress; the glow follows the gauge, while the sparks read the twist for
 * themselves. Blaze and Freeze make the clips for winning and losing, and come last because they
 * need the toys, the stick and the wisps.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A camp in the snow. One toy twirls a stick under a loaded branch, and a kettle on a log is slowly icing up.</summary>
internal static class FireTemplate
{
    /// <summary>
    /// The game multiplies the share of progress by seven, these four and its three spare, and
    /// rounds down. The first wisp so shows from 1/7 of the goal and the fourth from 4/7.
    /// </summary>
    private const int Wisps = 4;
    private const float Stroke = 0.32f;

    private static Drawing Art => Drawing.Load("minigames/Outdoors/Fire/clearing");

    [Resource("Minigames/Outdoors/Outdoors_Fire")]
    private static void Build(SceneObject root)
    {
        // Progress is counted in degrees twisted, and friction takes some off each second. By the
        // first figures, 1400 to reach and 80 lost a second, a player who takes five seconds must
        // twist 1800 degrees.
        var game = root.Add(new MinigameOutdoorsFire
        {
            TotalGameTime = new(6, 5.2f, 5),
            progressGoal = new(1400, 2600, 3000),
            friction = new(80, 200, 250),
            maxRotation = 45,
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Fire", Control.RightDrag, new Vector2(230, TitleCard.Top.Y));
        stage.Backdrop(Art["clearing"]);
        root.Stream(Effects.Snow).Owner.Ordered(10);

        var friend = root.Toy(CharacterType.Kettle, 3.45f, -2, 1.25f).WithoutShadow().Act(Mood.Worry, Move.Sit);
        friend.Owner.Mirrored();
        var icicles = friend.Head.Place(Art["icicles"], 0, 0.02f);
        var camper = root.Toy(CharacterType.Toasty, -1.2f, -2.6f, 1.65f).Act(Mood.Worry);
        camper.Body.Place(Art["scarf"], 0, 0.92f);
        var hearth = friend.Watches = camper.Watches = root.Place(Art["hearth"]);
        var stick = root.Place(Art["stick"]).Ordered(1);
        AddTwirl(game, camper, stick);
        AddEmber(game, camper, hearth);

        // Nothing else in the game wants the right button, so its picture stays up for as long as it is needed.
        var reminder = root.AddChild("Reminder").Add<Canvas>().Owner;
        var plate = reminder.Plate(70, 112, 170, 124, PlateStyle.White);
        plate.Require<Box>().BlocksClicks = false;
        plate.ControlPicture(Control.RightDrag, 0, 5, 1.3f);

        // The pointer alone twists nothing, so a press of it makes the picture of the right button jump.
        stage.OnTap(() => plate.Bump(0.3f));
        stage.HideOn(MinigameStates.PostGameDelay, reminder);

        // The grips are children of the stick, which one outro hides and the other topples, so the
        // hands let go of it once play is over.
        stage.On(MinigameStates.PostGameDelay, () => camper.LeftArm.Grips = camper.RightArm.Grips = null);
        var drift = root.Place(Art["drift"]);
        // The wisps are read from the game while the clip is being built, so AddEmber must have
        // run by now; before that the array is empty and nothing would be hidden.
        stage.Win(Blaze(root, camper, friend, stick).Hide(0.4f, icicles).Burst(0.4f, icicles, Effects.Splash).Hide(0, game.smoke));
        stage.Lose(Freeze(root, camper, friend, drift).Hide(0.5f, game.smoke).Turn(stick, Key.Hold(0.1f), (0.7f, -78, Ease.Bounce)));
    }

    /// <summary>The hands slide past each other, and the stick between them turns.</summary>
    private static void AddTwirl(MinigameOutdoorsFire game, Toy camper, SceneObject stick)
    {
        var upper = camper.RightArm.Grips = stick.AddChild("UpperHand").At(0, 1.5f);
        var lower = camper.LeftArm.Grips = stick.AddChild("LowerHand").At(0, 1.1f);
        // The stick is at order 1, so order 2 puts both arms in front of it.
        camper.LeftArm.Slot.Parent!.Ordered(2);
        camper.RightArm.Slot.Parent!.Ordered(2);
        // Stays off until the game class enables it in StartGame.
        game.characterAnim = camper.Owner.Add(new Animator { Enabled = false });
        // Speed zero keeps the stroke from running by itself, as UpdateGamePlay picks the pose
        // from the twist. A twist of 45 degrees gives the start, -45 gives 0.99, and none gives
        // 0.495, where the hands pass each other near the middle. The twig's width goes from -1 to
        // 1 and back, which makes a flat picture seem to turn.
        game.characterAnim.State("Idle", new Clip(1)
            .Move(upper, (0, -Stroke, 1.5f), (1, Stroke, 1.5f, Ease.Linear)).Move(lower, (0, Stroke, 1.1f), (1, -Stroke, 1.1f, Ease.Linear))
            .Turn(camper.Owner, (0, 2), (1, -7))
            .Stretch(stick["twig"], (0, -1, 1), (0.4f, 1, 1), (0.6f, 1, 1), (1, -1, 1))
            .Move(stick["grain"], (0, 0, -0.18f), (1, 0, 0.18f))).AtSpeed(0);
    }

    /// <summary>Sparks answer every rub, and the glow and the smoke grow with the progress.</summary>
    private static void AddEmber(MinigameOutdoorsFire game, Toy camper, SceneObject hearth)
    {
        var ember = game.Owner.Place(Art["ember"]).Ordered(2).Scaled(0);
        // The burst is zero because the handler below lets the sparks out one at a time.
        var sparks = hearth.Stream(Effects.Sparks with { Burst = 0, Heading = (15, 165), Size = (0.4f, 0.8f) }, 0, 0.2f);
        sparks.Owner.Ordered(3);
        var wisp = Effects.Smoke with { Rate = 4, Speed = (1.2f, 2), Heading = (55, 110), Size = (0.8f, 1.5f), Area = new(0.9f, 0) };
        game.smoke = [.. Enumerable.Range(0, Wisps).Select(_ => hearth.Stream(wisp, 0, 0.3f).Owner.Hidden())];

        game.progressSlider = game.Owner.GlassGauge(5.75f, -0.3f, Palette.Orange);
        // Half the goal brings the ember to a scale of 0.8, and the whole of it to 1.6.
        game.progressSlider.Changed += share => ember.LocalScale = new Vector3(1.6f * share);
        hearth.EachFrame(() =>
        {
            // TurnDelta is what UpdateGamePlay has the gestures calculate; here it is only read,
            // so holding the fingers still gives no sparks.
            if (game.state != MinigameStates.InPlay || TouchGestures.instance.TurnDelta == 0)
                return;
            camper.Mood = Mood.Strain;
            sparks.Emit(1);
        });
    }

    /// <summary>It catches with a roar; the kettle thaws, boils and whistles for joy.</summary>
    private static Clip Blaze(SceneObject root, Toy camper, Toy friend, SceneObject stick)
    {
        var warmth = root.Place(Art["warmth"]).Ordered(-5).Hidden();
        // The drawing's position is in pixels, hence the division. The parent takes that position
        // and the blaze sits at its zero, so the clip scales the fire about its own place, apart
        // from the swaying and pulsing of the child.
        var fire = root.AddChild("Fire").At(Art["blaze"].Position / Sprite.StandardPixelsPerUnit).Ordered(4).Hidden();
        fire.Place(Art["blaze"], 0, 0).Swaying(3, 0.45f).Pulsing(0.05f, 0.36f);
        fire.Stream(Effects.Flames with { Area = new(1.4f, 0.8f), Speed = (1.5f, 3) }, 0, 1.7f);
        // The camper may be left leaning anywhere between 2 and -7 degrees by the last stroke, so
        // the jump also turns them upright. The steam is made inside a callback, so that it does
        // not exist before the whistle at 0.9.
        return new Clip(1.9f).Sound(0, "Fire_Catch").Show(0, fire, warmth).Hide(0.1f, stick).Quake(0, 0.07f)
            .Scale(fire, (0, 0), (0.2f, 1.5f, Ease.Out), (0.6f, 1)).Act(0, camper, Mood.Alarm, Move.Jump)
            .Move(camper.Owner, (0.18f, -1.7f, -2.1f, Ease.Out), (0.4f, -2, -2.6f, Ease.In)).Turn(camper.Owner, (0.3f, 0))
            .Act(0.45f, camper, Mood.Cheer, Move.Dance).Act(0.5f, friend, Mood.Idle, Move.Sit)
            .Act(0.9f, friend, Mood.Cheer).Sound(0.9f, "Fire_Whistle").Burst(1, friend.Hat, Effects.Hearts)
            .At(0.9f, () => friend.Head.Stream(Effects.Steam with { Rate = 20, Speed = (2, 3), Size = (0.5f, 0.9f) }, 0.55f, 0.7f));
    }

    /// <summary>The branch lets go and makes a snowman of the camper, and the kettle freezes solid.</summary>
    private static Clip Freeze(SceneObject root, Toy camper, Toy friend, SceneObject drift)
    {
        var snowman = root.Place(Art["heap"]).Ordered(-1).Hidden();
        snowman["eyes"].Blinking();
        // The same scarf as the camper wears, so that the snowman is known for the camper once the
        // toy is hidden.
        snowman.Place(Art["scarf"], 0, 1.98f).Scaled(1.6f);
        snowman.WindUpKey(-0.85f, 1.1f).Turned(90).Scaled(1.5f).Ordered(-2);
        var ice = root.Place(Art["ice"]).Hidden();
        // At 0.6 the drift lands, and the swap of camper for snowman happens at that same moment,
        // under the puff. The kettle takes its alarmed pose at 0.65, before its pace drops to zero
        // at 1.3, so that is the pose it freezes in.
        return new Clip(2).Sound(0, "Fire_Creak").At(0, () => camper.Act(Mood.Alarm).Watches = friend.Watches = drift)
            .At(0, () => drift.Shake(0.06f))
            .Move(drift, Key.Hold(0.3f), (0.6f, -1.3f, -0.2f, Ease.In))
            .Hide(0.6f, drift, camper.Owner).Show(0.6f, snowman).Bump(0.6f, snowman, 0.35f)
            .Sound(0.6f, "Thud").Quake(0.6f).Burst(0.6f, drift, Effects.Puff, 2.6f).Burst(0.6f, drift, Effects.Cogs)
            .Act(0.65f, friend, Mood.Alarm, Move.Sit).Show(1.15f, ice).Stretch(ice, (1.15f, 1, 0), (1.35f, 1, 1, Ease.Overshoot))
            .Sound(1.15f, "Fire_Freeze").At(1.3f, () => friend.Pace = 0)
            .Burst(1.3f, friend.Head, Effects.Sparks with { Pictures = [Effects.Art["flake"]] }, 2);
    }
}
