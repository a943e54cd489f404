namespace Drollmark.Game.Art;

/// <summary>One of the cast, about two units tall, standing on its object's origin. Set its mood and its move; it eases between poses.</summary>
public sealed class Toy : Component
{
    private const float EaseRate = 24;
    private const float KeyTurnsPerSecond = 0.6f;

    private static readonly Vector2 Hip = new(0.15f, 0.34f);

    private const float NeckLength = 0.4f;
    private const float HeadPopsIn = 0.7f;
    private const float HeadLandsIn = 0.8f;
    private static readonly Vector2 HeadLandsAt = new(0.95f, 0.62f);
    private static readonly Vector2 KeyLandsAt = new(-0.5f, 0.42f);

    private readonly ToyFace face;
    private readonly SceneObject key;
    private readonly SceneObject needle;
    private readonly SceneObject neck;
    private readonly Vector2 keyHome;
    private ToyPose pose;
    private float clock = Rng.Cosmetic.Range(0, 10);
    private float secondsBroken;

    /// <summary>Builds the toy's parts under <paramref name="root"/>, to which it is then added.</summary>
    internal Toy(SceneObject root, string character)
    {
        var (rig, toys) = (Drawing.Load("art/cast/rig"), Drawing.Load("art/cast/toys"));
        rig["rig"].AssembleOn(root);
        (Shadow, Figure) = (root["shadow"], root["figure"]);
        (key, needle, neck, LeftLeg, RightLeg) = (Figure["key"], Figure["needle"], Figure["neck"], Figure["leftLeg"], Figure["rightLeg"]);
        keyHome = key.LocalXY;
        Body = toys[character + ".body"].AssembleOn(Figure["body"]);
        Head = toys[character + ".head"].AssembleOn(Figure["head"]);
        face = new ToyFace(Face, rig);
        LeftArm = new ToyArm(Figure["leftArm"], Figure["leftHand"], rig["glove"]);
        RightArm = new ToyArm(Figure["rightArm"], Figure["rightHand"], rig["glove"]);
    }

    public Mood Mood { get; set; }

    public Move Move { get; set; }

    /// <summary>How fast it goes through its move.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>What the eyes follow.</summary>
    public SceneObject? Watches { get; set; }

    /// <summary>A world point for the eyes while they follow nothing.</summary>
    public Vector2? LooksAt { get; set; }

    /// <summary>Stays lively while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public SceneObject Shadow { get; }

    /// <summary>All but the shadow. The toy poses this and its parts itself: animate the toy's own object instead.</summary>
    public SceneObject Figure { get; }

    /// <summary>For clothes; its origin is between the feet.</summary>
    public SceneObject Body { get; }

    public SceneObject Head { get; }

    /// <summary>For goggles and masks; its origin is between the eyes.</summary>
    public SceneObject Face => Head["face"];

    /// <summary>The slot on top of the head.</summary>
    public SceneObject Hat => Head["hat"];

    public ToyArm LeftArm { get; }

    public ToyArm RightArm { get; }

    /// <summary>For shoes and skis; the sole is 0.32 below the origin.</summary>
    public SceneObject LeftLeg { get; }

    public SceneObject RightLeg { get; }

    public Toy Act(Mood mood, Move move = Move.Stand)
    {
        (Mood, Move) = (mood, move);
        return this;
    }

    /// <summary>For a toy in the air, in water or in a vehicle.</summary>
    public Toy WithoutShadow()
    {
        Shadow.SetActive(false);
        return this;
    }

    /// <summary>Leaves nothing but the head, for one that flies off or sticks out of something.</summary>
    public Toy OnlyHead()
    {
        foreach (var part in Figure.Children)
            part.Opacity = part == Head ? 1 : 0;
        return WithoutShadow();
    }

    /// <summary>The mishap: the head pops off, or with <paramref name="apart"/> everything does, and cogs fly.</summary>
    public void Break(bool apart = false)
    {
        Act(Mood.Broken, apart ? Move.FallApart : Move == Move.Sit ? Move.Sit : Move.Stand);
        Head.Burst(Effects.Cogs);
        Head.Burst(Effects.Oil);
        Audio.Play(apart ? "Toy_FallApart" : "Toy_Break");
    }

    protected override void OnEnable()
    {
        pose = ToyPose.Of(Move, Mood, clock);
        Show(0);
    }

    protected override void OnLateFrame() => Show(UsesRealTime ? Time.RealDelta : Time.Delta);

    private void Show(float delta)
    {
        clock += delta * Pace;
        secondsBroken = Mood == Mood.Broken || Move == Move.FallApart ? secondsBroken + delta : 0;
        pose = pose.Towards(ToyPose.Of(Move, Mood, clock), 1 - MathF.Exp(-EaseRate * delta));

        (Figure.LocalXY, Figure.LocalAngle) = (new Vector2(0, pose.Lift), pose.Lean);
        Figure.LocalScale = new Vector3(1 + (pose.Squash / 2), 1 - pose.Squash, 1);
        (LeftLeg.LocalAngle, RightLeg.LocalAngle) = (pose.LeftLeg, pose.RightLeg);

        // As the body comes down to the ground, the legs slide out from under it.
        var hip = new Vector2(Hip.X + (0.6f * Math.Max(0, -pose.Lift)), Hip.Y);
        (LeftLeg.LocalXY, RightLeg.LocalXY) = (hip with { X = -hip.X }, hip);
        LeftArm.Show(pose.LeftHand, attached: Move != Move.FallApart);
        RightArm.Show(pose.RightHand, attached: Move != Move.FallApart);
        ShowHead();
        ShowClockwork();
        face.Show(Mood, Watches.IsAlive() ? Watches.XY : LooksAt, delta);
    }

    private void ShowHead()
    {
        var onSpring = secondsBroken > 0 && Move != Move.FallApart;
        neck.SetActive(onSpring);
        if (onSpring)
        {
            var stretch = Ease.Spring.At(secondsBroken / HeadPopsIn);
            neck.LocalAngle = (-16 + (9 * Maths.Wave(secondsBroken * 1.3f))) * stretch;
            neck.LocalScale = new Vector3(1, stretch, 1);
            Head.LocalXY = neck.LocalXY + (Maths.Direction(neck.LocalAngle + 90) * NeckLength * stretch);
            Head.LocalAngle = neck.LocalAngle * 1.6f;
            return;
        }

        var fallen = Maths.Clamp01(secondsBroken / HeadLandsIn);
        Head.LocalXY = Vector2.Lerp(neck.LocalXY, HeadLandsAt, fallen) + new Vector2(0, 3.2f * fallen * (1 - fallen));
        Head.LocalAngle = pose.Nod - (425 * Ease.Out.At(fallen));
        key.LocalXY = Vector2.Lerp(keyHome, KeyLandsAt, Ease.Bounce.At(fallen));
    }

    private void ShowClockwork()
    {
        var tension = Mood switch { Mood.Idle => 0.3f, Mood.Cheer or Mood.Worry => 0.6f, Mood.Broken => -1, _ => 1 };
        needle.LocalAngle = (-60 * tension) + (tension > 0.5f ? 9 * Maths.Wave(clock * 5) : 0);
        if (secondsBroken == 0)
            key.LocalScale = new Vector3(1, Fidgets.KeyWidth(clock * KeyTurnsPerSecond), 1);
    }
}
