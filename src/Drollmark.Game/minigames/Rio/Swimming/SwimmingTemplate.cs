/*
 * Builds the river scene, its four swimmers and the clips for both results. AddSwimmer makes each
 * swimmer as a chain of swimmer, raft and toy, adds it to the game's characters and gives it a
 * per-frame reaction to danger and touch. Build, Dam and the Fail handler get only the toy back
 * and climb from it through its parents, so that chain must keep its shape. Both result clips are
 * made in advance, and the losing one learns who went over only through a function called as it
 * plays.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A jungle river high above the bay. Four toys, full of lunch, doze towards the waterfall on what is left of the fruit.</summary>
internal static class SwimmingTemplate
{
    /// <summary>
    /// The x of the waterfall's edge. The boundary lies here and the drag area stops 0.1 short of
    /// it, so a held swimmer can't be put over the edge. Dam lines up its capybaras just beyond it.
    /// </summary>
    private const float Brink = 3.5f;
    /// <summary>
    /// Past this x a swimmer is in danger and wakes. It is 2.2 short of the brink, which at the
    /// drift speeds of 1, 2.2 and 2.9 leaves about 2.2, 1 and 0.76 seconds to act.
    /// </summary>
    private const float WakesAt = 1.3f;

    private static Drawing Art => Drawing.Load("minigames/Rio/Swimming/falls");

    [Resource("Minigames/Rio/Rio_Swimming")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameStokedStomachSwimming
        {
            TotalGameTime = new(5.5f, 5.5f),
            dragArea = Rect.Between(new Vector2(-5.5f, -2.4f), new Vector2(Brink - 0.1f, 0.5f)),
            killAxis = new Vector3(Brink, 0, 0),
            holdTime = new(1.4f, 0.7f, 0.4f),
            moveSpeed = new(1, 2.2f, 2.9f),
            PostGameTime = 0.1f,
            audioGameStart = "Swimming_Falls",
        });
        var stage = new Stage(game, "Order_Swimming", Control.Drag);
        stage.RingsOnMisses();
        stage.Backdrop(Art["falls"]);
        var toucan = Dress(root);

        // The order matters to Dam, which uses each toy's index for its start time and its place
        // in the final row.
        Toy[] swimmers =
        [
            AddSwimmer(stage, game, CharacterType.Jam, "banana", -2.1f, 0.35f),
            AddSwimmer(stage, game, CharacterType.Pot, "melon", -0.4f, -0.55f),
            AddSwimmer(stage, game, CharacterType.Piggy, "coconut", -5.1f, -1.35f),
            AddSwimmer(stage, game, CharacterType.Radio, "orange", -3.4f, -2.25f),
        ];
        // The game calls this before the success itself is handled, so no finger is still dragging
        // a swimmer when Dam moves it into place.
        game.onSuccess = () => stage.TouchCamera.Enabled = false;

        // The mishap moves one object, which takes on whoever went over.
        var plunge = root.AddChild("Plunge").Ordered(300);
        // Stays null until the Fail handler picks the swimmer. The losing clip therefore gets a
        // function that reads it later, not its value now.
        Toy? lost = null;
        stage.On(MinigameStates.Fail, () =>
        {
            stage.TouchCamera.Enabled = false;
            // They drift to the right, so the one farthest right is the one over the brink.
            lost = swimmers.MaxBy(swimmer => swimmer.Owner.XY.X)!;
            // The plunge object goes to the raft's place before it takes the raft on, so that the
            // clip turns and throws the raft about its own middle.
            plunge.XY = lost.Owner.Parent!.XY;
            // The wake hangs on the swimmer, not on the raft, and would stay behind on the water.
            // It has to be looked up before SetParent, because after that the raft's parent is the
            // plunge object.
            lost.Owner.Parent.Parent!["wake"].SetActive(false);
            lost.Owner.Parent.SetParent(plunge);
            foreach (var swimmer in swimmers)
                Wake(swimmer, Mood.Alarm, Move.Sit).Watches = lost.Owner;
        });
        stage.Win(Dam(root, swimmers));
        stage.Lose(OverTheEdge(plunge, () => lost!, toucan, root.Place(Art["spout"], 5.1f, -9).Ordered(290)));
    }

    /// <summary>Returns the toucan.</summary>
    private static SceneObject Dress(SceneObject root)
    {
        root.Place(Art["cable-car"]).Bobbing(0.5f, 12, heading: 17);
        var current = root.Tiles(Art["current"], 520, 0).Sliding(1.6f, 0);
        current.Size = new Vector2(10.1f, 7);
        current.Owner.At(-1.55f, 0);
        var drop = root.Tiles(Art["cascade"], 0, 180).Sliding(0, -4);
        drop.Size = new Vector2(1.2f, 4);
        drop.Owner.At(4.15f, -1.8f);
        root.Place(Art["foam"]).Bobbing(0.04f, 0.5f, heading: 0);
        root.Stream(Effects.Steam with { Area = new Vector2(2, 0.2f), Size = (1.2f, 2), Rate = 5 }, 4.9f, -3.6f);
        root.Place(Art["sign"]);
        root.Place(Art["near-bank"]).Ordered(250);
        var toucan = root.Place(Art["toucan"]).Swaying(4, 1.6f);
        toucan["eye"].Blinking();
        return toucan;
    }

    /// <summary>
    /// Makes one swimmer at the given place and returns its toy. It must run before the game is
    /// initialised, since that is when the game goes through its characters and calls Init on each.
    /// </summary>
    private static Toy AddSwimmer(Stage stage, MinigameStokedStomachSwimming game, CharacterType who, string fruit, float x, float y)
    {
        var swimmer = game.Owner.AddChild("Swimmer").At(x, y).OrderedByDepth().Add(new StokedSwimmingCharacter
        {
            dragStartAudio = new("Swimming_Grab"),
            dragEndAudio = new("Swimming_Slip", stopAudio: "Swimming_Grab"),
        });
        game.characters = [.. game.characters, swimmer];
        swimmer.Owner.Add(new BoxCollider2D { Size = new Vector2(1.9f, 1.6f), Offset = new Vector2(0, 0.4f) });
        var wake = swimmer.Owner.Place(Art["wake"], 0, -0.36f);
        var raft = swimmer.Owner.AddChild("Raft");
        var toy = raft.Toy(who, 0, -0.08f, 0.82f).WithoutShadow().Act(Mood.Idle, Move.Sit);
        toy.Face.Place(Art["shades"], 0, 0);
        // Hidden until Dam shows them for the carnival.
        toy.Hat.Place(Art["plumes"], 0, -0.1f).Hidden();
        toy.Head.Stream(
            new ParticleStyle(Art["snore"]) { Rate = 1.5f, Life = (1, 1), Speed = (0.7f, 0.8f), Heading = (40, 70) }, 0.5f, 0.7f);
        raft.Place(Art[fruit], 0, 0);
        var hint = swimmer.Owner.Hint(-1.4f, 0.1f, heading: 180).Hidden();
        stage.HideOn(MinigameStates.PostGameDelay, hint);
        swimmer.Owner.Playing(
            Clip.Loop(1.6f).Swing(raft, (0.4f, 4), (1.2f, -4), (1.6f, 0)).Squash(wake, (0.8f, 1.12f, 1.12f), (1.6f, 1, 1)));

        // Whether the swimmer was held in the last frame. Each swimmer's callback captures its own
        // copy.
        var wasHeld = false;
        game.EachFrameOfPlay(() =>
        {
            // Of two that overlap, the finger gets the one in front.
            swimmer.Owner.Position = swimmer.Owner.XY.WithZ(swimmer.Owner.XY.Y);
            var inDanger = swimmer.Owner.XY.X > WakesAt;
            var isAwake = inDanger || swimmer.IsTouching;
            // Touch goes before danger: a swimmer held near the brink strains and isn't alarmed,
            // and its hint is hidden as well.
            toy.Act(swimmer.IsTouching ? Mood.Strain : inDanger ? Mood.Alarm : Mood.Idle, Move.Sit);
            SetAwake(toy, isAwake);
            hint.SetActive(inDanger && !swimmer.IsTouching);
            // The rest is for the frame in which a hold begins or ends, so the bump and splash
            // come once for each change, including a hold that times out.
            if (swimmer.IsTouching == wasHeld)
                return;

            wasHeld = swimmer.IsTouching;
            raft.Bump();
            wake.Burst(Effects.Splash, 0.8f);
        });
        return toy;
    }

    /// <summary>
    /// Lifts the shades off the eyes and stops the snoring, or undoes both. The snore is found
    /// under the name Stream on the toy's head.
    /// </summary>
    private static void SetAwake(Toy toy, bool isAwake)
    {
        toy.Face["shades"].LocalXY = new Vector2(0, isAwake ? 0.3f : 0);
        toy.Head["Stream"].SetActive(!isAwake);
    }

    private static Toy Wake(Toy toy, Mood mood, Move move)
    {
        SetAwake(toy, isAwake: true);
        return toy.Act(mood, move);
    }

    /// <summary>Capybaras surface all along the brink and make a dam, and the siesta turns into a carnival.</summary>
    private static Clip Dam(SceneObject root, Toy[] swimmers)
    {
        var clip = new Clip(1.8f).Sound(0, "Splash").Sound(0.45f, "Swimming_Samba");
        foreach (var (i, swimmer) in swimmers.Index())
        {
            // Each swimmer starts 0.1 seconds after the one before. For the last, i = 3, the
            // capybara surfaces at 0.3 seconds at y = -2.55, and the swimmer heads for (1.55,
            // -1.5), wakes at 0.75 and has its plumes at full size by 1.05, well inside the clip's
            // 1.8.
            var (time, plumes) = (0.1f * i, swimmer.Hat["plumes"]);
            var capybara = root.Place(Art["capybara"], Brink + 0.35f, 0.3f - (0.95f * i)).OrderedByDepth().Hidden();
            capybara["orange"].Bobbing(0.06f, 0.4f);
            // The capybara's height is set to 0 at the moment it is shown, so it rises from
            // nothing. The swimmers' move has a single key, their end place at 0.6 seconds, since
            // they may be anywhere on the river when the time is up.
            clip.Show(time, capybara).Stretch(capybara, (time, 1, 0, Ease.Step), (time + 0.3f, 1, 1, Ease.Overshoot))
                .Burst(time, capybara, Effects.Splash, 0.7f)
                .Move(swimmer.Owner.Parent!.Parent!, (0.6f, -4.9f + (2.15f * i), i % 2 == 0 ? -0.6f : -1.5f))
                .At(time + 0.45f, () => Wake(swimmer, Mood.Cheer, Move.Dance)).Show(time + 0.45f, plumes)
                .Scale(plumes, (time + 0.45f, 0, Ease.Step), (time + 0.75f, 1, Ease.Overshoot))
                .Burst(time + 0.5f, swimmer.Hat, Effects.Confetti with { Burst = 16 }, 0.8f);
        }

        return clip;
    }

    /// <summary>It hangs in the air for a moment and drops. The pool below sends it back up on a spout, in pieces.</summary>
    private static Clip OverTheEdge(SceneObject plunge, Func<Toy> lost, SceneObject toucan, SceneObject spout) => new Clip(2.1f)
        .Fly(plunge, 0, 0.3f, () => new Vector2(5.1f, 0.4f), arc: 0.5f, Ease.Out).Sound(0, "Toy_Yelp").Bump(0, toucan)
        .At(0.3f, () => lost().Act(Mood.Alarm, Move.Fall))
        .Fly(plunge, 0.55f, 0.9f, () => new Vector2(5.1f, -5.5f), ease: Ease.In).Sound(0.45f, "SlideDown")
        .Turn(plunge, (0.3f, -8), (0.55f, 6), (0.9f, -70), (1.1f, 0), (1.5f, 10), (1.8f, -10), (2.1f, 6))
        .Sound(1, "Splash").Sound(1, "Crash").Quake(1)
        .Move(spout, Key.Hold(1.1f), (1.4f, 5.1f, -0.6f, Ease.Overshoot))
        .Fly(plunge, 1.1f, 1.4f, () => new Vector2(5.1f, -0.1f), ease: Ease.Overshoot)
        .At(1.3f, () => lost().Act(Mood.Broken, Move.Sit).Break()).Burst(1.3f, spout, Effects.Splash, 1.4f);
}
