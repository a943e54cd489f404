namespace Drollmark.Engine;

/// <summary>Reads art and makes sounds on a thread of its own, so that no frame has to.</summary>
public static class Preloader
{
    /// <param name="art">What to read or make, the soonest needed first: <see cref="Read"/> for a drawing, or the making of a picture
    /// composed from drawings.</param>
    /// <param name="sounds">Likewise.</param>
    public static void Start(IEnumerable<Action> art, IEnumerable<Sound> sounds)
    {
        var log = App.Current.Host.Log;
        InBackground(log, art, static make => make());
        InBackground(log, sounds, sound => _ = sound.Samples);
    }

    /// <summary>Reads a drawing and records all its parts.</summary>
    public static Action Read(string path) => () => Warm(Drawing.Load(path).Root);

    private static void Warm(Part part)
    {
        _ = part.OwnPicture;
        foreach (var child in part.Children)
            Warm(child);
    }

    private static void InBackground<T>(Action<LogLevel, string> log, IEnumerable<T> items, Action<T> load) => new Thread(() =>
    {
        try
        {
            foreach (var item in items)
                load(item);
        }
        catch (Exception exception)
        {
            log(LogLevel.Error, $"Preloading stopped: {exception}");
        }
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
