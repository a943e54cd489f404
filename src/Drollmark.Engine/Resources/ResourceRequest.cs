namespace Drollmark.Engine;

/// <summary>
/// A resource asked for ahead of need. It is always done in the next frame, so that a seed repeats a run on any disk; the slow
/// part, reading art and sound, is done by <see cref="Preloader"/> on a thread of its own.
/// </summary>
public sealed class ResourceRequest<T>(string path)
    where T : class
{
    private readonly int askedInFrame = Time.FrameCount;

    public bool IsDone => Time.FrameCount > askedInFrame;

    /// <summary>Null until done, and for an unknown path.</summary>
    public T? Asset => IsDone ? Resources.Load<T>(path) : null;
}
