namespace Drollmark.Engine;

/// <summary>A named sound. Its samples, mono at <see cref="Mixer.SampleRate"/>, are made on first need and shared by all.</summary>
public sealed class Sound(string id, string category, float seconds, bool loops, Func<short[]> render)
{
    private readonly Lazy<short[]> samples = new(render);

    public string Id => id;

    public string Category => category;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>May take a while the first time: never call it in a frame.</summary>
    public short[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;
}
