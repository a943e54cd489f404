namespace Drollmark.Game.GameFlow;

/// <summary>Turns its object steadily, if wanted from a random angle.</summary>
public sealed class Rotator : Component
{
    public float speed;
    public Vector3 vector;
    public bool randomOffset;
    public bool aboutWorldAxes = true;

    protected override void OnFirstFrame()
    {
        if (randomOffset)
            Owner.Rotate(vector * Rng.Cosmetic.Next(360));
    }

    protected override void OnFrame() => Owner.Rotate(vector * speed * Time.Delta, aboutWorldAxes);
}
