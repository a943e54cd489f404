/*
 * Builds the rack scene: a knight whose hands and boots are separate objects, each roped to a
 * wheel. Every limb gets a dial, a gauge and a stretch pose on its own animator layer, and is
 * registered with the rules, which set the pose from the limb's progress. Turning a dial thus
 * fills the gauge and pulls the limb, and a full gauge shows the done mark, which sets off the
 * knight's reaction. After play the animator is switched off and one of two clips takes over the
 * same limb ends.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A dungeon that doubles as a repair shop: a dented knight is on the rack to have his limbs pulled straight.</summary>
internal static class RackTemplate
{
    private const float Size = 1.55f;
    /// <summary>
    /// Groove and fill are both drawn at this size, so the fill covers the groove exactly.
    /// </summary>
    private const float GaugeSize = 2.36f;

    private static Drawing Art => Drawing.Load("minigames/Medieval/Rack/dungeon");

    [Resource("Minigames/Medieval/Medieval_Rack")]
    private static void Build(SceneObject root)
    {
        // requiredTurns is in whole turns for each wheel: 0.7 is 252 degrees, and 1.15 is 414.
        var game = root.Add(new MinigameMedievalRack
        {
            TotalGameTime = new(8, 6.8f, 6.4f),
            requiredTurns = new(0.7f, 1.1f, 1.15f),
            PreGameTime = 1.1f,
            PostGameTime = 0.2f,
        });
        var stage = new Stage(game, "Order_Rack", Control.Circle);
        stage.RingsOnMisses();
        stage.Backdrop(Art["dungeon"]);
        root.Stream(Effects.Flames with { Area = new(0.2f, 0.05f) }, -5.9f, 0);
        root.Stream(Effects.Flames with { Area = new(0.2f, 0.05f) }, 5.9f, 0);
        var rat = root.Place(Art["rat"]).Bobbing(0.15f, 2.4f, heading: 0);
        rat.WindUpKey(0.12f, 0.42f).Scaled(0.6f);
        rat["eye"].Blinking();

        var knight = root.Toy(CharacterType.Thimble, 0, -1.3f, Size).WithoutShadow().Act(Mood.Worry);
        knight.Owner.Ordered(2);
        knight.Hat.Place(Art["plume"], 0, 0);
        // The toy's own legs give way to the boots and steel tethers that AddLimb makes, which can
        // be pulled to any length.
        knight.LeftLeg.Hidden();
        knight.RightLeg.Hidden();
        // Must be set before the limbs are added, since AddLimb puts each stretch state on it.
        game.characterAnim = knight.Owner.Add<Animator>();

        // The arms come first because the hands are made to grip limbs[0] and limbs[1] below. The
        // order also decides each limb's animator layer.
        Limb[] limbs =
        [
            AddLimb(game, knight, "LeftArm", new(-1, 1)), AddLimb(game, knight, "RightArm", new(1, 1)),
            AddLimb(game, knight, "LeftLeg", new(-1, -1)), AddLimb(game, knight, "RightLeg", new(1, -1)),
        ];
        (knight.LeftArm.Grips, knight.RightArm.Grips) = (limbs[0].End, limbs[1].End);

        stage.StartsTouchWithPlay();
        stage.EndsTouchWithPlay([.. limbs.Select(limb => limb.Hint)]);
        // Stops the stretch states from holding the limb ends, which the outro clips are about to
        // move.
        stage.On(MinigameStates.PostGameDelay, () => game.characterAnim.Enabled = false);
        stage.Win(WalkingTall(knight, limbs));
        stage.Lose(Recoil(knight, limbs));
    }

    /// <summary>A wheel in one corner, its rope, and the hand or the foot on the end of it.</summary>
    private static Limb AddLimb(MinigameMedievalRack game, Toy knight, string name, Vector2 corner)
    {
        // The corner's signs carry everything: X is the side, -1 or 1, and a negative Y means a
        // leg.
        var (root, isLeg) = (game.Owner, corner.Y < 0);
        var mount = root.AddChild(name).At(4.3f * corner.X, isLeg ? -1.68f : 1.32f).Ordered(1);
        // Hangs from the root rather than the knight, so it can be pulled to the wheel without
        // moving him.
        var end = root.AddChild("End").At(0.8f * corner.X, isLeg ? -1.2f : 0.05f);
        var rope = root.Tether(mount, end, Colour.Hex(0xe8c98a)).Owner;
        if (isLeg)
        {
            // The leg itself is this tether from hip to boot, so it lengthens as the end is drawn
            // away.
            root.Tether(knight.Figure.AddChild("Hip").At(0.15f * corner.X, 0.36f), end, Palette.Steel, 0.13f);
            end.Place(Art["boot"], 0, 0).Ordered(1).LocalScale = new Vector3(corner.X, 1, 1) * 1.3f;
        }

        var cuff = end.Place(Art["cuff"], 0, 0);
        var (groove, fill) = (Ring(Art["groove"]), Ring(Dials.Art["ring"]));
        (fill.Fill, fill.FillAmount) = (ImageFill.Clockwise, 0);
        var wheel = mount.Place(Art["wheel"], 0, 0);
        // Has no set direction: LimbAndRotatorData counts the size of each turn, so either way
        // makes progress.
        var dial = new RotatableCircle { slippyDrag = true, rotationCompleteSound = "Dial_Done", rotateHintRotationCurve = Dials.Nudge };
        wheel.Dial(dial, radius: 1.5f, "Rack_Creak").OnRotatedDelegate += _ => knight.Act(Mood.Strain).Watches = wheel;
        var hint = mount.TurnHint(1.36f);
        // Runs when RackFillVisual activates the mark, on the fill reaching 1. That is the way a
        // finished wheel makes itself known here.
        var done = mount.DoneMark().WhenShown(() =>
        {
            hint.SetActive(false);
            end.Burst(Effects.Stars);
            knight.Act(Mood.Alarm).Owner.Bump(0.12f);
        });

        var gauge = mount.Add(new RackFillVisual { fillImage = fill, fillBG = groove, fillComplete = done });
        var limb = new LimbAndRotatorData(name, dial, gauge);
        // Lasts exactly 1 so that progress from 0 to 1 serves as its time. It goes 0.56 of the way
        // to the wheel: a right hand travels from x = 0.8 to 2.76.
        var stretch = new Clip(1).Move(end, new(0, end.LocalXY), new(1, Vector2.Lerp(end.XY, mount.XY, 0.56f), Ease.Linear));
        // The length before this limb is added is the next free layer: 0, 1, 2, 3. Adding the limb
        // first would shift it. At speed 0 the clip doesn't run by itself; the rules choose its
        // moment.
        game.characterAnim.State(limb.StretchState, stretch, layer: game.bodyData.Length).AtSpeed(0);
        game.bodyData = [.. game.bodyData, limb];
        return new Limb(corner, wheel, hint, rope, cuff, end);

        Image Ring(Picture picture) => mount.Picture(picture, 0, 0, GaugeSize, GaugeSize);
    }

    /// <summary>He steps off the rack twice the knight he was, nearly all of it leg, and dances.</summary>
    private static Clip WalkingTall(Toy knight, Limb[] limbs)
    {
        var clip = new Clip(1.9f).Sound(0, "Boing").Sound(0.1f, "SlideUp").Act(0, knight, Mood.Cheer)
            .Move(knight.Owner, (0.5f, 0, -0.4f, Ease.Overshoot)).Sound(0.55f, "Toy_Cheer").Burst(0.55f, knight.Head, Effects.Confetti)
            .Swing(knight.Owner, Key.Hold(0.5f), (0.8f, 7), (1.15f, -7), (1.5f, 7), (1.9f, -4));
        foreach (var limb in limbs)
        {
            var (side, isLeg) = (limb.Corner.X, limb.Corner.Y < 0);
            // Where the limb comes to rest and what the dance swings around: boots on the floor at
            // -2.75, hands up at 2.2.
            var rest = isLeg ? new Vector2(0.75f * side, -2.75f) : new Vector2(2.5f * side, 2.2f);
            clip.Hide(0, limb.Rope, limb.Cuff).Burst(0, limb.End, Effects.Puff).Move(limb.End, new Key2(0.4f, rest, Ease.Overshoot))
                .During(0.4f, 1.9f, share =>
                {
                    // The side flips the sign, so left and right are always on opposite beats.
                    var beat = side * Maths.Wave(share * 2.5f);
                    // Boots use only the positive half, so one kicks while the other stays down:
                    // at a beat of 1 the right boot goes from (0.75, -2.75) to (2.05, -1.55).
                    // Hands use both halves, 0.9 up or down.
                    limb.End.At(rest + (isLeg ? new Vector2(side * 1.3f, 1.2f) * Math.Max(beat, 0) : new Vector2(0, 0.9f * beat)));
                });
        }

        return clip;
    }

    /// <summary>The wheels run back and the ropes let fly: his own hands and boots come home all at once.</summary>
    private static Clip Recoil(Toy knight, Limb[] limbs)
    {
        // The ropes go at snap and the limbs strike him at hit, 0.13 later. Sounds, bursts, squash
        // and limb keys all hang on these two.
        const float snap = 0.55f;
        const float hit = 0.68f;
        var clip = new Clip(2).Act(0, knight, Mood.Alarm).Sound(0, "Ratchet").Sound(0.25f, "Rack_Creak").Sound(snap, "Rack_Twang")
            .Sound(hit, "Crash").Quake(hit).Burst(hit, knight.Head, Effects.Bang, 2).Break(hit, knight)
            .Squash(knight.Owner, (snap, 1.2f, 0.95f), (hit, 0.6f, 1.15f), (1.1f, 1, 1, Ease.Spring))
            .Move(knight.Owner, Key.Hold(1), (1.45f, 0, -3.3f, Ease.Bounce)).Sound(1.25f, "Clank");
        foreach (var limb in limbs)
        {
            var (side, isLeg) = (limb.Corner.X, limb.Corner.Y < 0);
            // Worked out while the scene is built, so it starts from the unstretched pose,
            // whatever the player reached: a right hand is drawn from 0.8 to 3.25.
            var taut = Vector2.Lerp(limb.End.XY, limb.Wheel.XY, 0.7f);
            // The wheel winds on until the snap and then spins back. The limb flies in to 0.4 from
            // the middle, rebounds, and drops to the floor at -2.75, hands further out than boots.
            clip.Swing(limb.Wheel, (snap, 300 * side, Ease.In), (2, -900 * side, Ease.Out))
                .Hide(snap, limb.Rope, limb.Cuff).Burst(snap, limb.End, Effects.Sparks)
                .Move(limb.End, new(snap, taut, Ease.Out), (hit, 0.4f * side, isLeg ? 0.2f : 0.9f, Ease.In),
                    (1, 1.3f * side, isLeg ? 0.4f : 1.2f, Ease.Out), (1.5f, (isLeg ? 1.1f : 2.1f) * side, -2.75f, Ease.Bounce));
        }

        return clip;
    }

    /// <summary>
    /// What the outro clips need of a limb; the rules keep their own record of it in
    /// LimbAndRotatorData.
    /// </summary>
    private sealed record Limb(Vector2 Corner, SceneObject Wheel, SceneObject Hint, SceneObject Rope, SceneObject Cuff, SceneObject End);
}
