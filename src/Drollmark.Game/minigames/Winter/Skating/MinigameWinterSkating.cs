/*
 * Joins the sweeping-hazard rules of the base class to three animators: skater, crack and scenery.
 * InitGame sets the playing speeds of skater and scenery, and Jump and OnHazardHit fire the
 * triggers. The crack's own object is the hazard that gets moved.
 */
namespace MZ.Minigame;

/// <summary>A skater on a frozen lake jumps the cracks that shoot across the ice.</summary>
public sealed class MinigameWinterSkating : MinigameSweepingHazardBase
{
    private const string kSkateLoop = "IceSkating_Skate_Loop";

    public Animator charAnim = null!;
    public Animator crackAnim = null!;

    /// <summary>The scenery sliding past.</summary>
    public Animator snowAnim = null!;
    public ScaledFloat snowAnimSpeed = new(1, 2, 2);

    protected override SceneObject MovedHazard => crackAnim.Owner;

    protected override string RunningLoop => kSkateLoop;

    public override void OnCharacterJumpLanded()
    {
        base.OnCharacterJumpLanded();
        ResumeRunningLoop();
    }

    protected override void InitGame()
    {
        base.InitGame();
        ScaleToDifficulty(snowAnimSpeed);
        charAnim.Speed = charAnimSpeed.CurrentVal;
        snowAnim.Speed = snowAnimSpeed.CurrentVal;
    }

    /// <summary>
    /// The skating loop falls silent while the skater is airborne; OnCharacterJumpLanded, reported
    /// when the jump clip ends, starts it again.
    /// </summary>
    protected override void Jump()
    {
        charAnim.SetTrigger("Jump");
        StopRunningLoop();
    }

    protected override void OnHazardHit()
    {
        crackAnim.SetTrigger("Fail");
        charAnim.SetTrigger("Fail");
        snowAnim.Speed = 0;
        GameFailed();
    }
}

/// <summary>The skater's jump reports through this.</summary>
public sealed class WinterSkatingAnimRelay : SweepingHazardAnimRelay;
