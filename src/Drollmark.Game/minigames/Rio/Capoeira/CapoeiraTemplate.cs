/*
 * Builds the scene for a timed-tap round and hands its moving parts to MinigameRioCapoeria, which
 * decides hits and misses. Build creates the game object first, then the band, the pair, the ring
 * and the animator, since later steps hold references to earlier ones. During play two things
 * drive the motion: a callback reads the ring's progress to pose the partner, while the player's
 * animator answers the "Jump" trigger and the "Failed" flag that the game sets. The win and lose
 * clips then take over both toys and the band.
 */
namespace Drollmark.Game.Minigames;

/// <summary>
/// A sparring circle on the beach at sunset, with a band at its edge. The sparring partner crouches into a sweeping kick that reaches the
/// player's feet as the ring closes: a tap then hops over it.
/// </summary>
internal static class CapoeiraTemplate
{
    private const float Feet = -2.5f;
    private const float Home = 2.1f;
    private const float Reach = 0.5f;

    private static readonly Vector2 Player = new(-1.5f, Feet);

    private static Drawing Art => Drawing.Load("minigames/Rio/Capoeira/roda");

    [Resource("Minigames/Rio/Rio_Capoeira")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameRioCapoeria
        {
            ringDelay = new(0.9f, 0.6f, 0.45f),
            ringTime = new(1.2f, 0.85f, 0.65f),
            musicArray = ["Capoeira_Music_Slow", "Capoeira_Music_Mid", "Capoeira_Music_Fast"],
            PostGameTime = 0.3f,
        });
        var stage = new Stage(game, "Order_Capoeira", Control.Click);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["beach"]);
        root.Place(Art["palm"]).Swaying(2, 3.5f);
        var band = AddBand(root);

        var pair = root.AddChild("Pair");
        var hopper = pair.AddChild("Hopper").At(Player);
        var player = hopper.Toy(CharacterType.Pepper, 0, 0, 1.1f).Act(Mood.Idle, Move.Dance);
        var kicker = pair.AddChild("Kicker").At(Home, Feet);
        // The lunge is a child of the kicker so that the ring's callback and the win clip's step
        // forward each move their own object and do not overwrite one another.
        var lunge = kicker.AddChild("Lunge");
        var partner = lunge.Toy(CharacterType.Bolt, 0, 0, 1.1f).Act(Mood.Idle, Move.Dance);
        partner.Owner.Mirrored();
        partner.Watches = player.Head;
        var swish = lunge.Place(Art["swish"], -0.9f, 0.25f).Scaled(0.8f).Hidden();
        // The band was made before the player, so its gaze can only be set here.
        Array.ForEach(band, musician => musician.Watches = player.Head);

        game.indicator = stage.Ring(Player + new Vector2(0, 1.05f), 0.95f, 2.4f);

        // The kick winds up with the ring, so that it is at the player's feet when the ring has closed.
        stage.UntilResult(() =>
        {
            // With no countdown running the ratio counts as 0, which puts the partner back at
            // rest, dancing, with the swish hidden.
            var closing = game.indicator.IsCountingDown ? Maths.Clamp01(game.indicator.timeElapsedTillClickRatio) : 0;
            // The full gap is 2.1 - 0.5 = 1.6, of which 0.7 is covered: a closed ring has the
            // partner 1.12 to the left of home.
            lunge.LocalXY = new Vector2(-(Home - Reach) * Ease.In.At(closing) * 0.7f, 0);
            partner.Act(closing > 0 ? Mood.Strain : Mood.Idle, closing > 0 ? Move.Crouch : Move.Dance);
            swish.SetActive(closing >= 1);
        });

        game.gameAnim = pair.Add<Animator>();
        // State and parameter names must match the strings in MinigameRioCapoeria, which plays
        // "Idle" at the start, triggers "Jump" on a hit and sets "Failed" on a miss.
        game.gameAnim.State("Idle", Clip.Loop(1.2f).Shift(hopper, (0, 0, 0), (0.6f, 0, 0.08f), (1.2f, 0, 0)))
            .When("Failed", true, "Swept");
        // The turn ends at a full 360 just as the feet land at 0.45, so the hopper is upright
        // again when "Idle", which has no turn of its own, resumes.
        game.gameAnim.State("Jump", new Clip(0.5f).Act(0, player, Mood.Cheer, Move.Jump)
            .Shift(hopper, (0, 0, 0), (0.22f, 0, 1.3f, Ease.Out), (0.45f, 0, 0, Ease.In))
            .Turn(hopper, (0, 0), (0.45f, 360, Ease.Linear)).Burst(0.45f, hopper, Effects.Dust, 0.6f)
            .Act(0.5f, player, Mood.Idle, Move.Dance)).Then("Idle").On("Jump");
        // The fall stops at 90 degrees at 0.4, together with the bang, dust and quake. No
        // following state is given, so the player stays down.
        game.gameAnim.State("Swept", new Clip(0.6f).Sound(0, "Capoeira_Swept").Act(0, player, Mood.Alarm, Move.Fall)
            .Shift(hopper, (0, 0, 0), (0.15f, 0, 0.5f, Ease.Out), (0.4f, 0, -0.1f, Ease.In))
            .Turn(hopper, (0, 0), (0.4f, 90, Ease.In)).Burst(0.4f, hopper, Effects.Bang).Burst(0.4f, hopper, Effects.Dust).Quake(0.4f)
            .Act(0.6f, player, Mood.Broken, Move.Fall));

        stage.On(MinigameStates.Success, () => partner.Act(Mood.Worry));
        stage.On(MinigameStates.Fail, () => partner.Act(Mood.Cheer, Move.Stand));
        stage.Win(new Clip(1.6f).Sound(0, "Capoeira_Cheer").Act(0, player, Mood.Cheer, Move.Wave).Act(0, partner, Mood.Cheer, Move.Wave)
            .At(0, () => Array.ForEach(band, musician => musician.Act(Mood.Cheer, Move.Dance))).Burst(0.2f, player.Hat, Effects.Confetti)
            .Shift(kicker, (0, 0, 0), (0.6f, -0.4f, 0)).Burst(0.8f, player.Hat, Effects.Stars));
        stage.Lose(new Clip(1.5f).Act(0, partner, Mood.Cheer, Move.Dance)
            .At(0, () => Array.ForEach(band, musician => musician.Act(Mood.Worry))).Burst(0.3f, player.Head, Effects.Stars with { Burst = 4 })
            .Sound(0.3f, "Toy_Yelp"));
    }

    /// <summary>
    /// Returns the toys so that Build can turn their gaze and change their mood at the end; the
    /// instruments hang in the arm slots and need no further handling.
    /// </summary>
    private static Toy[] AddBand(SceneObject root)
    {
        var bowman = root.Toy(CharacterType.Radio, -4.9f, -1.6f, 0.8f).Act(Mood.Idle, Move.Dance);
        bowman.LeftArm.Slot.Place(Art["berimbau"], 0, 0).Scaled(0.8f).Swaying(6, 0.8f);
        var drummer = root.Toy(CharacterType.Teacup, 4.9f, -1.6f, 0.8f).Act(Mood.Cheer, Move.Dance);
        drummer.RightArm.Slot.Place(Art["pandeiro"], 0, 0).Scaled(0.8f).Swaying(14, 0.45f);
        return [bowman, drummer];
    }
}
