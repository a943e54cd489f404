using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Drollmark.Game;
using Drollmark.Game.GameFlow;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>The game in a window, with its sound.</summary>
public sealed class DesktopGame : IDisposable
{
    private const int MostStepsToCatchUp = 4;

    // A frame this close to a step's length counts as one, or a 60 Hz display would now and then get two steps and then none.
    private const double FrameTolerance = 0.0008;

    // About every second of play, what the drawing code has freed is given back: a millisecond or so of another thread's work, where
    // a trim every five seconds took three or four and found 10 to 20 MB more to give back. Counted in steps rather than frames, so
    // that a window that draws fewer frames than it steps (a slow one, or one that draws only now and then) keeps to the same pace.
    private const int StepsBetweenTrims = 60;

    private readonly GameWindow window;
    private readonly Speaker? speaker;
    private readonly EventPump events;
    private bool titleDrawn;
    private int lastTrim;

    /// <param name="host">The devices are added to it.</param>
    /// <param name="drawing">How the window draws.</param>
    public DesktopGame(AppHost host, DrawingPath drawing)
    {
        // It asks the driver in a process of its own, while this one gets ready.
        var probe = drawing == DrawingPath.Quickest ? OpenGlProbe.Start() : null;
        NativeHeap.Limit();
        window = new GameWindow(drawing, probe, host.Log);
        speaker = Speaker.Open(host.Log);
        App = GameEntry.Start(host with { Mixer = speaker?.Mixer, OpenLink = url => SDL_OpenURL(url) });
        GameEntry.Preload(withSound: speaker is not null);
        window.SetIcon(GameEntry.Icon());
        events = new EventPump(App, window);
    }

    public App App { get; }

    /// <summary>Plays until the window is closed, and returns the process's exit code.</summary>
    /// <param name="dataFolder">Where saves and the log live.</param>
    /// <param name="drawing">How the window draws.</param>
    /// <param name="started">Called once the application exists, before its first step.</param>
    public static int Run(string dataFolder, DrawingPath drawing, Action? started = null)
    {
        var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        var region = SystemRegion.Read();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (string.IsNullOrWhiteSpace(dataFolder) || File.Exists(dataFolder))
            return Refuse($"'{dataFolder}' is not a folder.");
        try
        {
            using var claim = DataFolder.Lock(dataFolder);
            using var log = new DesktopLog(dataFolder);
            using var web = new DesktopWeb();
            using var tournaments = LocalTournaments.For(dataFolder, log.Write);
            var host = new AppHost
            {
                DataFolder = dataFolder,
                Seed = Environment.TickCount,
                SystemLanguage = language,
                SystemRegion = region,
                Log = log.Write,
                Web = web.Send,
                LocalServices = LocalTournaments.Services(tournaments),
            };
            using var game = new DesktopGame(host, drawing);
            started?.Invoke();
            game.Loop();
            return 0;
        }
        catch (Exception refusal) when (refusal is DataFolderInUseException or DataFolderUnusableException or NoDisplayException)
        {
            return Refuse(refusal.Message);
        }
    }

    /// <summary>Says in one line why the game does not start.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Drollmark: {reason}");
        return 1;
    }

    /// <summary>Hands the window's events to the game. False once either wants to close.</summary>
    public bool PumpEvents() => events.Pump() && !App.QuitRequested;

    /// <summary>As a player would drag its corner.</summary>
    public void Resize(int width, int height) => window.Resize(width, height);

    public void Draw()
    {
        window.Draw();
        if (Time.FrameCount - lastTrim >= StepsBetweenTrims)
        {
            lastTrim = Time.FrameCount;
            NativeHeap.Trim();
        }
    }

    public void Dispose()
    {
        App.Dispose();
        speaker?.Dispose();
        window.Dispose();
    }

    private void Loop()
    {
        // A closed terminal or a logout ends the game as a request to stop does: saved, with the window closed.
        using IDisposable terminate = EventPump.CloseOn(PosixSignal.SIGTERM), interrupt = EventPump.CloseOn(PosixSignal.SIGINT),
            hangUp = EventPump.CloseOn(PosixSignal.SIGHUP);
        var clock = Stopwatch.StartNew();
        var (last, owed) = (0.0, (double)Time.RealDelta);
        while (PumpEvents())
        {
            double step = Time.RealDelta;
            var now = clock.Elapsed.TotalSeconds;
            owed = Math.Min(owed + (Math.Abs(now - last - step) < FrameTolerance ? step : now - last), MostStepsToCatchUp * step);
            last = now;
            if (owed < step)
            {
                SDL_DelayNS((ulong)((step - owed) * 1e9));
                continue;
            }

            for (; owed >= step; owed -= step)
                App.Step();
            Draw();
            titleDrawn = titleDrawn || ReportTitle();
        }
    }

    /// <summary>Logs, once the title has been drawn, how long that took from the start of the process.</summary>
    private static bool ReportTitle()
    {
        if (GameStateManager.InstanceOrNull?.GameState != GameState.Intro)
            return false;
        using var process = Process.GetCurrentProcess();
        Log.Info($"The title was drawn {(TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalSeconds:0.00} s after the program started");
        return true;
    }
}
