namespace Drollmark.Game.GameFlow;

/// <summary>Starts an animator at a random point and pace, so that copies of one thing do not move in step.</summary>
public sealed class AnimationStart : Component
{
    public Animator targetAnimator = null!;
    public string defaultAnimName = "";
    public float minNormStart;
    public float maxNormStart = 0.5f;
    public float minSpeed = 1;
    public float maxSpeed = 1;
    public string[] startBools = [];
    public AnimFloat[] startFloats = [];

    protected override void OnEnable()
    {
        targetAnimator.Play(defaultAnimName, Rng.Cosmetic.Range(minNormStart, maxNormStart));
        targetAnimator.Speed = Rng.Cosmetic.Range(minSpeed, maxSpeed);
        foreach (var name in startBools)
            targetAnimator.SetBool(name, true);
        foreach (var (name, min, max) in startFloats)
            targetAnimator.SetFloat(name, Rng.Cosmetic.Range(min, max));
    }

    public sealed record AnimFloat(string name, float minValue, float maxValue);
}
