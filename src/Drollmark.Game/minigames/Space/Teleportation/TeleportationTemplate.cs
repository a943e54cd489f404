/*
 * Builds six trips, three for astronauts and three for pets. A trip is one object that holds a
 * sending pad, a receiving pad, the traveller twice over (waiting, and hidden at its goal) and the
 * DragConnector between them. The connectors go into the game's two lists. The game deactivates
 * some of them as the round starts, and since each sits on its trip's own object, the whole trip
 * goes with it. The Trip records keep the reactions that the closing clips call.
 */
namespace Drollmark.Game.Minigames;

/// <summary>A moon base. Astronauts on the ground and alien pets on a ledge wait to be beamed across to the station's pads.</summary>
internal static class TeleportationTemplate
{
    private const float Ground = -2.7f;
    private const float Ledge = 0.3f;
    private const float UpperDeck = 0.45f;
    private const float LowerDeck = -3;
    /// <summary>
    /// Neighbouring ends stand 1.6 apart, so two circles of 0.45 leave a gap of 0.7 and no point
    /// lies in both.
    /// </summary>
    private const float EndRadius = 0.45f;

    private static readonly float[] Senders = [-5.2f, -3.6f, -2];
    private static readonly float[] Arrivals = [2.2f, 3.8f, 5.4f];

    /// <summary>Which pad each traveller of a group is bound for: never the one straight across.</summary>
    private static readonly int[][] Bound = [[1, 2, 0], [2, 0, 1]];
    private static readonly string[][] Tags = [["star", "ball", "peak"], ["box", "moon", "bolt"]];
    private static readonly CharacterType[] Astronauts = [CharacterType.Bulb, CharacterType.Telly, CharacterType.Whisk];

    private static Drawing Art => Drawing.Load("minigames/Space/Teleportation/moonbase");

    [Resource("Minigames/Space/Space_Teleportation")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MinigameSpaceTeleportation
        {
            TotalGameTime = new(6.5f, 4.6f, 3.8f),
            PostGameTime = 0.3f,
            audioGameStart = "Teleport_Hum",
        });
        var stage = new Stage(game, "Order_Teleportation", Control.Drag);
        stage.Backdrop(Art["sky"]);
        root.Place(Art["ledge"]).Ordered(1);
        root.Place(Art["station"]).Ordered(1);

        List<Trip> trips = [];
        for (var i = 0; i < Senders.Length; i++)
        {
            // For i = 0 the astronaut leaves x = -5.2 for Arrivals[1] = 3.8, and the pet for
            // Arrivals[2] = 5.4. AddTrip calls the lambda at once; kept for later, it would read i
            // after the loop, as 3, past the end of Astronauts.
            var astronaut = AddTrip(root, Senders[i], Ground, Arrivals[Bound[0][i]], LowerDeck, Tags[0][i], holder => Astronaut(holder, Astronauts[i]));
            var pet = AddTrip(root, Senders[i], Ledge, Arrivals[Bound[1][i]], UpperDeck, Tags[1][i], Pet);
            game.dragConnectors1.Add(astronaut.Connector);
            game.dragConnectors2.Add(pet.Connector);
            trips.AddRange([astronaut, pet]);
        }

        // The trips are asked when the clip runs and not here, since which of them stay active is
        // settled only after the build.
        stage.Win(new Clip(1.6f).Sound(0, "Sparkle").At(0, () => trips.ForEach(trip => trip.Celebrate())));
        stage.Lose(new Clip(1.8f).Sound(0, "Teleport_Misfire").Quake(0.3f, 0.1f).At(0.3f, () => trips.ForEach(trip => trip.Scramble()))
            .Sound(0.3f, "Toy_Break"));
    }

    /// <summary>
    /// The traveller function runs twice, once for each end, so the two copies are separate objects
    /// and each comes with its own reaction.
    /// </summary>
    private static Trip AddTrip(SceneObject root, float fromX, float fromY, float toX, float toY, string tag, Func<SceneObject, Action<bool>> traveller)
    {
        var trip = root.AddChild("Trip").Ordered(20);
        trip.Place(Art["pad"], fromX, fromY);
        var waiting = trip.AddChild("Waiting").At(fromX, fromY);
        var waits = traveller(waiting);
        trip.Place(Art[$"tag-{tag}"], fromX + 0.65f, fromY + 1.2f).Scaled(0.8f);
        var sender = trip.AddChild("Sender").At(fromX, fromY + 0.7f).Add(new CircleCollider2D { Radius = EndRadius }).Owner;

        trip.Place(Art["pad"], toX, toY);
        trip.Place(Art[$"tag-{tag}"], toX + 0.65f, toY + 1.2f).Scaled(0.8f);
        var arrived = trip.AddChild("Arrived").At(toX, toY).Hidden();
        arrived.Place(Art["glow"], 0, 0);
        var lands = traveller(arrived);
        var receiver = trip.AddChild("Receiver").At(toX, toY + 0.7f).Add(new CircleCollider2D { Radius = EndRadius }).Owner;

        var flash = arrived.Add<Animator>();
        flash.State("Waiting");
        // On "Connect" the arrival starts thin and tall, at 0.2 by 1.6, and springs into its
        // normal shape by 0.3.
        flash.State("Beamed", new Clip(0.4f).Stretch(arrived, (0, 0.2f, 1.6f), (0.3f, 1, 1, Ease.Overshoot)).Burst(0, receiver, Effects.Stars, 0.8f)
            .Sound(0, "Teleport_Zap")).On("Connect");

        var connector = trip.Add(new DragConnector
        {
            endA = sender.Add<DragEventListener>(),
            endB = receiver.Add<DragEventListener>(),
            lineRenderer = trip.AddChild("Beam").Ordered(30)
                .Add(new LineRenderer { Colour = Palette.Sky, Width = 0.09f, Outline = Palette.Ink, Dash = new Vector2(0.2f, 0.1f), Enabled = false }),
            connectionAnim = flash,
            startDragSound = "Teleport_Charge",
            gameObjectsToTurnOn = [arrived],
            gameObjectsToTurnOff = [waiting],
        });
        return new Trip(connector, waits, lands);
    }

    /// <summary>Builds an astronaut under the holder; the returned call cheers or falls apart.</summary>
    private static Action<bool> Astronaut(SceneObject holder, CharacterType who)
    {
        var toy = holder.Toy(who, 0, 0.05f, 0.8f).Act(Mood.Worry);
        toy.Head.Place(Art["helmet"], 0, 0.1f).SetSiblingIndex(0);
        return happy =>
        {
            if (happy)
            {
                toy.Act(Mood.Cheer, Move.Dance);
                return;
            }

            toy.Break(apart: true);
            toy.Head.Burst(Effects.Cogs);
        };
    }

    /// <summary>
    /// Unlike an astronaut, a pet stays whole either way: the jar bumps, and only the particles
    /// tell the outcome.
    /// </summary>
    private static Action<bool> Pet(SceneObject holder)
    {
        var jar = holder.Place(Art["jar"], 0, 0.05f).Bobbing(0.04f, 0.9f);
        return happy =>
        {
            jar.Bump(0.3f);
            jar.Burst(happy ? Effects.Hearts : Effects.Cogs);
        };
    }

    /// <summary>One traveller's connection, and how it answers where it ended up.</summary>
    private sealed record Trip(DragConnector Connector, Action<bool> Waits, Action<bool> Lands)
    {
        public void Celebrate()
        {
            // Trips that the game took out are passed over. A win needs all the others complete,
            // so the arrived copy is the one that has to cheer.
            if (Connector.Owner.IsActive)
                Lands(true);
        }

        /// <summary>Whoever was still waiting is caught by the last, rushed beam, and comes apart.</summary>
        public void Scramble()
        {
            // Completed trips are left alone, as their traveller is no longer the waiting copy.
            if (Connector.Owner.IsActive && !Connector.IsComplete())
                Waits(false);
        }
    }
}
