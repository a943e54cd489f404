namespace Drollmark.Game.Overworld;

/// <summary>The last few frames of a gesture, whose average carries on as momentum.</summary>
internal sealed class RecentMotion
{
    private readonly Vector3[] frames = new Vector3[10];
    private int count;

    public Vector3 Average
    {
        get
        {
            var (kept, sum) = (Math.Min(count, frames.Length), Vector3.Zero);
            for (var i = 0; i < kept; i++)
                sum += frames[i];
            return sum / Math.Max(kept, 1);
        }
    }

    public void Add(Vector3 motion) => frames[count++ % frames.Length] = motion;

    public void Clear() => count = 0;
}
