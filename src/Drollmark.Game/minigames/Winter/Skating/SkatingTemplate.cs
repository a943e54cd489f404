/*
 * Builds the frozen lake and supplies the three animators that the skating game drives. AddScenery
 * loops the background, AddCrack dresses the hazard, and AddMoves makes the skater's moves and
 * reports the jump's height and landing to the game through a relay. In play a frame callback
 * turns the skater's eyes and mood to the approaching crack. The moves animate the toy's object,
 * while its parent, skater, keeps the place on the lane until the losing clip throws it forward.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A frozen lake in the hills. A skater glides along it while cracks shoot across the ice towards them.</summary>
internal static class SkatingTemplate
{
    private const float Lane = -2.55f;
    private const float SkaterX = -3.5f;
    /// <summary>
    /// Also the time of the last squash key in the jump, so it has to stay above the 0.66 s of the
    /// key before it.
    /// </summary>
    private const float JumpTime = 0.7f;

    private static Drawing Art => Drawing.Load("minigames/Winter/Skating/lake");

    [Resource("Minigames/Winter/Winter_Skating")]
    private static void Build(SceneObject root)
    {
        // Crack, skater and scenery get the same three speeds, so that they quicken together as
        // the difficulty rises.
        var game = root.Add(new MinigameWinterSkating
        {
            TotalGameTime = new(5.5f, 5.5f),
            hazardSpeed = new(0.8f, 1.3f, 1.4f),
            charAnimSpeed = new(0.8f, 1.3f, 1.4f),
            snowAnimSpeed = new(0.8f, 1.3f, 1.4f),
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Skating", Control.Click);
        stage.Backdrop(Art["sky"]);
        game.snowAnim = AddScenery(root);

        // AddCrack puts its animator on this same object, so the game's MovedHazard, which is the
        // animator's owner, and the pivot are one.
        var crack = game.hazardPivot = root.AddChild("Crack").At(0, Lane).Ordered(10);
        game.crackAnim = AddCrack(game, crack);
        var skater = root.AddChild("Skater").At(SkaterX, Lane).Ordered(20);
        var toy = skater.Toy(CharacterType.Kettle, 0, 0, 1.1f).Act(Mood.Idle);
        toy.Body.Place(Art["scarf"], 0, 0.55f);
        toy.Owner.Place(Art["skates"], 0, 0.04f);
        game.charAnim = AddMoves(game, skater, toy);
        game.EachFrameOfPlay(() =>
        {
            // The crack counts as ahead while it is visible and right of the skater. Within 4
            // units, which is left of x 0.5, worry becomes alarm; once past, the eyes let go and
            // the mood is idle again.
            var ahead = crack.XY.X > SkaterX && crack["drawing"].IsActive;
            toy.Watches = ahead ? crack : null;
            toy.Mood = ahead && crack.XY.X - SkaterX < 4 ? Mood.Alarm : ahead ? Mood.Worry : Mood.Idle;
        });

        stage.Win(Pirouette(toy, skater));
        // The skater is thrown to x -1.9 by 0.45 s, skids on to -0.1 by 1.1 s and falls apart
        // there.
        stage.Lose(Tumble(toy, skater, crack));
    }

    private static Animator AddScenery(SceneObject root)
    {
        var scenery = root.AddChild("Scenery").Ordered(-900);
        var forest = scenery.Tiles(Art["forest"], 1320, 0);
        scenery.Place(Art["ice"]);
        var glints = scenery.Tiles(Art["glints"], 1320, 0);
        var bank = scenery.Tiles(Art["bank"], 1320, 0);
        var scroll = scenery.Add<Animator>();
        // Each layer's offset ends on a whole number, so its tiles line up with the start and the
        // 12 s loop shows no seam; linear easing keeps the speed even across it. Glints slide 8
        // tiles and the bank 3 while the forest slides 1, which gives depth.
        scroll.State("Scroll", Clip.Loop(12).Value(() => forest.Offset.X, x => forest.Offset = new Vector2(x, 0), (0, 0), (12, 1, Ease.Linear))
            .Value(() => glints.Offset.X, x => glints.Offset = new Vector2(x, 0), (0, 0), (12, 8, Ease.Linear))
            .Value(() => bank.Offset.X, x => bank.Offset = new Vector2(x, 0), (0, 0), (12, 3, Ease.Linear)));
        return scroll;
    }

    /// <summary>The crack shows only while it runs; when it catches a skate it gives way to a hole.</summary>
    private static Animator AddCrack(MinigameWinterSkating game, SceneObject crack)
    {
        var drawing = crack.Place(Art["crack"], 0, 0.3f).Hidden();
        // Build finds this picture by the name "drawing" to tell whether the crack is showing, so
        // the two must agree.
        drawing.Name = "drawing";
        var hole = crack.Place(Art["hole"], 0, 0.1f).Hidden();
        SweepingHazardStaging.ShownWhileSweeping(game, crack, drawing, "IceSkating_Crack");
        var anim = crack.Add<Animator>();
        anim.State("Run", Clip.Loop(0.24f).Squash(drawing, (0.12f, 1.08f, 0.96f), (0.24f, 1, 1)));
        anim.State("Fail", new Clip(0.4f).Show(0, hole).Scale(hole, (0, 0.3f), (0.3f, 1, Ease.Overshoot)).Burst(0, hole, Effects.Splash)
            .Sound(0, "IceSkating_Crack")).On("Fail");
        return anim;
    }

    private static Animator AddMoves(MinigameWinterSkating game, SceneObject skater, Toy toy)
    {
        var relay = skater.Add(new WinterSkatingAnimRelay { parentMinigame = game });
        // Moves bend the toy's own object, leaving skater free for the tumble.
        var body = toy.Owner;
        var moves = skater.Add<Animator>();
        // The jump below reports high at 0.03 s and low at 0.6 s, so the skater clears the ice for
        // 0.57 s of its 0.7 s. The animator's speed scales this: about 0.71 s at speed 0.8, but
        // 0.41 s at 1.4. Its stretch to -1 and back, done twice, reads as two spins, and its end
        // reports the landing before skating resumes.
        moves.State("Skate", Clip.Loop(1.2f).Swing(body, (0.6f, 7), (1.2f, -7)).Shift(body, (0.6f, 0.15f, 0), (1.2f, -0.15f, 0)));

        // Up at once, spinning on the way; clear of the ice for most of it.
        moves.State("Jump", new Clip(JumpTime).Sound(0, "IceSkating_Jump").At(0, () => toy.Act(toy.Mood, Move.Jump))
            .At(0.03f, relay.OnCharacterAltitudeHigh)
            .Shift(body, (0, 0, 0.2f), (0.32f, 0, 1.7f, Ease.Out), (0.62f, 0, 0, Ease.In))
            .Stretch(body, (0, 1, 1), (0.16f, -1, 1), (0.32f, 1, 1), (0.47f, -1, 1), (0.62f, 1, 1))
            .At(0.6f, relay.OnCharacterAltitudeLow).Sound(0.62f, "IceSkating_Land").Burst(0.62f, skater, Effects.Puff, 0.6f)
            .Squash(body, Key.Hold(0.62f), (0.66f, 1.15f, 0.85f), (JumpTime, 1, 1))
            .At(JumpTime, () => toy.Act(toy.Mood)).AtEnd(relay.OnCharacterJumpLanded)).On("Jump").Then("Skate");
        // Just the first pitch forward; the losing clip from Tumble carries the fall further.
        moves.State("Fail", new Clip(0.2f).Act(0, toy, Mood.Alarm, Move.Fall).Swing(body, (0.2f, -25))).On("Fail");
        return moves;
    }

    /// <summary>The ice is the skater's: one last jump, a spin on the spot and a bow.</summary>
    private static Clip Pirouette(Toy toy, SceneObject skater) => new Clip(1.6f)
        .Act(0, toy, Mood.Cheer, Move.Dance).Sound(0, "IceSkating_Jump").Shift(toy.Owner, (0.3f, 0, 1.2f, Ease.Out), (0.6f, 0, 0, Ease.In))
        .Stretch(toy.Owner, (0, 1, 1), (0.15f, -1, 1), (0.3f, 1, 1), (0.45f, -1, 1), (0.6f, 1, 1), (0.8f, -1, 1), (1, 1, 1), (1.3f, -1, 1, Ease.Out)).Sound(0.6f, "IceSkating_Land").Burst(0.6f, skater, Effects.Stars)
        .Sound(0.9f, "Applause").Act(1.3f, toy, Mood.Cheer, Move.Wave);

    /// <summary>A skate catches in the crack: the skater pitches forward, skids across the ice on their front and comes apart.</summary>
    private static Clip Tumble(Toy toy, SceneObject skater, SceneObject crack) => new Clip(1.8f)
        .Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "Toy_Yelp")
        .Fly(skater, 0, 0.45f, () => new Vector2(SkaterX + 1.6f, Lane - 0.2f), arc: 1.2f)
        .Turn(toy.Owner, (0.45f, -100, Ease.In)).Sound(0.45f, "Thud").Quake(0.45f).Burst(0.45f, skater, Effects.Puff)
        .Move(skater, Key.Hold(0.45f), (1.1f, SkaterX + 3.4f, Lane - 0.2f, Ease.Out)).Sound(0.5f, "IceSkating_Land")
        .Break(1.1f, toy, apart: true).Sound(1.1f, "Toy_FallApart").Burst(1.1f, skater, Effects.Cogs)
        .Bump(0.1f, crack, 0.3f);
}
