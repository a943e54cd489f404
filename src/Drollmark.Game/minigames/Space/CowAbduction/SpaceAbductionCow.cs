/*
 * Runs a cow as a small state machine whose changes all pass through SetState. Abduct starts
 * Intro, OnFrame glides the cow to the foot of the beam, and Floating puts it on the spline's
 * handle. From then on the beam moves it, and the spline's delegates report grabs, releases and
 * height until GettingUp takes it out. RunningAway carries it sideways and, after outroTime, makes
 * IsComplete true.
 */
namespace MZ.Minigame;

/// <summary>A cow that glides into a beam, floats up it, and runs off once it has been dragged to the ground.</summary>
public sealed class SpaceAbductionCow : Component, ICompletable
{
    private const string kTrotSound = "CowAbduction_CowTrott_Loop";

    /// <summary>Further than this from the middle, a cow faces the nearer edge.</summary>
    private const float kMiddleHalfWidth = 1;

    /// <summary>Seconds to glide into the beam.</summary>
    public float introTime = 1;
    public float outroSpeed = 10;
    public float outroTime = 2;

    private MinigameSpaceCowAbduction minigame = null!;
    private SpaceAbductionBeam? beam;
    private SceneObject? startTrans;
    private Vector3 startPos;
    private Vector3 startScale;
    private float introStartedTime;
    private float timeToComplete;
    private bool complete;

    public enum CowState
    {
        Idle,
        Intro,
        Floating,
        Dragged,
        GettingUp,
        RunningAway,
    }

    public CowState State { get; private set; }

    private Animator anim => Owner.Require<Animator>();

    public bool IsComplete() => complete;

    public void Abduct(MinigameSpaceCowAbduction minigame, SpaceAbductionBeam beam)
    {
        anim.SetBool("IsPanic", ExtensionMethods.RandomBool());
        (this.minigame, this.beam) = (minigame, beam);
        SetState(CowState.Intro);
    }

    /// <summary>
    /// The work is done even when the state stays the same, so a second RunningAway would push
    /// timeToComplete back. GettingUp needs a beam, which LeaveBeam then clears.
    /// </summary>
    public void SetState(CowState state)
    {
        var previous = State;
        State = state;
        switch (state)
        {
            case CowState.Intro:
                introStartedTime = Time.Fixed;
                anim.SetBool("IntroPulled", true);
                break;
            case CowState.Floating:
                // A released cow also returns to Floating, but it is still on the handle; entering
                // again would attach the three handlers twice.
                if (previous == CowState.Intro)
                    EnterBeam(beam!);
                anim.SetBool("IntroPulled", false);
                anim.SetBool("BeingDragged", false);
                break;
            case CowState.Dragged:
                anim.SetBool("BeingDragged", true);
                break;
            case CowState.GettingUp:
                LeaveBeam(beam!);
                break;
            case CowState.RunningAway:
                Audio.Play(kTrotSound);
                timeToComplete = Time.Fixed + outroTime;
                break;
        }
    }

    protected override void OnCreate() => (startTrans, startPos, startScale) = (Owner.Parent, Owner.Position, Owner.LocalScale);

    protected override void OnFrame()
    {
        if (State == CowState.Intro)
        {
            var progress = (Time.Fixed - introStartedTime) / introTime;
            Owner.Position = Maths.Lerp(startPos, beam!.Spline.Spline.PositionAt(0), progress);
            if (progress >= 1)
                SetState(CowState.Floating);
        }
        else if (State == CowState.RunningAway)
        {
            // The sign of the scale is the direction that EnterBeam chose: at scale -1 and a step
            // of 0.02 s the cow moves 0.2 to the left.
            Owner.XY += new Vector2(outroSpeed * Owner.LocalScale.X * Time.Delta, 0);
            if (!complete && Time.Fixed >= timeToComplete)
            {
                complete = true;
                Audio.Stop(kTrotSound);
            }
        }

        Owner.Position = Owner.Position with { Z = -1 };
    }

    protected override void OnDestroy() => Audio.Stop(kTrotSound);

    private void EnterBeam(SpaceAbductionBeam into)
    {
        var x = Owner.Position.X;
        // At x = -3 the cow faces left, at 0.5 either way. Math.Abs drops any mirroring from the
        // start scale, so this choice alone decides.
        var facesRight = Math.Abs(x) > kMiddleHalfWidth ? x > 0 : ExtensionMethods.RandomBool();
        Owner.LocalScale = startScale with { X = Math.Abs(startScale.X) * (facesRight ? 1 : -1) };
        Audio.Play("CowAbduction_Moo");
        // SetCow puts the spline back to 0 before the handlers are attached, so that reset does
        // not reach OnHeightChanged.
        into.SetCow(this);
        into.Spline.OnDragStartDelegate += OnGrabbed;
        into.Spline.OnDragEndDelegate += OnReleased;
        into.Spline.OnValueChangedDelegate += OnHeightChanged;
        Owner.SetParent(into.Spline.PathSlider.Owner);
        Owner.LocalPosition = Vector3.Zero;
    }

    private void LeaveBeam(SpaceAbductionBeam from)
    {
        Audio.Play("CowAbduction_CowDrop");
        anim.SetTrigger("DraggedOut");
        Owner.SetParent(startTrans);
        // Detached before SetCow(null), which sets the height to 0 and could otherwise call back
        // into a cow that is leaving.
        from.Spline.OnDragStartDelegate -= OnGrabbed;
        from.Spline.OnDragEndDelegate -= OnReleased;
        from.Spline.OnValueChangedDelegate -= OnHeightChanged;
        from.SetCow(null);
        beam = null;
    }

    private void OnGrabbed() => SetState(CowState.Dragged);

    private void OnReleased()
    {
        // Reaching the ground in mid-drag has already made the state GettingUp, and letting go
        // then must not send the cow back up.
        if (State == CowState.Dragged)
            SetState(CowState.Floating);
    }

    /// <summary>
    /// A floating cow starts at height 0, so the ground counts only for a dragged one. GettingUp is
    /// set before CowFinished, which thus gets a cow already out of the beam.
    /// </summary>
    private void OnHeightChanged()
    {
        var height = beam!.Spline.SplineCompletion;
        if (height >= 1 && minigame.state == MinigameStates.InPlay)
        {
            minigame.CowDied(this);
        }
        else if (height <= 0 && State == CowState.Dragged)
        {
            SetState(CowState.GettingUp);
            minigame.CowFinished(this);
        }
    }
}
