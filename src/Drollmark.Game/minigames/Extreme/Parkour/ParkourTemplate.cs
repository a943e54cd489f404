/*
 * Builds the rooftop scene: runner and character first, then the game that refers to them, the
 * camera and scenery, the toy that shows the character's state, and the two endings. The game
 * calls back into Platform and Trap to make each piece of the course, so these decide both what a
 * column looks like and what the runner can stand on. The animator's "CharacterState" value links
 * the character to the toy: the character writes it and the handlers here turn it into poses.
 */
using CharacterState = MZ.Minigame.ParkourCharacter.CharacterState;

namespace Drollmark.Game.Minigames;

/// <summary>Rooftops at sunset. A free runner crosses them at a sprint; in the gaps between, snapping traps wait below.</summary>
internal static class ParkourTemplate
{
    /// <summary>The view is this many times the standard one, for the rules' jump height.</summary>
    private const float Zoom = 3;
    /// <summary>
    /// Shared by the game's column step, the edges and the collider. Because they are equal,
    /// neighbouring roofs meet without a seam.
    /// </summary>
    private const float ColumnWidth = 4;
    /// <summary>
    /// Reaches far below the roof line, so a runner who falls short meets the side of the next roof
    /// as a wall.
    /// </summary>
    private const float Depth = 14;
    /// <summary>
    /// How far below roof level the trap is drawn; the losing clip uses it too, to stop the runner
    /// at the jaws.
    /// </summary>
    private const float TrapDepth = 3.2f;

    private static Drawing Art => Drawing.Load("minigames/Extreme/Parkour/rooftops");

    [Resource("Minigames/Extreme/Extreme_Parkour")]
    private static void Build(SceneObject root)
    {
        // The height matches the character's groundOffset of 1.7, so the runner stands on ground
        // at 0. CreateMapData then adds the height of the first roof.
        var runner = root.AddChild("Runner").At(0, 1.7f).Ordered(20);
        var character = runner.Add(new ParkourCharacter
        {
            speed = new(9, 12, 13),
            jumpStrength = new(22, 26, 28),
            jumpHangTime = new(0.14f, 0.1f, 0.08f),
            fallStrength = new(1.1f, 1.4f, 1.5f),
            animator = runner.Add<Animator>(),
        });
        // In the platform lambdas root is the piece being spawned, not the scene. With these
        // widths a gap is 4.5 wide: a roof ends 2 past its centre, and the next centre is 4 + 4.5
        // = 8.5 on, so that roof begins at 6.5.
        var game = root.Add(new MinigameExtremeParkour
        {
            character = character,
            platformLeft = root => Platform(root, left: true, right: false),
            platformMiddle = root => Platform(root, left: false, right: false),
            platformRight = root => Platform(root, left: false, right: true),
            platformSingle = root => Platform(root, left: true, right: true),
            animalTraps = [Trap],
            trackLengthColumns = new(14, 18, 20),
            minNumColumnsBetweenTraps = new(3, 2, 2),
            maxNumColumnsBetweenTraps = new(5, 4, 3),
            columnWidth = ColumnWidth,
            trapColumnWidth = 4.5f,
            minGroundHeight = 0,
            maxGroundHeight = 1.2f,
            PostGameTime = 0.1f,
            audioGameStart = "Parkour_Steps",
        });
        // The view is made taller by the same factor as the art, so the pieces keep their usual
        // size on screen while the jump fits in.
        var stage = new Stage(game, "Order_Parkour", Control.Click, height: Stage.StandardHeight * Zoom);
        stage.Camera.Owner.LocalPosition = new Vector3(6, 4, -10);
        // Follows x only, so jumps and falls show as movement within the view.
        stage.Camera.Owner.Add(new TrackObject2D { target = runner, trackType = TrackObject2D.TrackType.XOnly });
        FollowingScenery.Add(stage.Camera.Owner, Zoom, Art["sky"], (Art["skyline"], 0.1f), (Art["roofs"], 0.35f));
        // Spawned pieces go under this object, so it has to be set before the game's InitGame
        // runs.
        game.gameplayContainer = root.AddChild("Course").Ordered(10);

        // Lowered by 1.7, the height of the runner's origin above the ground, so that the feet
        // touch the roof.
        var toy = runner.Toy(CharacterType.Ringer, 0, -1.7f, 1.05f * Zoom).Act(Mood.Strain, Move.Run);
        toy.Head.Place(Art["cap"], 0, 0.45f);
        // The state arrives as a float, hence the cast through int. Rising and JumpHang both fall
        // to the default and share the jump pose.
        character.animator.OnFloat("CharacterState", state => toy.Move = (CharacterState)(int)state switch
        {
            CharacterState.Grounded => Move.Run,
            CharacterState.Falling => Move.Fall,
            _ => Move.Jump,
        });
        character.animator.OnFloat("CharacterState", state =>
        {
            // Only the take-off gets a bump; the hang that follows uses the same pose without one.
            if ((CharacterState)(int)state == CharacterState.Rising)
                toy.Owner.Bump(0.15f);
        });

        stage.Win(Vault(toy, runner));
        stage.Lose(Snapped(game, toy, runner));
    }

    /// <summary>
    /// Makes one roof with its origin at the middle of the top surface, so a column's YValue is the
    /// height the runner lands on. An edge is drawn only on a side that faces a gap.
    /// </summary>
    private static void Platform(SceneObject root, bool left, bool right)
    {
        root.Place(Art["block"]).Scaled(Zoom);
        root.Place(Art["top"]).Scaled(Zoom);
        if (left)
            root.Place(Art["edge"], -ColumnWidth / 2, 0).Scaled(Zoom);
        if (right)
            root.Place(Art["edge"], ColumnWidth / 2, 0).Scaled(Zoom);
        // The collider is centred 7 below the origin and is 14 tall, so it spans from -14 up to 0
        // and its top lies level with the drawn roof.
        root.Add(new BoxCollider2D { Size = new Vector2(ColumnWidth, Depth), Offset = new Vector2(0, -Depth / 2) });
    }

    /// <summary>
    /// Adds art and no collider, so the runner drops through the gap until the game's height check
    /// fails the run.
    /// </summary>
    private static void Trap(SceneObject root)
    {
        root.Place(Art["bars"], 0, -TrapDepth).Scaled(Zoom);
        root.Place(Art["trap"], 0, -TrapDepth).Scaled(Zoom);
    }

    /// <summary>The last roof crossed: a flip on the spot and a bow.</summary>
    private static Clip Vault(Toy toy, SceneObject runner) => new Clip(1.6f)
        .Act(0, toy, Mood.Cheer, Move.Jump).Sound(0, "Parkour_Jump").Shift(runner, (0.35f, 0, 3.5f, Ease.Out), (0.7f, 0, 0, Ease.In))
        .Turn(toy.Owner, (0f, 0f), (0.7f, 360, Ease.Smooth)).Sound(0.7f, "Parkour_Land").Burst(0.7f, runner, Effects.Stars)
        .Act(0.75f, toy, Mood.Cheer, Move.Wave).Sound(0.8f, "Applause");

    /// <summary>Short of the next roof: down into the gap, where the trap snaps shut on the runner.</summary>
    private static Clip Snapped(MinigameExtremeParkour game, Toy toy, SceneObject runner) => new Clip(1.7f)
        .Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "Toy_Yelp")
        .During(0, 0.35f, t => runner.XY = runner.XY with { Y = Math.Max(runner.XY.Y - (12 * Time.Delta), Pit(game, runner)) })
        .Sound(0.35f, "Parkour_Snap").Quake(0.35f, 0.4f).Burst(0.35f, runner, Effects.Bang, 2).Break(0.4f, toy, apart: true)
        .Burst(0.4f, runner, Effects.Cogs, 2).Sound(0.45f, "Toy_FallApart");

    /// <summary>The height of the jaws of the trap nearest the runner.</summary>
    private static float Pit(MinigameExtremeParkour game, SceneObject runner) =>
        game.parkourMapData.Where(column => column.BlockType == ParkourBlockTypes.AnimalTrap)
            .MinBy(column => Math.Abs(column.XValue - runner.XY.X))?.YValue - TrapDepth + 1 ?? -3;
}
