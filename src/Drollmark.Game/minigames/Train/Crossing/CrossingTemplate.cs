/*
 * Builds the level crossing for MinigameTrainCrossing and stages both outcomes. In play the rules
 * count the taps, and the scene reads currentCount to light lamps and to turn the boom and crank.
 * On a win the rules enable the train at once and trigger "Treated" a little later, whose end
 * closes the outro. On a loss "Dashing" takes the walker onto the track, then calls SpawnTrainFail
 * and shows the mishap; the train's own clip closes that outro through TrainFinished.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A level crossing with an ice-cream kiosk beyond it. Each count lights a lamp and winds the barrier down.</summary>
internal static class CrossingTemplate
{
    private const float RaisedAngle = 78;
    private const float Rails = -1.26f;

    private static readonly Vector2 OnTheTrack = new(2.5f, -1.18f);

    private static Drawing Art => Drawing.Load("minigames/Train/Crossing/level-crossing");

    [Resource("Minigames/Train/Train_Crossing_Prompt")]
    private static Picture Prompt() => Art["prompt"];

    [Resource("Minigames/Train/Train_Crossing")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameTrainCrossing
        {
            TotalGameTime = new(4.6f, 2.6f, 2.05f),
            PostGameTime = 0.25f,
            audioGameStart = "Crossing_Bell",
        });
        var stage = new Stage(game, "Order_Crossing", Control.Mash);
        stage.Backdrop(Art["country"]);
        root.Place(Art["cloud"]).Drifting(0.2f);
        root.Place(Art["cloud"], 2.4f, 2.1f).Scaled(0.7f).Drifting(0.12f);
        root.Place(Art["kiosk"]);
        var sundae = root.Place(Art["sundae"]).Ordered(2);
        var dial = AddSignal(game);
        var barrier = root.Place(Art["barrier"]).Ordered(20);
        var (boom, crank) = (barrier["boom"].Turned(RaisedAngle), barrier["crank"]);

        var keeper = root.Toy(CharacterType.Lantern, -0.85f, -2.5f).Act(Mood.Worry);
        keeper.Owner.Ordered(21);
        keeper.RightArm.Grips = crank["grip"];
        var walker = root.Toy(CharacterType.Ringer, 2.7f, -3f, 1.1f).Act(Mood.Idle, Move.Walk);
        walker.Owner.Ordered(30);
        walker.Watches = sundae;
        keeper.Watches = walker.Head;

        // The count runs one ahead of the lamp's index: the third tap lights child 2. This holds
        // only while the lamps come first among the dial's children.
        stage.OnTap(() =>
        {
            dial.Bump();
            crank.Burst(Effects.Sparks, 0.5f);

            // A tap in the frame in which time ran out is not counted by the rules, and lights nothing.
            if ((int)game.currentCount - 1 is var lamp && lamp >= 0 && lamp < game.targetValue)
                dial.Children[lamp].SetActive(true);
        });
        root.EachFrame(() =>
        {
            // With ten to count, no taps aim the boom at 78 degrees, five at 39 and ten at 0. The
            // count is a float, so the division keeps its fraction.
            boom.LocalAngle = Maths.Approach(boom.LocalAngle, RaisedAngle * (1 - (game.currentCount / game.targetValue)), 22, Time.Delta);
            // The crank is geared to the boom, not to the taps: 78 degrees of boom make 1404 of
            // crank, just under four turns.
            crank.LocalAngle = boom.LocalAngle * 18;
        });
        stage.On(MinigameStates.InPlay, () => keeper.Act(Mood.Strain));
        stage.On(MinigameStates.Success, new Clip(0).Sound(0, "Clank").Act(0, keeper, Mood.Cheer).Act(0, walker, Mood.Worry));
        stage.On(MinigameStates.Fail, new Clip(0).Act(0, keeper, Mood.Alarm).Act(0, walker, Mood.Cheer, Move.Run));

        var train = AddTrain(game);
        game.character = walker.Owner.Add<Animator>();
        game.character.State("Waiting").When("Success", "Treated").When("Failed", "Dashing");
        game.character.State("Treated", Treat(walker).AtEnd(root.Add<AnimEventRelay>().OnOutroFinished));
        // The mishap hangs under root, not under the walker, so it stays in view when the rules
        // switch the walker's object off.
        var mishap = Sundae(root, sundae);
        // SpawnTrainFail and the showing of the mishap both fall at 0.5, the clip's end, so the
        // train and the mishap start together. The times inside Sundae count on that.
        game.character.State("Dashing", new Clip(0.5f)
            .Move(walker.Owner, new Key2(0.35f, OnTheTrack)).Scale(walker.Owner, (0.35f, 0.85f)).At(0.2f, () => walker.Owner.Ordered(5))
            .Act(0.35f, walker, Mood.Alarm).At(0.35f, () => walker.Watches = train).Sound(0.35f, "Toy_Yelp")
            .AtEnd(game.SpawnTrainFail).Show(0.5f, mishap));
    }

    /// <summary>Returns its dial, whose first children are the lamps.</summary>
    private static SceneObject AddSignal(MinigameTrainCrossing game)
    {
        var dial = game.Owner.Place(Art["signal"]).Ordered(20)["dial"];
        // Counting from 1 puts the last lamp at the top: of ten, lamp 1 is at 54 degrees and lamp
        // 10 at -270, which is 90 again. The label is added after the loop to keep the lamps
        // first.
        for (var lamp = 1; lamp <= game.targetValue; lamp++)
            dial.Place(Art["lamp"]).At(Maths.Direction(90 - (360f * lamp / game.targetValue)) * 0.91f).Hidden();
        game.countingText = dial.AddChild("Count").Scaled(1 / Sprite.StandardPixelsPerUnit).Label(0, 2, 124, 110, 88, "0");
        return dial;
    }

    private static SceneObject AddTrain(MinigameTrainCrossing game)
    {
        var train = game.Owner.Place(Art["train"], 6.7f, Rails).Ordered(10);
        train.WindUpKey(2.9f, 2);
        var steam = train.Stream(Effects.Steam with { Rate = 16, Size = (1, 1.8f), Life = (0.4f, 0.7f) }, 0.75f, 2.1f, playing: false);
        // Disabled, the animator holds back its one state; "Passing" begins when the rules enable
        // it, on a win or a loss.
        game.train = train.Add(new Animator { Enabled = false });
        // The train is on the track at 0.15, the same figure as kTrainArrivesIn, after which the
        // rules hide the walker. Change one and the other has to follow.
        game.train.State("Passing", new Clip(1.7f).At(0, steam.Play).Sound(0, "Crossing_Train").Quake(0, 0.06f)
            .Move(train, (0.15f, OnTheTrack.X + 0.2f, Rails, Ease.Linear), (1.45f, -16, Rails, Ease.Linear))
            .AtEnd(game.TrainFinished));
        return train;
    }

    /// <summary>Patience pays: a cone falls off the last wagon, and then four scoops.</summary>
    private static Clip Treat(Toy walker)
    {
        var cone = walker.RightArm.Slot.Place(Art["cone"], 0, 0).Hidden();
        var clip = new Clip(1.4f).Act(0, walker, Mood.Idle, Move.Reach).Show(0, cone).At(0, () => walker.Watches = cone)
            .Shift(cone, (0, -3, 1.5f), (0.12f, -1.5f, 1.9f, Ease.Out), (0.25f, 0, 0, Ease.In))
            .Act(0.8f, walker, Mood.Cheer, Move.Reach).Burst(0.8f, walker.Hat, Effects.Hearts).Sound(0.8f, "Toy_Cheer");
        for (var i = 0; i < 4; i++)
        {
            // Scoop i lands at 0.4 + 0.13 * i, the last at 0.79, just ahead of the cheer at 0.8.
            // The scoops are children of the cone and go where it goes.
            var (scoop, lands) = (cone.Place(Art[$"scoop{i}"], 0, 0.45f + (0.27f * i)).Hidden(), 0.4f + (0.13f * i));
            clip.Show(lands - 0.3f, scoop).Shift(scoop, (lands - 0.3f, -2, 4, Ease.Step), (lands, 0, 0, Ease.In))
                .Bump(lands, scoop, 0.4f).Sound(lands, "Pop");
        }

        return clip;
    }

    /// <summary>Knocked out of its shoes, the walker gets to the ice cream after all: head first. Starts when it is shown.</summary>
    private static SceneObject Sundae(SceneObject root, SceneObject sundae)
    {
        // The train arrives at 0.15 and the walker is hidden; at 0.17 the shoes and the flier take
        // its place.
        const float hit = 0.17f, lands = 0.95f;
        var shoes = root.Place(Art["shoes"]).At(OnTheTrack).Ordered(4).Hidden();
        shoes.Stream(Effects.Steam with { Size = (0.4f, 0.6f) }, 0, 0.35f);
        var flier = root.AddChild("Flier").At(OnTheTrack + Vector2.UnitY).Ordered(1).Hidden();
        var walker = flier.Toy(CharacterType.Ringer, 0, -0.8f, 0.8f).WithoutShadow().Act(Mood.Alarm, Move.Fall);
        // The -540 degrees are one and a half turns, so the flier comes down upside down, and its
        // head is switched off 0.05 before it lands.
        return root.AddChild("Mishap").Hidden().Playing(new Clip(lands)
            .Show(hit, shoes, flier).Sound(hit, "Crash").Quake(hit, 0.2f).Burst(hit, flier, Effects.Bang, 2).Burst(hit, flier, Effects.Cogs)
            .Sound(0.3f, "SlideDown").Fly(flier, hit, lands, () => sundae.XY + new Vector2(0, 1.1f), arc: 2)
            .Turn(flier, (lands, -540, Ease.Linear))
            .At(lands - 0.05f, () => walker.Head.SetActive(false)).Sound(lands, "Splat").Bump(lands, sundae, 0.3f)
            .Burst(lands, flier, Effects.Splash with { Pictures = [Art["scoop0"]], Size = (0.3f, 0.6f) }));
    }
}
