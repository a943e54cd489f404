/*
 * Builds the gym and shows the safe-zone gauge as a trampoline that two helpers carry about. Each
 * frame until there is a result, Carry places the trampoline and helpers from the safe zone, and
 * Build places the jumper from the indicator, so being over the mat means being in the zone.
 * AddPoses makes the states that the game plays by name as the tilt passes from one part of the
 * bar to another. After the result the per-frame work stops, and the Basket or Pileup clip takes
 * over the same objects.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The school gym. Two helpers keep carrying the trampoline off while somebody is still using it.</summary>
internal static class TrampolineTemplate
{
    /// <summary>
    /// Both heights are in the scene's space. Children of the trampoline, which stands at Mat, use
    /// Floor - Mat, or -0.83, to reach the ground.
    /// </summary>
    private const float Floor = -2.95f;
    private const float Mat = -2.12f;
    private const float BounceHeight = 1.35f;
    private const float BounceTime = 0.7f;
    /// <summary>
    /// Width of the trampoline picture at scale 1; Carry divides by it to fit the picture to the
    /// safe zone.
    /// </summary>
    private const float ArtMatWidth = 3;

    /// <summary>
    /// Where the net hangs, and the point from which Basket works out its shot.
    /// </summary>
    private static readonly Vector2 Hoop = new(5.15f, 1.12f);

    private static Drawing Art => Drawing.Load("minigames/School/Trampoline/gym");

    [Resource("Minigames/School/School_Trampoline")]
    private static void Build(SceneObject root)
    {
        // Five names split the bar into fifths: a tilt of 0.5 picks index 2, Upright, and 0.9
        // picks index 4, Somersault. Each name must be a state defined in AddPoses.
        var game = root.Add(new MinigameTrampolineTrouble
        {
            TotalGameTime = new(5.6f, 5.6f),
            barMoveSpeed = new(0.14f, 0.23f, 0.31f),
            barSegmentAnimations = ["Cartwheel", "LeanLeft", "Upright", "LeanRight", "Somersault"],
            gameAnimChangeSFX = "Trampoline_Twist",
            PostGameTime = 0.1f,
        });
        var stage = new Stage(game, "Order_Trampoline", Control.LeftRight);
        stage.Backdrop(Art["gym"]);
        var bar = game.indicator = stage.AddGauge(safeWidth: new(0.42f, 0.3f, 0.21f));
        root.Place(Art["rope"], -4.3f, 3.7f).Swaying(1.5f, 3);
        root.Place(Art["clock-hand"]).Spinning(-60);
        var coach = root.Toy(CharacterType.Cactus, -5.55f, -1.55f, 0.8f);
        coach.Body.Place(Art["whistle"], 0, 0.9f);

        var trampoline = root.AddChild("Trampoline").At(0, Mat);
        var shadow = trampoline.Shadow(0, Floor - Mat, 2);
        var frame = trampoline.AddChild("Frame");
        frame.Place(Art["trampoline"], 0, 0);
        // Left helper first, then right: Carry works out the side from the index.
        Toy[] helpers = [AddHelper(trampoline, CharacterType.Bucket, side: -1), AddHelper(trampoline, CharacterType.Globe, side: 1)];
        var jumper = root.AddChild("Jumper").At(0, Mat).Ordered(10);
        var toy = AddPoses(game, jumper);
        coach.Watches = helpers[0].Watches = helpers[1].Watches = toy.Head;
        // One order above the jumper, so the net is drawn in front as the jumper drops through.
        root.Place(Art["net"], Hoop.X, Hoop.Y).Ordered(11);

        // Bounces made so far. The whole part counts landings, and the fraction is how far the
        // present bounce has got.
        var bounces = 0f;
        root.EachFrame(() =>
        {
            // Relies on the order of the states: those after InPlay belong to the end clips, which
            // would otherwise fight this callback over the same objects. Earlier states pass, so
            // the bouncing is already going before play begins.
            if (game.state > MinigameStates.InPlay)
                return;

            Carry(game, trampoline, helpers);
            var before = bounces;
            bounces += Time.Delta / BounceTime;
            var t = bounces % 1;
            // A parabola that is 0 at both ends of a bounce and reaches BounceHeight halfway. At t
            // = 0.25 the jumper is 1.0125 above the mat, at 0.5 it is 1.35.
            jumper.XY = new Vector2(SafeZoneGauge.XOf(bar.IndicatorValue), Mat + (4 * BounceHeight * t * (1 - t)));
            coach.Mood = toy.Mood = bar.Danger() > 0.75f ? Mood.Alarm : bar.Danger() > 0.45f ? Mood.Worry : Mood.Cheer;
            // The whole part changes only on a landing: going from 0.98 to 1.01 carries on to the
            // thump, going from 1.2 to 1.25 stops here.
            if ((int)before == (int)bounces)
                return;

            frame.Bump(0.12f);
            jumper.Bump(0.3f);
            Audio.Play("Trampoline_Bounce");
        });
        stage.Win(Basket(jumper, toy, game.gameAnimator, frame, [coach, .. helpers]));
        // The shadow belongs to the trampoline object and not to the frame, so it would stay
        // behind when the frame flies off at 0.45.
        stage.Lose(Pileup(jumper, toy, game.gameAnimator, frame, helpers, coach).Hide(0.5f, shadow));
    }

    private static Toy AddHelper(SceneObject trampoline, CharacterType who, int side)
    {
        var helper = trampoline.Toy(who, 0, Floor - Mat, 0.88f);
        // The handle is a child of the frame, so the gripping hand follows the frame when it
        // bumps. Carry moves the handle to the real edge each frame.
        helper.RightArm.Grips = trampoline["Frame"].AddChild("Handle").At(side * ArtMatWidth / 2, 0);
        // Both helpers grip with the right arm; mirroring the right-hand one turns that arm
        // towards the trampoline.
        if (side > 0)
            helper.Owner.Mirrored();
        return helper;
    }

    private static void Carry(MinigameTrampolineTrouble game, SceneObject trampoline, Toy[] helpers)
    {
        var width = game.indicator.SafeWidth * SafeZoneGauge.Length;
        trampoline.At(SafeZoneGauge.XOf(game.indicator.Value), Mat);
        // The picture alone is stretched. Scaling the frame would also scale the handles inside
        // it, whose positions below are already in full units.
        trampoline["Frame/trampoline"].LocalScale = new Vector3(width / ArtMatWidth, 1, 1);
        for (var i = 0; i < helpers.Length; i++)
        {
            // Index 0 gives -1, the left, and index 1 gives 1, the right, the same values that
            // barDirection takes.
            var side = (2 * i) - 1;
            helpers[i].RightArm.Grips!.LocalXY = new Vector2(side * width / 2, 0);
            helpers[i].Owner.LocalXY = new Vector2(side * ((width / 2) + 0.6f), Floor - Mat);
            // The helper on the side the bar is heading for looks at ease, and the other one
            // strains.
            helpers[i].Act(side == game.barDirection ? Mood.Idle : Mood.Strain, game.state == MinigameStates.InPlay ? Move.Walk : Move.Stand);
        }
    }

    private static Toy AddPoses(MinigameTrampolineTrouble game, SceneObject jumper)
    {
        // The toy hangs as far below the waist as the waist is above the jumper, so the feet stay
        // at the jumper's position while turns go round the middle of the body.
        var waist = jumper.AddChild("Waist").At(0, 0.8f);
        var toy = waist.Toy(CharacterType.Spool, 0, -0.8f, 0.92f).WithoutShadow().Act(Mood.Cheer, Move.Jump);
        var poses = game.gameAnimator = jumper.Add<Animator>();
        poses.State("Upright", Pose(Move.Jump).Turn(waist, (0.15f, 0)));
        poses.State("LeanLeft", Pose(Move.Wobble).Turn(waist, (0.15f, 14)));
        poses.State("LeanRight", Pose(Move.Wobble).Turn(waist, (0.15f, -14)));
        // From 20 to 380 is exactly one full turn in one bounce, so the loop restarts at the same
        // angle without a jump.
        poses.State("Cartwheel", Pose(Move.Fall).Turn(waist, (0, 20), (BounceTime, 380)));
        poses.State("Somersault", Pose(Move.Fall).Turn(waist, (0, -20), (BounceTime, -380)));
        // Has no clip. The end clips play it first so that no pose goes on turning the waist while
        // they turn it themselves.
        poses.State("Outro");
        return toy;

        Clip Pose(Move move) => Clip.Loop(BounceTime).At(0, () => toy.Move = move);
    }

    /// <summary>One last, enormous bounce, and nothing but net.</summary>
    private static Clip Basket(SceneObject jumper, Toy toy, Animator poses, SceneObject frame, Toy[] onlookers)
    {
        var clip = new Clip(1.9f).At(0, () => poses.Play("Outro")).Act(0, toy, Mood.Strain, Move.Crouch)
            .Fly(jumper, 0, 0.2f, () => frame.XY - new Vector2(0, 0.2f), ease: Ease.In).Bump(0.2f, frame, 0.4f)
            .Sound(0.22f, "Boing").Sound(0.25f, "SlideUp").Burst(0.22f, frame, Effects.Stars).Act(0.25f, toy, Mood.Cheer, Move.Jump)
            .Fly(jumper, 0.25f, 1.05f, () => Hoop - new Vector2(0, 0.55f), arc: 2.6f).Turn(jumper["Waist"], (0.2f, 0), (1.05f, -720, Ease.Out))
            .Bump(1.05f, jumper, 0.35f).Sound(1.05f, "Trampoline_Swish").Sound(1.1f, "Applause").Act(1.05f, toy, Mood.Cheer, Move.Dance)
            .Burst(1.05f, jumper, Effects.Confetti with { Heading = (80, 190) });
        // The helpers are among the onlookers, and they let go of the frame at the moment the
        // jumper reaches the net.
        foreach (var onlooker in onlookers)
            clip.Act(0, onlooker, Mood.Worry).At(1.05f, () => onlooker.Act(Mood.Cheer).RightArm.Grips = null);
        return clip;
    }

    /// <summary>The jumper comes down on a helper instead. The trampoline, let go, springs up and lands on the other one.</summary>
    private static Clip Pileup(SceneObject jumper, Toy toy, Animator poses, SceneObject frame, Toy[] helpers, Toy coach)
    {
        // These two are captured by the steps below and chosen afresh at time 0, when it is known
        // where the jumper is: left of the frame means the left helper is hit. Steps that use them
        // do so through functions, so they see that choice.
        var (under, other) = (helpers[0], helpers[1]);
        return new Clip(2).At(0, () => poses.Play("Outro")).Act(0, toy, Mood.Alarm, Move.Fall).Sound(0, "Toy_Yelp")
            .At(0, () => (under, other) = jumper.XY.X < frame.XY.X ? (helpers[0], helpers[1]) : (helpers[1], helpers[0]))
            .Act(0, helpers[0], Mood.Alarm).Act(0, helpers[1], Mood.Alarm).Act(0, coach, Mood.Alarm)
            .Fly(jumper, 0, 0.4f, () => under.Hat.XY, arc: 1.1f).Turn(jumper["Waist"], (0.4f, 180), (0.85f, 360))
            .Sound(0.4f, "Bonk").Quake(0.4f).At(0.4f, () => under.Break()).At(0.4f, () => under.RightArm.Grips = other.RightArm.Grips = null)
            .Fly(jumper, 0.42f, 0.85f, () => Sprawl(under, frame), arc: 1.2f)
            .Sound(0.85f, "Crash").Break(0.85f, toy, apart: true)
            .Sound(0.45f, "Boing").Fly(frame, 0.45f, 1.25f, () => other.Owner.XY + new Vector2(0, 0.75f), arc: 4)
            .Turn(frame, Key.Hold(0.45f), (1.25f, 368, Ease.Linear)).Sound(1.25f, "Trampoline_Rip").Quake(1.25f)
            .At(1.25f, () => other.Break()).Sound(1.45f, "Trampoline_Whistle").Act(1.45f, coach, Mood.Strain);
    }

    /// <summary>On the floor beyond a helper, or in front where the wall is too near.</summary>
    private static Vector2 Sprawl(Toy helper, SceneObject frame)
    {
        // Two units outward from the trampoline, kept between -5.3 and 4.8: a helper on the left
        // at -4 would give -6 and gets -5.3. The frame's parent is used for the centre because
        // Pileup sends the frame itself flying.
        var x = helper.Owner.XY.X;
        return new Vector2(Maths.Clamp(x + (2 * Maths.Sign(x - frame.Parent!.XY.X)), -5.3f, 4.8f), Floor - 0.2f);
    }
}
