namespace Drollmark.Engine;

/// <summary>Reads art and makes sounds on a thread of its own, so that no frame has to.</summary>
public static class Preloader
{
    /// <param name="drawings">Resource paths, the soonest needed first.</param>
    /// <param name="sounds">Likewise.</param>
    public static void Start(IEnumerable<string> drawings, IEnumerable<Sound> sounds)
    {
        var log = App.Current.Host.Log;
        InBackground(log, drawings, path => Warm(Drawing.Load(path).Root));
        InBackground(log, sounds, sound => _ = sound.Samples);
    }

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
