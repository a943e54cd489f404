using System.Reflection;

namespace Drollmark.Engine;

/// <summary>One running copy of a game. It belongs to the thread that made it, and the static facades read from it.</summary>
public sealed class App : IDisposable
{
    private const int StepsBetweenFlushes = 20;

    [ThreadStatic]
    private static App? current;

    private object?[] statics = new object?[64];

    /// <param name="host">The outside world.</param>
    /// <param name="content">The assembly whose methods are marked as scenes and resources.</param>
    public App(AppHost host, Assembly content)
    {
        current = this;
        Host = host;
        Catalogue = ResourceCatalogue.Of(content);
        Preferences = new PreferenceStore(host.DataFolder, host.Log);
    }

    /// <summary>The application is closing; the components have been told, and are still there.</summary>
    public event Action? Quitting;

    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread");

    public static RuntimePlatform Platform => Current.Host.Platform;

    public AppHost Host { get; }

    /// <summary>Where the window, or a scripted player, sends its events.</summary>
    public DesktopInput Input { get; } = new();

    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>True from the moment the application starts to shut down.</summary>
    public bool IsQuitting { get; private set; }

    internal ResourceCatalogue Catalogue { get; }

    internal PreferenceStore Preferences { get; }

    internal UiEvents Ui { get; } = new();

    internal Timeline Timeline { get; } = new();

    internal ComponentLists Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Stack<List<Component>> SpareLists { get; } = new();

    /// <summary>Asks whoever steps the application to close it.</summary>
    public static void Quit() => Current.QuitRequested = true;

    public static void OpenLink(string url)
    {
        if (LinkPolicy.IsAllowed(url))
            Current.Host.OpenLink(url);
        else
            Log.Error($"Refused to open the link '{url}'");
    }

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        current = this;
        Timeline.BeginFrame();
        Input.StepPointerAndKeys();
        Ui.Step(Input);
        Input.StepFingersAndTilt(Ui.IsPointerOverInterface, Time.RealDelta);
        Scenes.ApplyRequests();
        Components.RunFirstFrames();
        while (Timeline.TakeFixedStep())
        {
            Components.Run(Hook.FixedStep);
            Physics2D.Step();
            Physics3D.Step();
            Scheduler.Resume(ResumePoint.FixedStep);
        }

        Components.Run(Hook.Frame);
        Scheduler.Resume(ResumePoint.Frame);
        Components.Run(Hook.Animate);
        Components.Run(Hook.LateFrame);
        Components.Run(Hook.Layout);
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Components.DestroyDoomed();
        Audio.Step(Time.RealDelta);
        if (Timeline.Frame % StepsBetweenFlushes == 0 && Preferences.IsDirty)
            Preferences.Flush();
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Components.Run(Hook.Focus);
    }

    /// <summary>Tells the components, takes every scene down and finishes saving.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        current = this;
        IsQuitting = true;
        Components.Run(Hook.Quit);
        Quitting?.Invoke();
        Scenes.DestroyAll();
        Preferences.Flush();
        Preferences.Dispose();
        current = null;
    }

    internal ref object? StaticSlot(int index)
    {
        if (index >= statics.Length)
            Array.Resize(ref statics, index * 2);
        return ref statics[index];
    }
}
