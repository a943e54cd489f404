using System.Diagnostics;
using System.Globalization;
using Drollmark.Game;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
public static class DesktopGame
{
    private const int MostStepsToCatchUp = 4;

    // A frame this close to a step's length counts as one, or a 60 Hz display would now and then get two steps and then none.
    private const double FrameTolerance = 0.0008;

    /// <param name="dataFolder">Where saves and the log live.</param>
    /// <param name="software">Do not try OpenGL.</param>
    /// <param name="started">Called once the application exists, before its first step.</param>
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder, bool software, Action? started = null)
    {
        var language = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            using var claim = DataFolder.Lock(dataFolder);
            using var log = new DesktopLog(dataFolder);
            using var window = new GameWindow(software, log.Write);
            using var speaker = Speaker.Open(log.Write);
            using var web = new HttpClient();
            using var app = GameEntry.Start(new AppHost
            {
                DataFolder = dataFolder,
                Seed = Environment.TickCount,
                SystemLanguage = language,
                Log = log.Write,
                Mixer = speaker?.Mixer,
                OpenLink = url => SDL_OpenURL(url),
                FetchText = web.GetStringAsync,
            });
            GameEntry.Preload(withSound: speaker is not null);
            window.SetIcon(GameEntry.Icon());
            started?.Invoke();
            Loop(app, window);
            return 0;
        }
        catch (Exception refusal) when (refusal is DataFolderInUseException or NoDisplayException or ArgumentException { ParamName: "path" })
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

    private static void Loop(App app, GameWindow window)
    {
        var events = new EventPump(app, window);
        var clock = Stopwatch.StartNew();
        var (last, owed) = (0.0, 0.0);
        while (events.Pump() && !app.QuitRequested)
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
                app.Step();
            window.Draw();
        }
    }
}
