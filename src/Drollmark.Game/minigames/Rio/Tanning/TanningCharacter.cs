/*
 * Keeps the tan of one sunbather's two sides and the state that follows from it. The minigame
 * calls UpdateTanning each frame of play, which adds to the side facing up and steps the state
 * from Tanning through Sparkling and Smoking to Burning as thresholds are passed. OnTapped turns
 * the body over and steps the state back. Both go through SetState, which swaps the effects and
 * starts a pause in tanDelay. OnFrame only darkens a burnt body.
 */
namespace MZ.Minigame;

/// <summary>One sunbather. The side facing up tans; a tap turns it over, and too long on one side burns it.</summary>
public sealed class TanningCharacter : Component
{
    private const string kFailSound = "Tanning_Fail";
    private const string kTurnSound = "Tanning_Turn";
    private const float kBurnStep = 0.01f;
    private const float kPerfectPause = 2;
    /// <summary>
    /// Puts a side just past the sparkle threshold, as IsWithin doesn't accept the threshold
    /// itself.
    /// </summary>
    private const float kSmokeTurnedProgress = 0.01f;

    public Animator anim = null!;
    public Renderer bodyRenderer = null!;

    /// <summary>Where the sparkle, the smoke and the fire are made, hidden, from their templates.</summary>
    public SceneObject spawnedChildLocator = null!;
    public Template sparkleTemplate = null!;
    public Template smokeTemplate = null!;
    public Template fireTemplate = null!;

    /// <summary>
    /// The three thresholds must rise in this order. A side counts as well tanned between the first
    /// and the last, so a smoking side still does.
    /// </summary>
    public float tanToSparkleProgress = 0.8f;
    public float sparkleToSmokeProgress = 1.2f;
    public float smokeToBurnProgress = 1.8f;
    public float stateChangeDelay = 0.25f;
    public Colour untannedTintColor = new(1, 1, 1);
    public Colour tannedTintColor = new(1, 0.5f, 0);
    public Colour burntColor = new(0, 0, 0);
    public Curve tanningCurve = Curve.Linear(0, 1);

    public float tintProgressFront;
    public float tintProgressBack;
    public float tanDelay;
    public bool isFaceDown;
    /// <summary>
    /// Tan gained per second. At 1/3, a side reaches the sparkle threshold of 0.8 after 2.4 seconds
    /// of sun.
    /// </summary>
    public float tanSpeed;

    private SceneObject sparkle = null!;
    private SceneObject smoke = null!;
    private SceneObject fire = null!;
    /// <summary>
    /// Below 0 there is no burn. SetState starts it at 0 and OnFrame takes it up to 1.
    /// </summary>
    private float burnProgress = -1;

    /// <summary>
    /// The order counts: the scene finds the hottest sunbather by the greatest value.
    /// </summary>
    public enum States
    {
        Tanning,
        Sparkling,
        Smoking,
        Burning,
    }

    public States state { get; private set; }

    /// <summary>
    /// Once set, this stays true through further turns, and only burning clears it.
    /// </summary>
    public bool isPerfectlyTanned { get; private set; }

    /// <summary>The tan of the side that faces up.</summary>
    public float UpProgress
    {
        get => isFaceDown ? tintProgressBack : tintProgressFront;
        private set
        {
            if (isFaceDown)
                tintProgressBack = value;
            else
                tintProgressFront = value;
        }
    }

    public void Init(float tanDelay, float tanSpeed) => (this.tanDelay, this.tanSpeed) = (tanDelay, tanSpeed);

    /// <summary>One frame of sun. Returns the state after it.</summary>
    public States UpdateTanning()
    {
        // During a pause neither side tans and the state can't change. The frame that uses up the
        // pause adds no tan either.
        if (tanDelay > 0)
        {
            tanDelay -= Time.Delta;
            return state;
        }

        UpProgress += tanSpeed * Time.Delta;
        switch (state)
        {
            // The tint follows the side facing up, and only in this state, so the body keeps its
            // tanned colour while it sparkles or smokes.
            case States.Tanning:
                var share = tanningCurve.Evaluate(UpProgress / tanToSparkleProgress);
                bodyRenderer.Tint = new Colour(
                    untannedTintColor.R + ((tannedTintColor.R - untannedTintColor.R) * share),
                    untannedTintColor.G + ((tannedTintColor.G - untannedTintColor.G) * share),
                    untannedTintColor.B + ((tannedTintColor.B - untannedTintColor.B) * share),
                    untannedTintColor.A + ((tannedTintColor.A - untannedTintColor.A) * share));
                if (UpProgress > tanToSparkleProgress)
                    SetState(States.Sparkling);
                break;
            case States.Sparkling:
                if (UpProgress > sparkleToSmokeProgress)
                    SetState(States.Smoking);
                // This comes after SetState on purpose: if both sides are done, its pause of 2
                // seconds replaces the short one that SetState has just begun.
                TestPerfect();
                break;
            case States.Smoking:
                if (UpProgress > smokeToBurnProgress)
                    SetState(States.Burning);
                else
                    TestPerfect();
                break;
        }

        return state;
    }

    public void OnTapped()
    {
        if (state == States.Burning)
            return;

        anim.SetTrigger("Flip");
        isFaceDown = !isFaceDown;
        Audio.Play(kTurnSound);
        // The side now facing up goes on from its own tan. If that is already past 0.8, the state
        // returns to Sparkling on the first frame of sun after the pause.
        if (state == States.Sparkling)
        {
            SetState(States.Tanning);
        }
        else if (state == States.Smoking)
        {
            SetState(States.Sparkling);
            // Both sides are set to 0.81, whatever they had. That is inside the range for both, so
            // the next frame of sun after the pause marks the sunbather as perfectly tanned.
            tintProgressFront = tintProgressBack = tanToSparkleProgress + kSmokeTurnedProgress;
        }
    }

    public void SetState(States newState)
    {
        state = newState;
        sparkle.SetActive(newState == States.Sparkling);
        smoke.SetActive(newState == States.Smoking);
        fire.SetActive(newState == States.Burning);
        if (newState == States.Burning)
        {
            isPerfectlyTanned = false;
            Audio.Play(kFailSound);
            burnProgress = 0;
        }

        // Every change of state gives the player a short respite, and replaces any pause still
        // running.
        tanDelay = stateChangeDelay;
    }

    protected override void OnCreate()
    {
        sparkle = sparkleTemplate.Spawn(spawnedChildLocator);
        smoke = smokeTemplate.Spawn(spawnedChildLocator);
        fire = fireTemplate.Spawn(spawnedChildLocator);
        sparkle.SetActive(false);
        smoke.SetActive(false);
        fire.SetActive(false);
    }

    // The burn darkens the body a little more each frame, whatever the minigame is doing.
    protected override void OnFrame()
    {
        if (burnProgress is < 0 or >= 1)
            return;

        burnProgress += kBurnStep;
        // Each step mixes from the tint already darkened, so the shares compound: 1% of the way,
        // then 2% of the rest. After 20 frames only about a tenth of the way is left.
        bodyRenderer.Tint = Colour.Lerp(bodyRenderer.Tint, burntColor, Maths.Clamp01(burnProgress));
    }

    private void TestPerfect()
    {
        if (isPerfectlyTanned || !IsWithin(tintProgressFront) || !IsWithin(tintProgressBack))
            return;

        isPerfectlyTanned = true;
        tanDelay = kPerfectPause;
    }

    /// <summary>
    /// Both ends are excluded, so a side at exactly 0.8 isn't done yet.
    /// </summary>
    private bool IsWithin(float progress) => progress > tanToSparkleProgress && progress < smokeToBurnProgress;
}
