/*
 * Builds the shark scene under the given root and wires it to a MinigameWaterShark. The game gets
 * its hazard pivot and two animators here, and its "Jump" triggers then start the leap and the
 * hop. The hop clip reports its height and its landing back through a relay. A callback on each
 * frame of play sets the toy's gaze and mood from the shark's position, and separate clips stage
 * the win and the loss.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A bay with a lighthouse and an island. A toy in a little motorboat hops the sharks that come leaping at it.</summary>
internal static class SharkTemplate
{
    private const float Waterline = -2.3f;
    private const float BoatX = -3.5f;
    private const float HopTime = 0.7f;
    /// <summary>
    /// Height of the shark's body relative to its pivot while it swims, low enough that it rides
    /// below the waterline until the leap lifts it to 0.05.
    /// </summary>
    private const float Under = -0.95f;

    private static Drawing Art => Drawing.Load("minigames/Water/Shark/bay");

    [Resource("Minigames/Water/Water_Shark")]
    private static void Build(SceneObject root)
    {
        // The sweep and the hop animation get the same three speeds; changing one set alone shifts
        // the hop's timing against the shark.
        var game = root.Add(new MinigameWaterShark
        {
            TotalGameTime = new(5.5f, 5.5f),
            hazardSpeed = new(0.8f, 1.3f, 1.4f),
            charAnimSpeed = new(0.8f, 1.3f, 1.4f),
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Shark", Control.Click);
        stage.Backdrop(Art["sky"]);
        var scenery = root.AddChild("Scenery").Ordered(-900);
        scenery.Tiles(Art["swell"], 1320, 0).Sliding(-1.5f, 0);
        scenery.Place(Art["gull"], 1.5f, 2.4f).Drifting(-0.4f).Bobbing(0.1f, 1.3f);
        scenery.Place(Art["buoy"], 4.2f, -1.2f).Scaled(0.8f).Bobbing(0.05f, 1.1f).Swaying(5, 1.7f);

        var shark = game.hazardPivot = root.AddChild("Shark").At(0, Waterline).Ordered(10);
        game.sharkAnim = AddShark(game, shark);
        // The boat rests at -2.3 + 0.12 = -2.18. The hop and the winning run repeat this sum, so a
        // change here must be made there too or the boat will jump as a clip starts.
        var boat = root.AddChild("Boat").At(BoatX, Waterline + 0.12f).Ordered(12);
        var toy = boat.Toy(CharacterType.Radio, 0.15f, -0.5f, 1).WithoutShadow().Act(Mood.Idle);
        var hull = boat.Place(Art["boat"], 0, 0);
        boat.AddChild("Wake").Stream(Effects.Splash with { Burst = 0, Rate = 14, Heading = (150, 200), Speed = (1, 2.5f), Size = (0.2f, 0.4f) }, -1.1f, -0.1f);
        game.charAnim = AddHop(game, boat, toy);
        root.AddChild("Front").Ordered(14).Tiles(Art["front"], 1320, 0).Sliding(-3, 0);
        game.EachFrameOfPlay(() =>
        {
            // AddShark places the drawing as the shark's first child, and this lookup depends on
            // it staying first.
            var drawing = shark.Children[0];
            // The shark counts only while it is shown and still to the right of the boat. With the
            // boat at -3.5, a shark at 2 is 5.5 away and brings Worry, one at 0 is 3.5 away and
            // brings Alarm, and one at -4 has passed, so the toy stops watching and is Idle again.
            var ahead = shark.XY.X > BoatX && drawing.IsActive;
            toy.Watches = ahead ? drawing["body"] : null;
            toy.Mood = ahead && shark.XY.X - BoatX < 4 ? Mood.Alarm : ahead ? Mood.Worry : Mood.Idle;
        });

        stage.Win(FullThrottle(toy, boat));
        stage.Lose(Chomp(toy, boat, hull, shark));
    }

    /// <summary>A fin that cuts across the water, and then the whole shark, jaws open, out of it.</summary>
    private static Animator AddShark(MinigameWaterShark game, SceneObject shark)
    {
        // Starts hidden, so the per-frame check sees no shark until a sweep shows it.
        var drawing = shark.Place(Art["shark"], 0, 0).Hidden();
        var body = drawing["body"];
        var anim = shark.Add<Animator>();
        anim.State("Swim", Clip.Loop(0.4f).Move(body, (0, 0, Under), (0.2f, 0, Under + 0.05f), (0.4f, 0, Under)).Hide(0, body["jaw"]));
        anim.State("Jump", new Clip(0.3f).Move(body, (0, 0, Under), (0.25f, 0, 0.05f, Ease.Out)).Turn(body, (0.12f, -12), (0.3f, 4))
            .Show(0.1f, body["jaw"]).Sound(0, "SharkJump_Splash").Burst(0, shark, Effects.Splash).Sound(0.2f, "SharkJump_Snap")).On("Jump");
        // "Jump" names no state to follow it, so this callback is what puts the shark back to
        // swimming, with its body low and its jaw hidden.
        SweepingHazardStaging.ShownWhileSweeping(game, shark, drawing, "SharkJump_Splash", () => anim.Play("Swim"));
        return anim;
    }

    /// <summary>
    /// Builds the boat's ride: a rocking loop, and a hop that rises 1.78 in 0.32 s and touches the
    /// water at 0.62 s. The relay hears "high" at 0.03 s and "low" at 0.6 s, just before the
    /// touchdown, but the landing only at the end, 0.7 s, after the squash. The toy keeps its
    /// current mood throughout, as both Act calls pass it back in. Moving a key of the boat's path
    /// means moving the relay calls with it.
    /// </summary>
    private static Animator AddHop(MinigameWaterShark game, SceneObject boat, Toy toy)
    {
        var relay = boat.Add(new WaterSharkAnimRelay { parentMinigame = game });
        var ride = boat.Add<Animator>();
        ride.State("Cruise", Clip.Loop(0.8f).Turn(boat, (0.4f, 3), (0.8f, -2)));

        // Off the top of a wave, nose up, and down again well past the shark.
        ride.State("Hop", new Clip(HopTime).At(0, () => toy.Act(toy.Mood, Move.Jump)).At(0.03f, relay.OnCharacterAltitudeHigh)
            .Move(boat, (0, BoatX, Waterline + 0.12f), (0.32f, BoatX, Waterline + 1.9f, Ease.Out), (0.62f, BoatX, Waterline + 0.12f, Ease.In))
            .Turn(boat, (0.12f, 14), (0.5f, -10), (0.62f, 0)).At(0.6f, relay.OnCharacterAltitudeLow)
            .Burst(0.62f, boat, Effects.Splash).Squash(boat, Key.Hold(0.62f), (0.66f, 1.12f, 0.88f), (HopTime, 1, 1))
            .At(HopTime, () => toy.Act(toy.Mood)).AtEnd(relay.OnCharacterJumpLanded)).On("Jump").Then("Cruise");
        return ride;
    }

    /// <summary>Clear water ahead: the boat opens up and roars away with its driver waving.</summary>
    private static Clip FullThrottle(Toy toy, SceneObject boat) => new Clip(1.6f)
        .Act(0, toy, Mood.Cheer, Move.Wave).Sound(0, "SharkJump_Jump").Turn(boat, (0.2f, 10), (0.6f, 4))
        .Move(boat, Key.Hold(0.2f), (1.5f, 8, Waterline + 0.12f, Ease.In)).Burst(0.3f, boat, Effects.Splash, 1.4f)
        .Sound(0.4f, "SharkJump_Land").Sound(0.6f, "Fanfare");

    /// <summary>The shark takes a bite out of the hull: the boat flips, and its driver is flung into the bay in pieces.</summary>
    private static Clip Chomp(Toy toy, SceneObject boat, SceneObject hull, SceneObject shark) => new Clip(1.8f)
        .Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "SharkJump_Snap").Quake(0).Burst(0, hull, Effects.Cogs)
        .Turn(boat, (0.4f, -160)).Move(boat, (0.4f, BoatX - 0.6f, Waterline + 1.2f, Ease.Out), (0.9f, BoatX - 1, Waterline - 0.6f, Ease.In))
        .Sound(0.9f, "Splash").Burst(0.9f, boat, Effects.Splash, 1.5f).Break(0.5f, toy, apart: true).Sound(0.5f, "Toy_FallApart")
        .Move(shark, Key.Hold(0.3f), (1.2f, BoatX - 0.5f, Waterline - 1.6f, Ease.In)).Sound(1.3f, "SharkJump_Splash");
}
