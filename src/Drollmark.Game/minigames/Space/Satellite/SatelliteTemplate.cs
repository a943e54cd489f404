/*
 * Builds the chain of satellites that the player turns. AddSatellite places each one already aimed
 * at the next, and the game turns them off their aim when it starts. game.satellites holds the
 * receivers in the order of the laser, with the cart's dish last; the game, the hints and Misfire
 * all depend on that order. Feast and Misfire are built up front, but their steps run only when
 * the clip plays.
 */
namespace Drollmark.Game.Minigames;

/// <summary>On the moon, an astronaut waits with an empty tub by a popcorn cart that runs on laser light.</summary>
internal static class SatelliteTemplate
{
    /// <summary>
    /// From the middle of the first satellite the second is about 3.5 away, where this radius spans
    /// some 10 degrees to either side of the exact aim.
    /// </summary>
    private const float ReceiverRadius = 0.62f;

    // Nearer than the receivers, so that the finger finds the dial first.
    private const float DialDepth = -0.1f;

    private static readonly Vector2[] Places = [new(-4.7f, 1.3f), new(-2.2f, -1.1f), new(0.7f, 1.05f)];

    private static Drawing Art => Drawing.Load("minigames/Space/Satellite/orbit");

    /// <summary>
    /// Headings have 90 straight up, so 80 to 165 throws the popcorn up and mostly to the left.
    /// </summary>
    private static ParticleStyle Popcorn => new(Art["popcorn"])
    { Rate = 36, Speed = (4, 8.5f), Heading = (80, 165), Gravity = 4.5f, Life = (1.3f, 2), Spin = (-300, 300), Size = (0.9f, 1.5f) };

    [Resource("Minigames/Space/Space_Satellite")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSpaceSatellite
        {
            TotalGameTime = new(7, 6.1f, 5.3f),
            minAngle = new(45, 70, 80),
            maxAngle = new(90, 150, 170),
            PreGameTime = 1.1f,
            PostGameTime = 0.2f,
            audioGameStart = "Satellite_Hum",
        });
        var stage = new Stage(game, "Order_Satellite", Control.Circle);
        stage.RingsOnMisses();
        stage.Backdrop(Art["orbit"]);
        root.Place(Art["comet"]).Drifting(0.5f).Ordered(-2);

        var cart = root.Place(Art["cart"]);
        var astronaut = root.Toy(CharacterType.Piggy, 2.45f, -2.95f, 1.1f).Act(Mood.Worry, Move.Reach);
        astronaut.Face.Place(Art["helmet"], 0, 0);
        astronaut.Owner.Ordered(2);
        var tub = astronaut.RightArm.Slot.Place(Art["tub"], 0.05f, 0.1f);

        Vector2[] aims = [.. Places[1..], cart["dish"].XY];
        // ToArray is needed here: Select is lazy, and without it the dish below would join
        // game.satellites ahead of the satellites.
        var hints = Places.Select((place, index) => AddSatellite(game, place, aims[index], astronaut)).ToArray();
        game.satellites.Add(AddReceiver(cart["dish"].Pulsing(), _ => cart.Bump(0.08f)));

        stage.EndsTouchWithPlay(hints);
        stage.On(MinigameStates.Success, () => astronaut.Act(Mood.Idle, Move.Reach).Watches = cart["dish"]);
        stage.Win(Feast(cart, astronaut, tub));
        stage.Lose(Misfire(game, astronaut, tub));
    }

    private static SatelliteReciever AddReceiver(SceneObject parent, Action<bool> powerChanged)
    {
        var target = parent.AddChild("Receiver");
        (target.Layer, target.Position) = (SpaceSatellite.LaserBeams, parent.XY.WithZ());
        target.Add(new CircleCollider2D { Radius = ReceiverRadius });
        return target.Add(new SatelliteReciever { anim = target.Add<Animator>().OnBool("Powered", powerChanged) });
    }

    /// <summary>Built on target, since the rules turn it from there. Returns the hint, which shows while it is the one to turn.</summary>
    private static SceneObject AddSatellite(MinigameSpaceSatellite game, Vector2 place, Vector2 aim, Toy astronaut)
    {
        // A body turned by 0 points up, hence the 90: from (-4.7, 1.3) to (-2.2, -1.1) the angle
        // is about -44, and the turn -134.
        var body = game.Owner.Place(Art["satellite"]).Turned((aim - place).Angle - 90);
        // Set before AddReceiver, which takes its place from the body's XY.
        body.Position = place.WithZ(DialDepth);
        var receiver = AddReceiver(body, powered =>
        {
            body["awake"].SetActive(powered);
            body.Burst(Effects.Ring, 1.5f);
        });
        var satellite = new SpaceSatellite
        {
            startPoint = body["muzzle"],
            impactFX = body.Place(Art["flare"]).Ordered(3).Pulsing(0.2f, 0.4f),
            lineWidthCurve = new((0, 0.07f), (0.2f, 0.12f), (0.4f, 0.07f)),
            lineRenderer = body.AddChild("Laser").Ordered(-1).Add(new LineRenderer { Outline = Palette.Pink, OutlineWidth = 0.06f }),
            myReciever = receiver,
        };
        body.Dial(satellite, radius: 1.5f, "Satellite_Servo").OnRotatedDelegate += _ => astronaut.Watches = body;
        game.satellites.Add(receiver);

        // Hangs on the game and not on the body, so that the path keeps pointing at the aim while
        // the body turns.
        var hint = game.Owner.AddChild("Hint").At(place);
        var arrows = hint.TurnHint(1.4f);
        var path = hint.Add(new LineRenderer { Points = { place.WithZ(), aim.WithZ() }, Dash = new(0.01f, 0.24f), Width = 0.09f });
        path.Colour = Palette.Cream;
        hint.Ordered(-1);
        return hint.EachFrame(() =>
        {
            // At low difficulty the game drops the first receiver; IndexOf then gives -1, next is
            // 0 and that hint stays off. Otherwise next is in range, since the dish follows the
            // last satellite.
            var next = game.satellites.IndexOf(receiver) + 1;
            path.Enabled = next > 0 && receiver.Powered && !game.satellites[next].Powered;
            arrows.SetActive(path.Enabled);
        });
    }

    /// <summary>The cart overdoes it, and in this gravity popcorn goes a long way.</summary>
    private static Clip Feast(SceneObject cart, Toy astronaut, SceneObject tub) => new Clip(1.9f)
        .Sound(0, "Satellite_Popping").Squash(cart, (0.25f, 1.15f, 0.88f), (0.35f, 0.92f, 1.05f), (0.8f, 1, 1, Ease.Spring))
        .At(0.3f, () => cart.Stream(Popcorn with { Burst = 14 }, 0, 1.6f).Owner.Ordered(1)).Sound(0.3f, "Pop").Quake(0.3f, 0.06f)
        .Show(0.7f, tub["heap"]).Bump(0.7f, tub, 0.4f).Act(0.7f, astronaut, Mood.Cheer).Sound(0.75f, "Toy_Cheer")
        .Hide(0.8f, astronaut.Shadow).Shift(astronaut.Owner, (0.8f, 0, 0), (1.9f, -0.5f, 1.3f, Ease.Out))
        .Swing(astronaut.Owner, (0.8f, 0), (1.9f, 18));

    /// <summary>Left to itself the first satellite goes haywire, and finds something else to toast.</summary>
    private static Clip Misfire(MinigameSpaceSatellite game, Toy astronaut, SceneObject tub)
    {
        const float zap = 0.6f;
        // Filled in at time 0 of the clip, because which satellite comes first is settled only
        // when the game starts. The later steps share these two variables.
        var (rogue, from) = ((SpaceSatellite)null!, 0f);
        return new Clip(2).Sound(0, "Satellite_Haywire").Act(0, astronaut, Mood.Alarm)
            .At(0, () =>
            {
                // The spin starts from the angle kept here and ends at the face's angle + 630,
                // which is two full turns less the same 90 as in AddSatellite.
                rogue = game.satellites[0].OwningSatellite!;
                (from, astronaut.Watches) = (rogue.Owner.Euler.Z, rogue.Owner);
                // Takes the rest of the chain out of play, so that the rogue's is the one receiver
                // of the chain left active.
                foreach (var receiver in game.satellites.Skip(1))
                {
                    receiver.Powered = false;
                    receiver.Owner.SetActive(false);
                }
            })
            .During(0.02f, zap, share => rogue.Owner.Turned(Maths.Lerp(from, (astronaut.Face.XY - rogue.Owner.XY).Angle + 630, share)))
            .At(zap, () => AddReceiver(astronaut.Face, _ => { }))
            .Sound(zap, "Zap").Sound(zap + 0.2f, "Zap").Burst(zap, astronaut.Face, Effects.Sparks, 2)
            .At(zap, () => astronaut.Owner.Shake(0.12f, 0.6f)).Burst(zap + 0.2f, astronaut.Face, Effects.Sparks, 2)
            .At(1.05f, () =>
            {
                // Cuts the rogue's power as the astronaut breaks. The receiver put on the face at
                // zap is not in game.satellites, so it has no part in the win check.
                rogue.myReciever.Powered = false;
                astronaut.Owner.Tinted(Colour.Hex(0xc4aaa0));
                astronaut.Hat.Stream(Effects.Smoke);
            })
            .Break(1.05f, astronaut).Burst(1.05f, astronaut.Face, Effects.Bang, 1.6f).Quake(1.05f)
            .Sound(1.5f, "Pop").Burst(1.5f, tub, Popcorn with { Rate = 1, Heading = (70, 70), Speed = (3, 3) });
    }
}
