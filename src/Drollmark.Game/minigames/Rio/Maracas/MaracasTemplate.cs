/*
 * Builds the carnival street and ties its band, dancers and player to the state of the game. Build
 * hands the game its gauge and its maraca animator, which the game writes to from InitGame
 * onwards, so both must be set before it starts. In each frame of play a callback reads the game's
 * shake and progress to choose moods and paces, and rattles from its own reading of the
 * accelerometer. Fiesta and Cracked are called during Build and return the clips for winning and
 * losing.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A carnival night in the street by the bay: the band, the dancers, and a player with a pair of maracas.</summary>
internal static class MaracasTemplate
{
    private const float RattleGap = 0.09f;

    private static Drawing Art => Drawing.Load("minigames/Rio/Maracas/carnival");

    [Resource("Minigames/Rio/Rio_Maracas")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameRioMaracas { PostGameTime = 0.1f, audioGameStart = "Maracas_Samba" });
        var stage = new Stage(game, "Order_Maracas", Control.Wiggle);
        stage.Backdrop(Art["carnival"]);
        var drummer = AddDrummer(root);
        Toy[] dancers = [AddDancer(root, CharacterType.Sprinkle, -5.3f, -1.5f), AddDancer(root, CharacterType.Pepper, 3.4f, -1.3f)];
        game.progressBar = root.GlassGauge(5.75f, -0.3f, Palette.Gold);

        var player = root.Toy(CharacterType.Radio, -0.4f, -2.9f, 1.5f).Act(Mood.Idle, Move.Stand);
        player.Owner.Ordered(20);
        var (left, right) = (player.LeftArm.Slot.Place(Art["maraca"], 0, 0.1f).Scaled(0.8f), player.RightArm.Slot.Place(Art["maraca-green"], 0, 0.1f).Scaled(0.8f));
        game.maracasAnim = AddShaking(player.Owner, left, right);

        var beans = new ParticleStyle(Art["bean"]) { Burst = 3, Speed = (1.5f, 3), Heading = (40, 140), Gravity = 10, Life = (0.3f, 0.5f) };
        // These locals outlive Build, because the callback captures them and carries them from
        // frame to frame. Starting from -1, a first Z reading of -0.2 is a change of 0.8 and stays
        // silent, while 0.3 is a change of 1.3 and rattles.
        var (swing, lastRattle) = (-1f, 0f);
        game.EachFrameOfPlay(() =>
        {
            // Only the change in Z since the last frame counts here, whereas the bar fills from
            // the change along all three axes. A rattle is therefore sound and beans alone and
            // adds nothing to the progress.
            var shaken = Math.Abs(Input.Acceleration.Z - swing) > 1;
            swing = Input.Acceleration.Z;
            if (shaken && Time.Fixed - lastRattle > RattleGap)
            {
                // The new time must be stored first, since the next burst picks its maraca from
                // it: 0.95 % 0.18 is 0.05, so the left one, and 1.05 % 0.18 is 0.15, so the right.
                // The clock decides, not strict turns.
                lastRattle = Time.Fixed;
                Audio.Play("Maracas_Shake");
                (lastRattle % (2 * RattleGap) < RattleGap ? left : right).Burst(beans, 0.6f);
            }

            player.Act(game.currentShake > 0 ? Mood.Cheer : Mood.Worry, game.currentShake > 0 ? Move.Dance : Move.Stand);
            // The pace climbs from 0.3 on an empty bar through 1.05 at half to 1.8 on a full one.
            foreach (var dancer in dancers)
                dancer.Pace = 0.3f + (game.progress * 1.5f);
            drummer.Pace = 0.6f + game.progress;
        });

        stage.On(MinigameStates.Success, () => Audio.Play("Maracas_Full"));
        stage.Win(Fiesta(root, player, left, right, dancers));
        stage.Lose(Cracked(player, left, dancers, drummer, beans));
    }

    private static Toy AddDrummer(SceneObject root)
    {
        root.Place(Art["drum"], -2.4f, -1.1f).Ordered(6);
        var drummer = root.Toy(CharacterType.Bolt, -3.2f, -1.3f, 1).Act(Mood.Idle, Move.Dance);
        drummer.Owner.Ordered(5);
        return drummer;
    }

    private static Toy AddDancer(SceneObject root, CharacterType who, float x, float y)
    {
        var dancer = root.Toy(who, x, y, 1.1f).Act(Mood.Cheer, Move.Dance);
        dancer.Owner.Ordered(8);
        dancer.Hat.Place(Art["plume"], 0, 0).Scaled(0.9f);
        dancer.Pace = 0.3f;
        return dancer;
    }

    private static Animator AddShaking(SceneObject player, SceneObject left, SceneObject right)
    {
        var animator = player.AddChild("Maracas").Add<Animator>();
        // The game sets this animator's speed between 0.1 and 1.5, so one loop of 0.24 seconds
        // lasts from 2.4 seconds at rest down to 0.16 at the hardest shake.
        animator.State("Shake", Clip.Loop(0.24f)
            .Swing(left, (0.12f, 35), (0.24f, 0)).Swing(right, (0.12f, -35), (0.24f, 0))
            .Squash(left, (0.12f, 1.08f, 0.92f), (0.24f, 1, 1)));
        return animator;
    }

    /// <summary>The bar is full: the maracas go up, fireworks go off over the bay, and the whole street dances.</summary>
    private static Clip Fiesta(SceneObject root, Toy player, SceneObject left, SceneObject right, Toy[] dancers)
    {
        var sparks = new ParticleStyle(Art["firework"]) { Burst = 1, Speed = (0, 0), Life = (0.6f, 0.6f), Size = (0.6f, 1) };
        var sky = root.AddChild("Sky").At(0, 2);
        // Both maracas spin a whole turn in the air and so land upright, the left at 0.6 and the
        // right at 0.7. The player starts to dance at 0.75, with both back in hand.
        var clip = new Clip(1.9f).Act(0, player, Mood.Cheer, Move.Jump).Sound(0.1f, "Applause")
            .Shift(left, (0.3f, 0, 2.2f, Ease.Out), (0.6f, 0, 0, Ease.In)).Swing(left, (0.6f, 360))
            .Shift(right, (0.35f, 0, 2.4f, Ease.Out), (0.7f, 0, 0, Ease.In)).Swing(right, (0.7f, -360))
            .Act(0.75f, player, Mood.Cheer, Move.Dance).Burst(0.7f, player.Hat, Effects.Confetti, 1.4f);
        foreach (var (i, x) in new[] { -3.5f, 1.5f, -0.8f }.Index())
        {
            // The launches sound at 0.2, 0.55 and 0.9, and each firework opens 0.3 later and 0.6
            // higher than the one before. The last opens at 1.2 and lives 0.6, so it is over
            // before the clip ends at 1.9.
            var at = 0.2f + (0.35f * i);
            clip.Sound(at, "Maracas_Firework").At(at + 0.3f, () => sky.Burst(sparks, sky.XY + new Vector2(x, 0.6f * i), 1.6f))
                .At(at + 0.3f, () => sky.Burst(Effects.Stars, sky.XY + new Vector2(x, 0.6f * i)));
        }

        foreach (var dancer in dancers)
            clip.Act(0.2f, dancer, Mood.Cheer, Move.Jump).At(0.2f, () => dancer.Pace = 1.8f);
        return clip;
    }

    /// <summary>Time is up with the bar short: the band stops, and one last desperate shake cracks a maraca open.</summary>
    private static Clip Cracked(Toy player, SceneObject left, Toy[] dancers, Toy drummer, ParticleStyle beans)
    {
        // The beans burst from the maraca at 0.45, just before it is hidden at 0.47, so they seem
        // to come out of it.
        var clip = new Clip(1.8f).Act(0, player, Mood.Worry, Move.Stand).Act(0, drummer, Mood.Worry, Move.Stand)
            .Swing(left, (0.15f, 50), (0.3f, -20), (0.45f, 60))
            .Sound(0.45f, "Maracas_Crack").Burst(0.45f, left, beans with { Burst = 16, Speed = (2, 5), Life = (0.6f, 1) })
            .Hide(0.47f, left).Act(0.6f, player, Mood.Broken, Move.Sit);
        foreach (var dancer in dancers)
            clip.Act(0.2f, dancer, Mood.Worry, Move.Stand);
        return clip;
    }
}
