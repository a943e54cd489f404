/*
 * Drives a cow's height in the beam through the spline's completion. SetCow puts a cow on the
 * path, OnFrame raises a floating one while the beam is on and lowers it once the beam is off, and
 * at the ground the cow is told to get up. Init has to come first, since both its times are
 * divisors.
 */
namespace MZ.Minigame;

/// <summary>A tractor beam. Its cow rides on the handle of a path from the ground (0) to the saucer (1).</summary>
public sealed class SpaceAbductionBeam : Component
{
    public required SplinePather spline;

    private bool isOn;
    private float moveUpTime;
    private float turnOffTime;

    public SplinePather Spline => spline;

    public Animator BeamAnim => Owner.Require<Animator>();

    public SpaceAbductionCow? cow { get; private set; }

    public void Init(float moveUpTime, float beamDropTime) => (this.moveUpTime, turnOffTime) = (moveUpTime, beamDropTime);

    public void SetCow(SpaceAbductionCow? newCow)
    {
        if (newCow == cow)
            return;

        cow = newCow;
        spline.Owner.SetActive(cow is not null);
        spline.SplineCompletion = 0;
    }

    public void TurnOn() => Switch(on: true);

    public void TurnOff()
    {
        Switch(on: false);
        // The cow's OnHeightChanged takes height 0 as a landing only in the Dragged state, so a
        // floating cow has to be switched when the beam goes off.
        cow?.SetState(SpaceAbductionCow.CowState.Dragged);
    }

    protected override void OnFrame()
    {
        // With a moveUpTime of 4 each second adds 0.25. A dragged cow is left to the finger while
        // the beam is on.
        if (isOn && cow?.State == SpaceAbductionCow.CowState.Floating)
            spline.SplineCompletion += Time.Delta / moveUpTime;
        else if (!isOn && spline.SplineCompletion > 0)
            spline.SplineCompletion -= Time.Delta / turnOffTime;
        else if (!isOn)
            cow?.SetState(SpaceAbductionCow.CowState.GettingUp);
    }

    private void Switch(bool on)
    {
        isOn = on;
        BeamAnim.SetBool("IsOn", on);
        spline.PathSlider.DragCollider!.Enabled = on;
    }
}
