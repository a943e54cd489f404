/*
 * Runs one freeze per enabling, driven by two nullable moments on the fixed clock: passing pauseAt
 * pauses the systems and sets resumeAt, and passing resumeAt plays them again.
 */
namespace Drollmark.Game.GameFlow;

/// <summary>Freezes a particle system in mid-air for a while, some time after being enabled.</summary>
public sealed class PFXPauseResume : Component
{
    public ParticleSystem pfxToPause = null!;
    public bool pauseChildren = true;
    public float pauseTime = 1;

    /// <summary>At 0 it stays frozen.</summary>
    public float pauseDuration = 3;

    private float? pauseAt;
    private float? resumeAt;

    private List<ParticleSystem> Systems => pauseChildren ? pfxToPause.Owner.GetAllInChildren<ParticleSystem>() : [pfxToPause];

    protected override void OnEnable() => pauseAt = Time.Fixed + pauseTime;

    protected override void OnFrame()
    {
        // Comparing with null gives false, so a cleared moment cannot fire again. With the
        // defaults, enabling at 10 pauses on the first frame past 11; if that is 11.02, play
        // resumes past 14.02.
        if (Time.Fixed > pauseAt)
        {
            Systems.ForEach(system => system.Pause());
            (pauseAt, resumeAt) = (null, pauseDuration > 0 ? Time.Fixed + pauseDuration : null);
        }
        else if (Time.Fixed > resumeAt)
        {
            Systems.ForEach(system => system.Play());
            resumeAt = null;
        }
    }
}
