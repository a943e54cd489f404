/*
 * Times one javelin's approach by its shadow. Init starts the clock and the sound, each frame sets
 * the size from scaleCurve, and once spawnTime and holdTime have passed the game is told through
 * OnShadowMaxed. Before Init, frames do nothing.
 */
namespace MZ.Minigame;

/// <summary>The shadow of a javelin on its way down: it grows on the ground, holds, and then the javelin lands.</summary>
public sealed class JavelinShadow : Component
{
    public required Curve scaleCurve;
    public string approachSFX = "Javelin_Approach";

    private float startScale;
    private float timeOfSpawn;
    private float spawnTime;
    private float holdTime;
    private float timeOfMax;
    private MinigameTrackJavelin minigame = null!;
    private bool reported;

    public void Init(MinigameTrackJavelin minigame, float spawnTime, float holdTime, float scale)
    {
        (this.minigame, this.spawnTime, this.holdTime, startScale) = (minigame, spawnTime, holdTime, scale);
        timeOfSpawn = Time.Fixed;
        timeOfMax = Time.Fixed + spawnTime;
        Audio.Play(approachSFX);
        Owner.LocalScale = Vector3.Zero;
    }

    public void OnReachedMax() => minigame.OnShadowMaxed(this);

    protected override void OnFrame()
    {
        if (minigame is null)
            return;

        // The clamp holds the curve at its end during the hold. The division needs a spawnTime
        // above zero.
        Owner.LocalScale = new Vector3(startScale * scaleCurve.Evaluate(Maths.Clamp01((Time.Fixed - timeOfSpawn) / spawnTime)));
        if (!reported && Time.Fixed > timeOfMax + holdTime)
        {
            // Set before the call, so that the game hears of each shadow once.
            reported = true;
            OnReachedMax();
        }
    }

    protected override void OnDestroy() => Audio.Stop(approachSFX);
}
