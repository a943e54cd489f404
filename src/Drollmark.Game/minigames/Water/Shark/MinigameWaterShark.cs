/*
 * Adds the boat and shark behaviour to an inherited sweeping-hazard game. Each frame it swaps two
 * engine loops to match the jump state, and as the hazard moves it chooses when the shark leaps.
 * The "Jump" triggers set here start clips on the two animators, which must be assigned before the
 * game starts.
 */
namespace MZ.Minigame;

/// <summary>A little motorboat hops over the sharks that come leaping at it.</summary>
public sealed class MinigameWaterShark : MinigameSweepingHazardBase
{
    private const string kBoat = "SharkJump_Boat";
    private const string kBoatInWater = "SharkJump_BoatWithWater";
    private const string kJump = "SharkJump_Jump";
    private const string kLand = "SharkJump_Land";

    public Animator charAnim = null!;
    public Animator sharkAnim = null!;

    /// <summary>The share of the sweep after which the shark leaps.</summary>
    public float sharkStartAnimProgress = 0.2f;

    protected override SceneObject MovedHazard => sharkAnim.Owner;

    public override void OnCharacterJumpLanded()
    {
        base.OnCharacterJumpLanded();
        Audio.Play(kLand);
    }

    protected override void InitGame()
    {
        base.InitGame();
        charAnim.Speed = charAnimSpeed.CurrentVal;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Outside the delay and play itself the engine must fall silent, and any jump or landing
        // sound is cut as well.
        if (state is not (MinigameStates.PreGameDelay or MinigameStates.InPlay))
        {
            foreach (var id in (ReadOnlySpan<string>)[kBoat, kJump, kBoatInWater, kLand])
                Audio.Stop(id);
            return;
        }

        // In the air the plain engine loop runs; on the water the loop with the water in it does.
        var (quiet, running) = isJumping ? (kBoatInWater, kBoat) : (kBoat, kBoatInWater);
        Audio.Stop(quiet);
        Audio.PlayUnlessPlaying(running);
    }

    protected override void OnDestroy()
    {
        // No later frame will come to silence the loops, so they are stopped here.
        base.OnDestroy();
        Audio.Stop(kBoat);
        Audio.Stop(kBoatInWater);
    }

    protected override void Jump()
    {
        charAnim.SetTrigger("Jump");
        Audio.Play(kJump);
    }

    protected override void OnHazardMoved()
    {
        // Moving the state on to Jumping keeps the trigger from being set again on the next move.
        // With the default 0.2, a progress of 0.2 does nothing and 0.21 leaps.
        if (hazardState == HazardState.ComingOnScreen && hazardProgress > sharkStartAnimProgress)
        {
            sharkAnim.SetTrigger("Jump");
            hazardState = HazardState.Jumping;
        }
    }
}

/// <summary>The boat's hop reports through this.</summary>
public sealed class WaterSharkAnimRelay : SweepingHazardAnimRelay;
