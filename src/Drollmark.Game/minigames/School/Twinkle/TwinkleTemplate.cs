/*
 * Sets the hall's stage with four strings of lights, each with a plug lying under another string's
 * socket. AddString builds one string, registers its DragConnector with the MiniGameTwinkleTangle,
 * and returns a Lights record. Build keeps these records to steer the teacher's gaze and to light
 * up or short out the strings in the end clips. A connector may no longer be alive by then, so its
 * state is checked before a string is used.
 */
namespace Drollmark.Game.Minigames;

/// <summary>The school hall's stage before the show. The strings of lights are up, and their plugs lie tangled on the boards.</summary>
internal static class TwinkleTemplate
{
    private const float Floor = -1.9f;
    private const float SocketY = 1;
    private const float StringTop = 2.75f;
    /// <summary>
    /// How far the middle of a string hangs below its ends.
    /// </summary>
    private const float Sag = 0.55f;
    private const float HalfString = 1.4f;
    private const int Bulbs = 7;
    /// <summary>
    /// Touch radius of plug and socket alike.
    /// </summary>
    private const float EndRadius = 0.4f;

    /// <summary>
    /// The columns for strings and sockets, and for the plugs too. They are 3 apart and a string is
    /// 2.8 wide, which leaves a gap of 0.2 between neighbours.
    /// </summary>
    private static readonly float[] Places = [-4.5f, -1.5f, 1.5f, 4.5f];

    /// <summary>Where each string's plug has ended up: never under its own socket.</summary>
    private static readonly int[] Plugs = [1, 3, 0, 2];
    /// <summary>
    /// Matched to Places by index, so both need the same length. The tag completes a picture name,
    /// such as tag-star, and marks which plug belongs to which socket.
    /// </summary>
    private static readonly (string Tag, Colour Colour)[] Strings =
        [("star", Palette.Gold), ("ball", Palette.Teal), ("peak", Palette.Pink), ("box", Palette.Purple)];

    private static Drawing Art => Drawing.Load("minigames/School/Twinkle/stage");

    [Resource("Minigames/School/School_Twinkle")]
    private static void Build(SceneObject root)
    {
        var game = root.Add(new MiniGameTwinkleTangle
        {
            TotalGameTime = new(6, 4, 3),
            PostGameTime = 0.3f,
            audioGameStart = "Twinkle_Hush",
        });
        var stage = new Stage(game, "Order_Twinkle", Control.Drag);
        game.touchCamera = stage.TouchCamera;
        stage.Backdrop(Art["hall"]);
        root.Place(Art["star-prop"], -3, -0.6f).Swaying(6, 2.5f);
        root.Place(Art["star-prop"], 3.2f, -0.4f).Scaled(0.7f).Swaying(6, 3);

        var teacher = root.Toy(CharacterType.Radio, 0, -1.35f, 0.9f).Act(Mood.Worry);
        teacher.Owner.Ordered(10);
        game.characterAnimator = teacher.Owner.Add<Animator>();
        game.characterAnimator.State("Waiting");
        game.characterAnimator.State("Delighted", new Clip(0.1f).Act(0, teacher, Mood.Cheer, Move.Jump)).On("Success");
        game.characterAnimator.State("Aghast", new Clip(0.1f).Act(0, teacher, Mood.Alarm, Move.Wobble)).On("Fail");
        stage.On(MinigameStates.Success, () => game.characterAnimator.SetTrigger("Success"));
        stage.On(MinigameStates.Fail, () => game.characterAnimator.SetTrigger("Fail"));
        var audience = root.Place(Art["audience"]).Ordered(60);

        List<Lights> lights = [];
        // String 0 has its socket at -4.5 and, as Plugs[0] is 1, its plug at -1.5. Plugs holds
        // each index once, so no two plugs share a column.
        foreach (var (i, x) in Places.Index())
            lights.Add(AddString(game, root, x, Places[Plugs[i]], Strings[i]));
        // Looks at the plug of the first string, from the left, that is still to be connected.
        // When none is left, Find gives null and the teacher watches nothing.
        stage.UntilResult(() => teacher.Watches = lights.Find(light => light.Connector.IsAlive() && !light.Connector.IsComplete())?.Plug);

        var clip = new Clip(1.8f).Sound(0, "Applause").Act(0.1f, teacher, Mood.Cheer, Move.Dance).Shift(audience, (0.3f, 0, 0.15f), (0.6f, 0, 0), (0.9f, 0, 0.15f), (1.2f, 0, 0));
        stage.Win(clip.At(0, () => lights.ForEach(light => light.Twinkle())).Burst(0.2f, root, Effects.Confetti, 1.5f));
        stage.Lose(new Clip(1.8f).Sound(0, "Twinkle_Fizz").At(0, () => lights.ForEach(light => light.ShortOut()))
            .Sound(0.5f, "Toy_Break").Break(0.5f, teacher).Burst(0.5f, teacher.Head, Effects.Cogs).Quake(0.5f, 0.1f));
    }

    private static Lights AddString(MiniGameTwinkleTangle game, SceneObject root, float x, float plugX, (string Tag, Colour Colour) kind)
    {
        var set = root.AddChild("Lights").Ordered(20);
        var wire = set.AddChild("Wire").Add(new LineRenderer { Colour = Palette.Ink, Width = 0.04f });
        // Two full sets of bulbs on the same points, so lighting a string means swapping one group
        // for the other.
        var (dark, lit) = (set.AddChild("Dark"), set.AddChild("Lit").Hidden());
        for (var b = 0; b < Bulbs; b++)
        {
            var along = b / (Bulbs - 1f);
            // A parabola between the two ends. Bulb 0 is at the string's left end at height 2.75,
            // and bulb 3, with along at 0.5, is in the middle at 2.2.
            var point = new Vector2(x - HalfString + (2 * HalfString * along), StringTop - (Sag * 4 * along * (1 - along)));
            wire.Points.Add(point.WithZ());
            dark.Place(Art["bulb-off"], point.X, point.Y - 0.12f);
            lit.Place(Art["bulb-on"], point.X, point.Y - 0.12f).Tinted(kind.Colour);
        }

        // Add returns the collider, and Owner leads back to the socket object.
        var socket = set.AddChild("Socket").At(x, SocketY).Add(new CircleCollider2D { Radius = EndRadius }).Owner;
        socket.Place(Art["socket"], 0, 0);
        set.Place(Art[$"tag-{kind.Tag}"], x + 0.7f, SocketY + 0.1f).Scaled(0.8f);
        // The plug as seen in its socket, upside down compared with the loose one; it is hidden
        // until the connector swaps the two.
        var plugged = socket.Place(Art["plug"], 0, -0.15f).Turned(180).Tinted(kind.Colour).Hidden();

        var plug = set.AddChild("Plug").At(plugX, Floor).Add(new CircleCollider2D { Radius = EndRadius }).Owner;
        var lying = plug.Place(Art["plug"], 0, 0.15f).Turned(-20).Tinted(kind.Colour);
        set.Place(Art[$"tag-{kind.Tag}"], plugX + 0.65f, Floor + 0.45f).Scaled(0.8f);
        // The finished cable from plug to socket, hidden at first. The line shown during a drag is
        // a separate one, given to the connector below.
        var cable = set.Tether(plug, socket, kind.Colour).Owner.Hidden();
        cable.Ordered(-1);

        var glow = lit.Add<Animator>();
        glow.State("Waiting");
        glow.State("On", new Clip(0.4f).Scale(lit, (0, 0.6f), (0.3f, 1, Ease.Overshoot)).Sound(0, "Twinkle_On")).On("Connect");
        // Both ends get a drag listener. The lists hold what changes over on connection: lit
        // bulbs, seated plug and cable come on, dark bulbs and loose plug go off. The drawn line
        // starts disabled, as there is no drag yet.
        var connector = set.Add(new DragConnector
        {
            endA = plug.Add<DragEventListener>(),
            endB = socket.Add<DragEventListener>(),
            lineRenderer = set.AddChild("Drawn").Ordered(5).Add(new LineRenderer { Colour = kind.Colour, Width = 0.07f, Outline = Palette.Ink, Enabled = false }),
            connectionAnim = glow,
            startDragSound = "Twinkle_Cable",
            gameObjectsToTurnOn = [lit, plugged, cable],
            gameObjectsToTurnOff = [dark, lying],
        });
        game.dragConnectors.Add(connector);
        return new Lights(connector, plug, lit, socket);
    }

    /// <summary>One string of lights, its plug and its socket.</summary>
    private sealed record Lights(DragConnector Connector, SceneObject Plug, SceneObject Lit, SceneObject Socket)
    {
        /// <summary>
        /// Pulses the lit group, which the connector has switched on by the time of a win.
        /// </summary>
        public void Twinkle()
        {
            if (Connector.IsAlive())
                Lit.Pulsing(0.08f, 0.35f);
        }

        /// <summary>The time is up and the show starts anyway: what is plugged in blows, in a shower of sparks.</summary>
        public void ShortOut()
        {
            if (!Connector.IsAlive())
                return;
            Socket.Burst(Effects.Sparks, 1.4f);
            Plug.Burst(Effects.Sparks);
            Lit.SetActive(false);
        }
    }
}
