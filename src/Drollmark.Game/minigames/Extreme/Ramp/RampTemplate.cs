/*
 * Builds the canyon scene: the ramp, the bike and its rider, the burning hoop and the loose pieces
 * to turn, then the clips for both endings. DeckAt describes the ramp's curve, and Ride uses it to
 * keep the bike on the deck whenever a clip moves it. AddPiece registers each piece with the game,
 * whose list decides the win and tells the losing clip where the bike crashes. Pieces are made
 * after the rider because turning one makes the rider look at it.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A stunt ramp in a canyon. The rider revs at the top, the hoop burns at the far end, and the middle is in bits.</summary>
internal static class RampTemplate
{
    /// <summary>
    /// The drawing must have parts named piece1 up to this number.
    /// </summary>
    private const int Pieces = 4;
    private const float Start = -5.42f;
    private const float Lip = 3.9f;

    private static Drawing Art => Drawing.Load("minigames/Extreme/Ramp/canyon");

    [Resource("Minigames/Extreme/Extreme_Ramp")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameExtremeRamp
        {
            TotalGameTime = new(7.5f, 6.2f, 5.5f),
            PreGameTime = 1.1f,
            PostGameTime = 0.2f,
            audioGameStart = "Ramp_Idle",
        });
        var stage = new Stage(game, "Order_Ramp", Control.Circle);
        stage.RingsOnMisses();
        stage.Backdrop(Art["canyon"]);
        root.Place(Art["vulture"]).Drifting(0.45f).Bobbing(0.1f, 1.1f)["wing"].Swaying(22, 1.1f);
        var hoop = root.Place(Art["hoop"]);
        // Steps of 45 degrees give eight flames. The direction is stretched to 0.52 by 1.16, so
        // they follow the hoop's narrow oval.
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            var flame = Effects.Flames with { Rate = 7, Area = new(0.1f, 0.3f), Speed = (0.4f, 0.8f) };
            hoop.Stream(flame).Owner.At(Maths.Direction(degrees) * new Vector2(0.52f, 1.16f));
        }

        // The whole ramp is drawn under the loose pieces, so hiding one leaves it mended.
        game.rampObject = root.Place(Art["ramp"]);
        var bike = root.Place(Art["bike"], Start, DeckAt(Start)).Ordered(5);
        var rider = AddRider(bike);
        // ToArray makes the pieces right here and only once. Left lazy, the query would add them
        // again each time it was gone through.
        var hints = Enumerable.Range(1, Pieces).Select(number => AddPiece(game, Art[$"piece{number}"], rider)).ToArray();

        stage.EndsTouchWithPlay(hints);
        stage.On(MinigameStates.Success, () => rider.Act(Mood.Strain));
        stage.On(MinigameStates.Fail, () => rider.Act(Mood.Alarm));
        // The winning outro switches rampObject off, loose pieces included, so a plain ramp is
        // placed in the winning scene for the bike to ride on.
        stage.Win(Stunt(bike, rider, hoop)).Place(Art["ramp"]);
        stage.Lose(Spill(game, bike, rider));
    }

    /// <summary>The height of the deck, as the drawing has it.</summary>
    private static float DeckAt(float x)
    {
        // Two half parabolas meet at the lowest point, -1.25 at x = 1, with the right side
        // steeper. Left of -5 the deck is level: the start at -5.42 counts as -5, giving -1.25 +
        // 0.058 * 36, about 0.84.
        var fromDip = Math.Max(x, -5) - 1;
        return -1.25f + ((fromDip < 0 ? 0.058f : 0.13f) * fromDip * fromDip);
    }

    /// <summary>
    /// Places the bike and tilts it along the slope. The two samples lie one unit apart, so their
    /// difference is the rise over a run of 1.
    /// </summary>
    private static void Ride(SceneObject bike, float x) =>
        bike.At(x, DeckAt(x)).Turned(new Vector2(1, DeckAt(x + 0.5f) - DeckAt(x - 0.5f)).Angle);

    private static Toy AddRider(SceneObject bike)
    {
        var rider = bike.Toy(CharacterType.Bulb, -0.08f, 0.3f, 0.85f).WithoutShadow().Act(Mood.Worry);
        rider.Owner.Bobbing(0.015f, 0.12f);
        rider.Face.Place(Art["goggles"], 0, 0);
        rider.Figure.Place(Art["cape"], -0.2f, 0.95f).Swaying(8, 0.4f).SetSiblingIndex(0);
        // Both hands hold the bike until an ending lets go: the win frees the left one, the loss
        // both.
        rider.LeftArm.Grips = rider.RightArm.Grips = bike["grip"];
        bike.Stream(Effects.Steam with { Heading = (150, 180), Size = (0.4f, 0.7f), Life = (0.4f, 0.6f), Rate = 12 }, -0.8f, 0.42f);
        bike["back"].Spinning(-700);
        return rider;
    }

    /// <summary>A loose piece under a notch that its arrow has to meet. Returns its hint.</summary>
    private static SceneObject AddPiece(MinigameExtremeRamp game, Part part, Toy rider)
    {
        // A child of the ramp, so it is hidden or moved together with it in the outros.
        var disc = game.rampObject.Place(part);
        // The random start lies at least 65 degrees from upright either way round, as 360 - 295 =
        // 65, so no piece begins nearly solved.
        var piece = disc.Dial(
            new RotatableCircleRamp
            {
                minRandomRotation = 65,
                maxRandomRotation = 295,
                snapRotationBias = 16,
                rotationCompleteSound = "Dial_Done",
                rotateHintRotationCurve = Dials.Nudge,
            },
            radius: 1.1f);
        game.rotators.Add(piece);

        // Belongs to the game and not to the disc, so the notch stays put while the disc turns
        // beneath it.
        var hint = game.Owner.AddChild("Hint").At(disc.XY).Ordered(2);
        hint.Place(Art["notch"], 0, 1.14f);
        hint.TurnHint(0.96f);
        piece.OnRotatedDelegate += _ => rider.Watches = hint;
        return hint.EachFrame(() =>
        {
            if (piece.IsComplete())
            {
                hint.Burst(Effects.Ring, 2);
                hint.Burst(Effects.Stars);
            }

            // InitGame may destroy a disc, so the hint checks that it is alive before asking
            // whether it is active, and hides along with it.
            hint.SetActive(disc.IsAlive() && disc.IsActive);
        });
    }

    /// <summary>Down, up and through the hoop, and back like a boomerang to take his bow in the dip.</summary>
    private static Clip Stunt(SceneObject bike, Toy rider, SceneObject hoop) => new Clip(2).Sound(0, "Ramp_Rev")
        .During(0, 0.65f, share => Ride(bike, Maths.Lerp(Start, Lip, share)), Ease.In)
        .Fly(bike, 0.65f, 0.95f, () => new Vector2(7.6f, 1.2f), arc: 0.2f).Sound(0.65f, "Whoosh")
        .Burst(0.76f, hoop, Effects.Confetti).Burst(0.76f, hoop, Effects.Sparks, 2).Sound(0.76f, "Applause")
        .At(0.95f, () => rider.Act(Mood.Cheer).LeftArm.Grips = null).Sound(1, "Toy_Cheer")
        .At(0.95f, () => bike.Stream(Effects.Stars with { Burst = 0, Rate = 30, Speed = (0.2f, 0.8f) }))
        .Fly(bike, 0.97f, 1.55f, () => new Vector2(1, DeckAt(1)), arc: 2).During(0.97f, 1.55f, share => bike.Turned(36 + (324 * share)))
        .Sound(1.55f, "Boing").Bump(1.55f, bike, 0.3f).Burst(1.55f, rider.Head, Effects.Confetti);

    /// <summary>He sets off regardless, meets the first loose piece, and goes on without the bike.</summary>
    private static Clip Spill(MinigameExtremeRamp game, SceneObject bike, Toy rider)
    {
        // Seconds into the clip. The bike's stop, the noise and the rider's release all use this
        // time, so they move together.
        const float crash = 0.45f;
        const float lands = 1.25f;
        // Filled in when the clip starts playing, because which pieces are unfinished isn't known
        // while the clip is being built.
        var obstacle = 0f;
        // The bike stops 1.25 short of the first unfinished piece in the list, or of the lip if
        // there is none: 3.9 - 1.25 = 2.65. The ride starts at 0.02, after the step at 0 has set
        // that position.
        return new Clip(2).Sound(0, "Ramp_Rev")
            .At(0, () => obstacle = (game.rotators.Find(piece => !piece.IsComplete())?.Owner.XY.X ?? Lip) - 1.25f)
            .During(0.02f, crash, share => Ride(bike, Maths.Lerp(Start, obstacle, share)), Ease.In)
            .Sound(crash, "Crash").Quake(crash).Burst(crash, bike["front"], Effects.Bang, 2).Burst(crash, bike, Effects.Cogs)
            .At(crash, () =>
            {
                rider.Act(Mood.Alarm, Move.Fall).LeftArm.Grips = rider.RightArm.Grips = null;
                // Taken off the bike so that the rider's flight isn't carried along by the bike's
                // own fall and spin.
                rider.Owner.Ordered(6).SetParent(game.Owner);
                game.rampObject.Shake(0.12f, 0.6f);
            })
            .Fly(bike, crash, 1.1f, () => new Vector2(obstacle - 0.4f, -2.3f), arc: 1.5f)
            .During(crash, 1.1f, share => bike.Turned(-170 * share))
            .Sound(0.5f, "SlideDown").Fly(rider.Owner, crash + 0.02f, lands, () => new Vector2(4.45f, -3.25f), arc: 3.2f)
            .During(crash + 0.02f, lands, share => rider.Owner.Turned(-720 * share))
            .Sound(lands, "Thud").Burst(lands, rider.Owner, Effects.Puff, 2).Break(lands, rider, apart: true);
    }
}
