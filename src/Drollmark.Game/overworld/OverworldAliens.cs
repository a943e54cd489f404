/*
 * Waits a random time, switches on one randomly drawn alien, and starts waiting again.
 */
namespace Drollmark.Game.Overworld;

/// <summary>Now and then lets one alien out. Each hides itself again.</summary>
public sealed class OverworldAliens : Component
{
    public SceneObject[] aliens = [];
    public float popOutTimeMin = 3;
    public float popOutTimeMax = 10;

    private float nextPopOutTime;

    /// <summary>
    /// The first wait is the longest one allowed, 10 seconds by default.
    /// </summary>
    protected override void OnCreate() => nextPopOutTime = Time.Now + popOutTimeMax;

    protected override void OnFrame()
    {
        if (Time.Now <= nextPopOutTime)
            return;
        nextPopOutTime = Time.Now + Rng.Cosmetic.Range(popOutTimeMin, popOutTimeMax);
        // The draw may hit an alien that is still out.
        aliens[Rng.Cosmetic.Next(aliens.Length)].SetActive(true);
    }
}
