/*
 * Builds the ski run, where the player lights torches in order before a fuse burns out. Build
 * makes the skier, one torch layout per entry of Layouts, and an animator with a run clip for each
 * layout plus one crash clip. At the start the game sends its chosen difficulty as "Pattern"; the
 * handler keeps it, and the later "Success" trigger uses it to pick the matching run. Either clip
 * ends by calling the relay, which finishes the outro. The order of Layouts thus ties together the
 * touch targets, the run states and the game's difficulty index.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A ski run at dusk, and a skier with a rocket on his back whose fuse is already lit. Each torch of the run is lit in turn, so that he
/// can see his way down it when the rocket goes.
/// </summary>
internal static class RocketSkiTemplate
{
    private const float SkierScale = 0.9f;
    private const float TorchTop = 1.2f;

    private static readonly Vector2 Start = new(-4.75f, 0.05f);
    private static readonly Vector2 Kicker = new(5.45f, -1.95f);

    /// <summary>The torches of each layout, in the order that they are lit and passed.</summary>
    private static readonly Vector2[][] Layouts =
    [
        [new(-2.6f, -0.75f), new(0.2f, -2.5f), new(2.9f, -1.35f)],
        [new(-3, -0.6f), new(-0.8f, -2.55f), new(1.3f, -1.05f), new(3.5f, -2.55f)],
        [new(-3.4f, -0.5f), new(-1.9f, -2.6f), new(-0.1f, -0.95f), new(1.7f, -2.75f), new(3.6f, -1.45f)],
    ];

    private static Drawing Art => Drawing.Load("minigames/Winter/RocketSki/slope");

    /// <summary>
    /// The heading is centred on 180 degrees, straight back from a skier who travels to the right.
    /// </summary>
    private static ParticleStyle Exhaust => Effects.Flames with { Rate = 30, Heading = (170, 190), Speed = (3, 5), Size = (0.6f, 1) };

    [Resource("Minigames/Winter/Winter_RocketSki")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameWinterRocketSki
        {
            TotalGameTime = new(5.5f, 3.2f, 2.3f),
            PostGameTime = 0.3f,
            audioTouchSuccess = "RocketSki_Light",
            audioGameStart = "RocketSki_Fuse",
        });
        var stage = new Stage(game, "Order_RocketSki", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.RingsOnMisses();
        stage.Backdrop(Art["slope"]);
        root.Place(Art["cloud"], -2, 2.3f).Drifting(0.1f);
        root.Place(Art["cloud"], 3.5f, 1.6f).Scaled(0.6f).Drifting(0.07f);
        root.Place(Art["hut"]);
        root.Place(Art["spruce"], -6.1f, -1.6f).Ordered(50);
        root.Place(Art["spruce"], 6.2f, -0.6f).Scaled(0.8f);
        root.Place(Art["jump"]).Ordered(1);
        var drift = root.Place(Art["drift"], 5, -0.45f).Scaled(1.1f).Ordered(30);

        var (skier, toy, fuse) = AddSkier(root);
        // Layouts must hold at least three entries in the order easy, medium, hard, because the
        // next statement takes them by index and Run{pattern} relies on the same numbering.
        SceneObject[] layouts = [.. Layouts.Select((torches, index) => AddLayout(game, root, torches, index))];
        (game.easyTouchObjectsHierarchy, game.mediumTouchObjectsHierarchy, game.hardTouchObjectsHierarchy) = (layouts[0], layouts[1], layouts[2]);

        stage.UntilResult(() =>
        {
            // Outside play the ratio is taken as 1, so the fuse stays whole until the clock runs.
            // With 5.5 s to play, alarm sets in with about 1.9 s left; with 2.3 s, at about 0.8 s.
            var left = game.state == MinigameStates.InPlay ? game.GetTimeRemainingRatio() : 1;
            fuse.LocalScale = new Vector3(Maths.Clamp01(left), 1, 1);
            toy.Mood = left < 0.35f ? Mood.Alarm : Mood.Worry;
        });
        stage.On(MinigameStates.Success, () => toy.Act(Mood.Cheer, Move.Crouch));
        stage.On(MinigameStates.Fail, () => toy.Act(Mood.Alarm, Move.Wobble));

        var (animator, relay) = (skier.Add<Animator>(), skier.Add<AnimEventRelay>());
        game.playerCharacter = animator;
        var pattern = 0;
        // The game sets an integer, which is received here as a float and cast back. The value has
        // to be kept, because it arrives at the start of play and is needed only when the run is
        // won.
        animator.OnFloat("Pattern", value => pattern = (int)value);
        animator.State("Ready");
        foreach (var (index, torches) in Layouts.Index())
            animator.State($"Run{index}", Run(skier, toy, torches).AtEnd(relay.OnOutroFinished));
        // Losing looks the same in all layouts, so one state serves them and the pattern is not
        // consulted.
        animator.State("Astray", Astray(skier, toy, drift).AtEnd(relay.OnOutroFinished));
        animator.OnTrigger("Success", () => animator.Play($"Run{pattern}"));
        animator.OnTrigger("Fail", () => animator.Play("Astray"));
    }

    /// <summary>Returns the skier's own object, his toy and the fuse that burns down with the time.</summary>
    private static (SceneObject Skier, Toy Toy, SceneObject Fuse) AddSkier(SceneObject root)
    {
        var skier = root.AddChild("Skier").At(Start).Ordered(60);
        var rocket = skier.Place(Art["rocket"], -0.55f, 1.15f).Scaled(0.8f).Turned(-8);
        var toy = skier.Toy(CharacterType.Thimble, 0, 0.12f, SkierScale).Act(Mood.Worry, Move.Crouch);
        toy.Shadow.SetActive(false);
        // This shadow belongs to the skier's object and replaces the toy's own. Sibling index 0
        // puts it before the rocket and toy that were added earlier.
        skier.Shadow(0.1f, 0.02f, 1.3f).SetSiblingIndex(0);
        skier.Place(Art["skis"], 0.05f, 0.1f);
        var fuse = rocket["fuse"];
        // The sparks hang on the fuse at x -1.3, so shrinking the fuse along x draws them in with
        // its burning end: at a scale of 0.5 they sit at -0.65.
        fuse.Stream(Effects.Sparks with { Burst = 0, Rate = 14, Speed = (1, 2.5f) }, -1.3f, 0.3f);
        // Created silent, and named because Run and Astray look it up as "Exhaust" to start it.
        skier.Stream(Exhaust, -0.55f, 0.6f, playing: false).Owner.Name = "Exhaust";
        return (skier, toy, fuse);
    }

    /// <summary>One layout of torches, each touchable once it is the next to light.</summary>
    private static SceneObject AddLayout(MinigameWinterRocketSki game, SceneObject root, Vector2[] torches, int index)
    {
        var layout = root.AddChild($"Layout{index}");
        foreach (var spot in torches)
        {
            // Torches lower on the slope are drawn in front: y -0.5 gives 41 and y -2.75 gives 48.
            // The range stays above the drift at 30 and below the near spruce at 50 and the skier
            // at 60.
            var torch = layout.Place(Art["torch"], spot.X, spot.Y).Ordered(40 - (int)(spot.Y * 3));
            var flame = torch["flame"];
            flame.Swaying(6, 0.4f);
            var target = torch.AddChild("Target").At(0, TorchTop).Add(new CircleCollider2D { Radius = 0.65f }).Owner;
            // A touch is only reported here; the game decides whether this torch was the one due.
            // The same target carries the collider, the touchable and the animator.
            var touchable = target.Add(new TouchableObject { callAnimTriggerOnInteract = false, OnInteracted = () => game.ObjectTouched(target) });
            var animator = target.Add<Animator>();
            animator.State("Dark");
            animator.State("Touched", new Clip(0.4f).Show(0, flame).Bump(0, torch, 0.25f).Burst(0, target, Effects.Sparks, 1.2f)
                .Scale(flame, (0, 0.2f), (0.25f, 1, Ease.Overshoot))).On("Touched");

            var halo = target.AddChild("Halo").Hidden();
            // The target sits TorchTop above the torch's origin, so the halo is lowered by as much
            // to line up with the torch again.
            halo.Place(Art["halo"], 0, -TorchTop).Ordered(-5).Pulsing(0.08f, 0.5f);
            halo.Place(Art["arrow"], 0, 1.15f).Bobbing(0.12f, 0.5f);
            // Checked each frame, so the hint moves on as soon as the game names the next torch,
            // and goes out when play ends.
            target.EachFrame(() => halo.SetActive(game.state == MinigameStates.InPlay && game.currentTouchObject == touchable));
        }

        return layout;
    }

    /// <summary>The rocket goes, and he takes the lit run past every torch, over the kicker and up into the night.</summary>
    private static Clip Run(SceneObject skier, Toy toy, Vector2[] torches)
    {
        var exhaust = skier["Exhaust"].Require<ParticleSystem>();
        // One leg per torch and one more to the kicker, sharing 1.1 s: three torches give four
        // legs of 0.275 s, five give six of about 0.18 s. Every layout therefore reaches the
        // kicker at 1.1 s, and the leap after it keeps the same timing.
        var legs = torches.Length + 1;
        var (clip, leg) = (new Clip(1.9f), 1.1f / legs);
        clip.At(0, exhaust.Play).Sound(0, "RocketSki_Blast").Act(0, toy, Mood.Cheer, Move.Crouch);
        List<Key2> keys = [];
        // He passes a little right of and below each torch's origin: one at (-2.6, -0.75) is
        // passed at (-2.05, -0.95).
        foreach (var (i, torch) in torches.Index())
            keys.Add(new Key2(leg * (i + 1), torch + new Vector2(0.55f, -0.2f), Ease.Smooth));
        keys.Add(new Key2(leg * legs, Kicker, Ease.Linear));
        // Beyond the kicker he flies up and to the right until 1.6 s, while the turn, held until
        // take-off, tips him to 30.
        keys.Add(new Key2(1.6f, new Vector2(9, 4), Ease.Out));
        return clip.Move(skier, [.. keys]).Turn(skier, Key.Hold(leg * legs), (1.6f, 30))
            .Act(leg * legs, toy, Mood.Cheer, Move.Wave).Sound(leg * legs, "Whoosh")
            .Burst(1.5f, skier, Effects.Stars, 1.5f).Sound(1.7f, "Sparkle");
    }

    /// <summary>The fuse burns down with the run still dark: the rocket fires, and he shoots straight off it into a drift.</summary>
    private static Clip Astray(SceneObject skier, Toy toy, SceneObject drift)
    {
        // The flight, the exhaust's stop, the crash sounds and the break all hang on hits, so
        // changing it moves the whole impact. The drift stands at (5, -0.45), which brings the
        // skier to (4.3, -0.3), just short of its middle.
        var exhaust = skier["Exhaust"].Require<ParticleSystem>();
        var hits = 0.55f;
        return new Clip(1.8f).At(0, exhaust.Play).Sound(0, "RocketSki_Blast").Act(0, toy, Mood.Alarm, Move.Fall)
            .Move(skier, (hits, drift.XY.X - 0.7f, drift.XY.Y + 0.15f, Ease.In)).Turn(skier, (hits, -20))
            .At(hits, exhaust.Stop).Sound(hits, "Thud").Quake(hits, 0.18f).Burst(hits, drift, Effects.Dust, 1.6f)
            .Break(hits, toy).Burst(hits, toy.Head, Effects.Cogs).Bump(hits, drift, 0.3f)
            .Turn(skier, Key.Hold(hits), (hits + 0.3f, -60, Ease.Bounce)).Sound(1.1f, "Bonk");
    }
}
