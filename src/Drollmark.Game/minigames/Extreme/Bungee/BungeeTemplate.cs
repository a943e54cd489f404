/*
 * Builds the bungee scene, where four jumpers must each be joined by dragging to the hook with
 * their own tag. Build sets out the gorge and calls AddJumper for each place, which makes one
 * jumper, its hook, its cord and the DragConnector that ties them. The returned pairs of toy and
 * connector then drive the moods during play and the final jump. Leap makes both endings, and in
 * the losing one it leaves each jumper to Tumble, which asks the connector whether that one was
 * tied.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A bridge high over a gorge. Jumpers wait on it in their harnesses, and each must be clipped to the cord on its own hook.</summary>
internal static class BungeeTemplate
{
    private const float Deck = -1.6f;
    private const float HookY = 1.2f;
    private const float ClipHeight = 0.95f;
    private const float EndRadius = 0.35f;
    private const float JumperScale = 0.9f;

    /// <summary>
    /// Serves jumpers and hooks alike. Places, Hooks and Jumpers share one index, so they need
    /// equal lengths, and each value in Hooks is itself an index into Places. Jumper 0 at -4.5 has
    /// Hooks[0] = 2, so its hook is at 1.5.
    /// </summary>
    private static readonly float[] Places = [-4.5f, -1.5f, 1.5f, 4.5f];

    /// <summary>Which hook each jumper's cord hangs from: not the one over its head.</summary>
    private static readonly int[] Hooks = [2, 0, 3, 1];
    private static readonly (CharacterType Who, string Tag, Colour Cord)[] Jumpers =
    [
        (CharacterType.Toasty, "star", Palette.Gold),
        (CharacterType.Bolt, "ball", Palette.Teal),
        (CharacterType.Tinny, "peak", Palette.Pink),
        (CharacterType.Magnet, "box", Palette.Purple),
    ];

    private static Drawing Art => Drawing.Load("minigames/Extreme/Bungee/gorge");

    [Resource("Minigames/Extreme/Extreme_Bungee")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameExtremeBungee
        {
            TotalGameTime = new(6, 4, 3),
            PostGameTime = 0.3f,
            audioGameStart = "Bungee_Wind",
        });
        var stage = new Stage(game, "Order_Bungee", Control.Drag);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["gorge"]);
        root.Place(Art["cloud"], -4, 2.5f).Drifting(0.15f);
        root.Place(Art["cloud"], 3, 2.9f).Scaled(0.6f).Drifting(0.1f);
        root.Place(Art["gantry"], 0, Deck).Ordered(1);
        root.Place(Art["bridge"], 0, Deck).Ordered(2);
        // One parent for all the hints, so hiding it on a result hides them together, whatever
        // each hint's own frame check decides.
        var hints = root.AddChild("Hints").Ordered(50);
        game.connectionAnim = hints;
        stage.HideOn(MinigameStates.Success, hints);
        stage.HideOn(MinigameStates.Fail, hints);

        List<(Toy Toy, DragConnector Cord)> jumpers = [];
        foreach (var (i, x) in Places.Index())
            jumpers.Add(AddJumper(game, root, hints, x, Places[Hooks[i]], Jumpers[i]));

        stage.UntilResult(() =>
        {
            // In a 6 second round, the untied jumpers take alarm for the last 2.1 seconds.
            var late = game.state == MinigameStates.InPlay && game.GetTimeRemainingRatio() < 0.35f;
            foreach (var (toy, cord) in jumpers)
                toy.Mood = cord.IsComplete() ? Mood.Cheer : late ? Mood.Alarm : Mood.Worry;
        });
        stage.Win(Leap(jumpers, allTied: true));
        stage.Lose(Leap(jumpers, allTied: false));
    }

    private static (Toy, DragConnector) AddJumper(
        MiniGameExtremeBungee game, SceneObject root, SceneObject hints, float x, float hookX, (CharacterType Who, string Tag, Colour Cord) jumper)
    {
        var cord = root.AddChild("Cord").Ordered(20);
        var toy = cord.Toy(jumper.Who, x, Deck, JumperScale).Act(Mood.Worry);
        toy.Body.Place(Art["harness"], 0, 0.05f).Scaled(0.9f);
        // A child of the jumper, so this end of the cord follows the leap, while the hook hangs
        // from the cord object and stays put.
        var clip = toy.Owner.AddChild("Clip").At(0, ClipHeight).Add(new CircleCollider2D { Radius = EndRadius }).Owner;
        clip.Place(Art["clip"], 0, 0);
        toy.Owner.Place(Art[$"tag-{jumper.Tag}"], 0.55f, 1.75f).Scaled(0.8f);

        var hook = cord.AddChild("Hook").At(hookX, HookY).Add(new CircleCollider2D { Radius = EndRadius }).Owner;
        var coil = hook.Place(Art["coil"], 0, -0.35f).Tinted(jumper.Cord);
        hook.Place(Art["hook"], 0, 0);
        hook.Place(Art[$"tag-{jumper.Tag}"], 0.5f, 0.25f).Scaled(0.8f);

        // Stays hidden until the connector turns it on and the coil off, which swaps the rolled-up
        // cord for one that joins hook and clip.
        var tied = cord.Tether(hook, clip, jumper.Cord).Owner.Hidden();
        tied.Ordered(-1);
        var drawn = cord.AddChild("Drawn").Add(new LineRenderer { Colour = jumper.Cord, Width = 0.07f, Outline = Palette.Ink, Enabled = false });
        var cheer = toy.Owner.Add<Animator>();
        cheer.State("Waiting");
        cheer.State("Tied", new Clip(0.4f).Act(0, toy, Mood.Cheer, Move.Wave).Bump(0, toy.Owner, 0.15f).Burst(0, clip, Effects.Stars, 0.7f)
            .Sound(0, "Bungee_Clip")).On("Connect");

        var connector = cord.Add(new DragConnector
        {
            endA = clip.Add<DragEventListener>(),
            endB = hook.Add<DragEventListener>(),
            lineRenderer = drawn,
            connectionAnim = cheer,
            startDragSound = "Bungee_Stretch",
            gameObjectsToTurnOn = [tied],
            gameObjectsToTurnOff = [coil],
        });
        game.dragConnectors.Add(connector);

        // From clip to hook. For the first jumper this is 6 across and 1.85 up, a heading of about
        // 17 degrees.
        var toward = new Vector2(hookX - x, HookY - Deck - ClipHeight);
        var heading = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
        // Starts the hint 0.6 along that line, clear of the clip's own radius of 0.35.
        var start = new Vector2(x, Deck + ClipHeight) + (Maths.Direction(heading) * 0.6f);
        var hint = hints.Hint(start.X, start.Y, heading);
        // The hint goes away during a drag and comes back if the drag ends without a connection.
        // IsAlive comes first, so that a destroyed connector is not asked anything more.
        hint.EachFrame(() => hint.SetActive(connector.IsAlive() && !connector.IsComplete() && !connector.BeingDragged));
        return (toy, connector);
    }

    /// <summary>Off they go: the tied ones bounce on their cords, and any left untied go straight down into the river.</summary>
    private static Clip Leap(List<(Toy Toy, DragConnector Cord)> jumpers, bool allTied)
    {
        var clip = new Clip(1.9f).Sound(0, "Bungee_Go");
        foreach (var (i, (toy, cord)) in jumpers.Index())
        {
            // Each jumper leaves 0.08 seconds after the one before, so the fourth starts at 0.24.
            // Its last bounce then ends at 1.84, within the clip's 1.9; a longer stagger needs a
            // longer clip.
            var (jumper, x, start) = (toy.Owner, toy.Owner.LocalXY.X, 0.08f * i);
            clip.At(start, () => toy.Shadow.SetActive(false));
            if (allTied)
            {
                clip.Act(start, toy, Mood.Cheer, Move.Jump);
                clip.Move(jumper, Key.Hold(start), (start + 0.5f, x, -5.5f, Ease.In), (start + 0.9f, x, -2.6f, Ease.Out),
                    (start + 1.3f, x, -4.4f, Ease.In), (start + 1.6f, x, -3.2f, Ease.Out)).Sound(start + 0.5f, "Boing");
                continue;
            }

            // The clip is built before play starts, when no one is tied yet, so the choice is put
            // off until this point of the clip is played.
            clip.At(start + 0.3f, () => Tumble(toy, cord));
        }

        return allTied ? clip.Sound(0.6f, "Toy_Cheer") : clip;
    }

    /// <summary>One jumper's part of the mishap, which depends on whether that one was tied on.</summary>
    private static void Tumble(Toy toy, DragConnector cord)
    {
        var x = toy.Owner.LocalXY.X;
        if (cord.IsAlive() && cord.IsComplete())
        {
            toy.Act(Mood.Cheer, Move.Jump);
            toy.Owner.Playing(new Clip(1.4f).Move(toy.Owner, (0.45f, x, -5.5f, Ease.In), (0.85f, x, -2.6f, Ease.Out), (1.3f, x, -4.2f, Ease.In))
                .Sound(0.45f, "Boing"));
            return;
        }

        toy.Act(Mood.Alarm, Move.Fall);
        // The splash belongs to the jumper's parent, so it stays at the water's surface and does
        // not fall or turn with the jumper.
        toy.Owner.Playing(new Clip(1.4f).Move(toy.Owner, (0.6f, x + 0.3f, -6, Ease.In)).Turn(toy.Owner, (0.6f, 160))
            .Sound(0, "Toy_Yelp").Sound(0.6f, "Splash").At(0.6f, () => toy.Owner.Parent!.Burst(Effects.Splash, new Vector2(x, -3.4f), 1.6f)));
    }
}
