/*
 * Builds the scene that MinigameSpaceAntiGravHurdles runs and gives it its figures. The floater
 * and the planet come first because the game takes references to both; AddFloater then hangs the
 * toy under a "Tilt" child, and the two result clips follow, since they look that child up by
 * name. In play, SpaceHurdleCharacter moves the floater and the game moves planet and bubbles,
 * while the callback in AddFloater reads their state each frame to set looks and sounds.
 */
namespace Drollmark.Game.Minigames;

/// <summary>Low orbit over a small purple planet. A floater in a bubble helmet drifts up unless held down, and bubbles come at it.</summary>
internal static class AntiGravHurdlesTemplate
{
    private const float FloaterX = -3.5f;
    /// <summary>
    /// With craters about 11 units from this middle, the ground tops out near y -3, a little below
    /// the floater's minY of -2.6.
    /// </summary>
    private const float PlanetY = -14;

    private static Drawing Art => Drawing.Load("minigames/Space/AntiGravHurdles/orbit");

    [Resource("Minigames/Space/Space_AntiGravHurdles")]
    private static void Build(SceneObject root)
    {
        // SpaceHurdleCharacter takes its x in OnCreate and writes it back with each move, so the
        // floater is put in place before that component is added.
        var floater = root.AddChild("Floater").At(FloaterX, 0.3f).Ordered(20);
        var planet = root.AddChild("Planet").At(0, PlanetY).Ordered(-800);
        // With the first figure of each and two bubbles, play lasts 1.8 * 2 + 2.2 + 1 = 6.8 s. The
        // rows of bubbles lie (4 + 2.4) / 4 = 1.6 units apart, from -2.4 upward.
        var game = root.Add(new MinigameSpaceAntiGravHurdles
        {
            planetTrans = planet,
            rotationSpeed = 6,
            character = floater.Add(new SpaceHurdleCharacter { acceleration = 14, maxVelocity = 4.5f, bounceMomentum = 0.9f, minY = -2.6f, maxY = 2.4f }),
            craterMinSpawnRadius = 10.95f,
            craterMaxSpawnRadius = 11.05f,
            minSpaceBetweenCraters = 8,
            maxSpaceBetweenCraters = 20,
            bubbleMinSpawnY = -2.4f,
            bubbleMaxSpawnY = 4,
            numSpawnRows = new(4, 4),
            firstBubbleDelay = new(2.2f, 1.4f, 1.1f),
            bubbleInterval = new(1.8f, 1.2f, 1),
            bubbleSpeed = new(5, 7, 8),
            craterPrefabs = [Crater, Rock],
            bubblePrefab = Bubble,
            PostGameTime = 0.1f,
            audioGameStart = "AntiGrav_Hum",
        });
        var stage = new Stage(game, "Order_AntiGravHurdles", Control.Hold);
        stage.Backdrop(Art["space"]);
        root.Place(Art["stars"]).Ordered(-990).Drifting(-0.15f);
        root.Place(Art["planet"], 0, PlanetY).Ordered(-850);
        game.bubbleSpawnTrans = root.AddChild("Bubbles").Ordered(10);

        var toy = AddFloater(game, floater);
        stage.Win(Somersault(toy, floater));
        // The clip reads game.bubbles as it plays, not here, because InitGame puts a new list in
        // its place; those within 1.6 units of the floater then vanish.
        stage.Lose(Popped(game, toy, floater));
    }

    private static void Crater(SceneObject root) => root.Place(Art["crater"]);

    private static void Rock(SceneObject root) => root.Place(Art["rock"]);

    private static void Bubble(SceneObject root)
    {
        root.Place(Art["bubble"]).Scaled(0.9f).Pulsing(0.04f, 1.3f);
        root.Add(new CircleCollider2D { Radius = 0.62f, IsTrigger = true });
    }

    /// <summary>Held, the jet pack pushes down with a puff; let go, the floater rises with a whistle; at either edge of the sky it bounces.</summary>
    private static Toy AddFloater(MinigameSpaceAntiGravHurdles game, SceneObject floater)
    {
        floater.Add(new Body2D { IsKinematic = true });
        floater.Add(new CircleCollider2D { Radius = 0.45f, Offset = new Vector2(0, 0.1f), IsTrigger = true });
        // Tilting and bumping act on this child, so that they don't disturb the position that the
        // character writes to the floater itself.
        var tilt = floater.AddChild("Tilt");
        tilt.Place(Art["pack"], -0.45f, 0.15f);
        var toy = tilt.Toy(CharacterType.Teacup, 0, -0.55f, 0.75f).WithoutShadow().Act(Mood.Idle, Move.Swim);
        toy.Head.Place(Art["helmet"], 0, 0.05f);
        var thrust = tilt.Stream(Effects.Puff with { Burst = 0, Rate = 18, Heading = (80, 100), Speed = (2, 3), Size = (0.2f, 0.4f) }, -0.45f, 0.6f, playing: false);
        var (wasHeld, lastVelocity) = (false, 0f);
        game.EachFrameOfPlay(() =>
        {
            var velocity = game.character.Velocity.Y;
            tilt.LocalAngle = Maths.Clamp(-velocity * 3, -15, 15);
            // A bounce shows as a change of sign with a leap: met at 4.5, an edge gives back
            // -4.05, a difference of 8.55. Thrust alone changes the speed by about 0.23 in a
            // sixtieth of a second, so an ordinary turn stays silent, as does a bounce slower than
            // about 1.05.
            if (Math.Sign(velocity) != Math.Sign(lastVelocity) && Math.Abs(velocity - lastVelocity) > 2)
            {
                Audio.Play("AntiGrav_Bounce");
                tilt.Bump(0.25f);
            }

            lastVelocity = velocity;
            // The nearest bubble not yet half a unit behind the floater. With none left this is
            // null, which the mood below allows for.
            var next = game.bubbles.Where(bubble => bubble.XY.X > FloaterX - 0.5f).MinBy(bubble => bubble.XY.X);
            toy.Watches = next;
            toy.Mood = next is not null && next.XY.X - FloaterX < 4 && Math.Abs(next.XY.Y - floater.XY.Y) < 1.5f ? Mood.Alarm : Mood.Worry;
            // What follows runs on a change of hold alone; anything needed each frame must go
            // above.
            if (Finger.Held == wasHeld)
                return;

            wasHeld = Finger.Held;
            Audio.Play(wasHeld ? "AntiGrav_Thrust" : "AntiGrav_Float");
            if (wasHeld)
                thrust.Play();
            else
                thrust.Stop();
        });
        return toy;
    }

    /// <summary>Past the last bubble: a slow somersault of relief, and a wave.</summary>
    private static Clip Somersault(Toy toy, SceneObject floater) => new Clip(1.6f)
        .Act(0, toy, Mood.Cheer, Move.Wave).Turn(floater["Tilt"], (1.2f, 360, Ease.Smooth)).Shift(floater, (0.6f, 1, 0.6f), (1.2f, 2, 0))
        .Burst(0.3f, floater, Effects.Stars).Sound(0.3f, "Sparkle").Sound(1.2f, "Fanfare");

    /// <summary>The bubble bursts over the floater, whose helmet cracks; down it tumbles to the planet, bounces once and comes apart.</summary>
    private static Clip Popped(MinigameSpaceAntiGravHurdles game, Toy toy, SceneObject floater) => new Clip(1.8f)
        .At(0, () => game.bubbles.Where(bubble => Vector2.Distance(bubble.XY, floater.XY) < 1.6f).ToList().ForEach(bubble => bubble.SetActive(false)))
        .Burst(0, floater, Effects.Splash).Sound(0, "AntiGrav_Pop").Act(0, toy, Mood.Alarm, Move.Fall)
        .Turn(floater["Tilt"], (0.8f, 250)).Move(floater, (0.8f, FloaterX + 0.6f, -2.6f, Ease.In), (1.1f, FloaterX + 1, -1.8f, Ease.Out), (1.3f, FloaterX + 1.3f, -2.6f, Ease.In))
        .Sound(0.8f, "Thud").Quake(0.8f).Break(0.8f, toy).Sound(1.3f, "Toy_FallApart").Burst(1.3f, floater, Effects.Cogs);
}
