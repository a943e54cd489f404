namespace Drollmark.Game.GameFlow;

/// <summary>Jolts its object a few times to one side, and puts it back.</summary>
public sealed class DirectionalCameraShake : Component
{
    public float shakeDuration = 0.1f;
    public float shakeSpeed = 10;
    public int numberOfShakes = 8;

    private float? elapsed;
    private Vector3 start;
    private Vector2 amount;

    /// <summary>Ignored while a shake is under way.</summary>
    public void Init(Vector2 direction)
    {
        if (elapsed is null)
            (elapsed, start, amount) = (0, Owner.LocalPosition, direction);
    }

    protected override void OnLateFrame()
    {
        if ((elapsed += Time.Delta) is not { } seconds)
            return;
        if (seconds > shakeDuration)
            (elapsed, Owner.LocalPosition) = (null, start);
        else
            Owner.LocalPosition = start + (amount * shakeSpeed * Maths.PingPong(seconds, shakeDuration / numberOfShakes)).WithZ();
    }
}
