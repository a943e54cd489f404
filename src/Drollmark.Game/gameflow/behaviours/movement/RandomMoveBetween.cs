namespace Drollmark.Game.GameFlow;

/// <summary>Swings its object between two local positions.</summary>
public sealed class RandomMoveBetween : Component
{
    public Vector3 locationOne;
    public Vector3 locationTwo;

    protected override void OnFrame() => Owner.LocalPosition = Maths.Lerp(locationOne, locationTwo, (MathF.Sin(Time.Now) + 1) / 2);
}
