using System.Diagnostics;
using System.Runtime.CompilerServices;
using Drollmark.Desktop;
using Drollmark.Game;
using Drollmark.Tournaments.Hosting;
using SkiaSharp;

namespace Drollmark.Playtest;

/// <summary>The real game with no window, stepped as fast as it will go and driven by mouse and key events.</summary>
public sealed class GameRig : IDisposable
{
    // Logged at every first start, on purpose.
    private const string ConsentLine = "TrackingConsent is unable to request tracking permission from the player. Assuming denied";

    private static readonly AppStatic<GameRig?> Running = new(() => null);

    private readonly DesktopWeb web = new(new WebLimits { LoopbackOnly = true });
    private HouseAdCard? dismissed;
    private int sending;

    /// <param name="host">
    /// Its clock and its log are replaced by the rig's. Unless it hands in its own, the game gets the desktop's web limited to this
    /// machine, and a tournament service of its own on the rig's clock, in the data folder or in memory, which starts when the game asks.
    /// </param>
    /// <param name="clock">To carry a date over from an earlier start.</param>
    /// <param name="start">Another way of starting the game, such as in a window.</param>
    public GameRig(AppHost? host = null, TestClock? clock = null, Func<AppHost, App>? start = null)
    {
        Clock = clock ?? new TestClock();
        var given = host ?? new AppHost();
        Tournaments = LocalTournaments.For(given.DataFolder, Record, Clock, lookOnThisMachine: false);
        App = (start ?? GameEntry.Start)(given with
        {
            Clock = new DeviceClock(this),
            Log = Record,
            Web = Counted(given.Web == NoWeb.Send ? web.Send : given.Web),
            LocalServices = given.LocalServices.Count > 0 ? given.LocalServices : LocalTournaments.Services(Tournaments),
        });
        Running.Value = this;
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    /// <summary>Raised for every log line, possibly on another thread.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>The rig of the game that runs on this thread.</summary>
    public static GameRig Current => Running.Value!;

    public App App { get; }

    /// <summary>What the latest step took, and allocated.</summary>
    public (TimeSpan Time, long Bytes) LastStep { get; private set; }

    public TestClock Clock { get; }

    /// <summary>How far the game's own clock runs ahead of the world's, which the tournament service keeps.</summary>
    public TimeSpan DeviceClockAhead { get; set; }

    /// <summary>The game's tournament service, which runs once the game has asked for it.</summary>
    public EmbeddedTournaments Tournaments { get; }

    /// <summary>The unexpected errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Presses Escape on every interstitial advert as it comes up, since the game stands still behind one.</summary>
    public bool ClosesInterstitials { get; set; } = true;

    /// <summary>How long an advert is left up before it is closed, for a tour that looks at it as at any other screen.</summary>
    public float AdvertsShowFor { get; set; }

    /// <summary>The buttons that a click would reach now.</summary>
    public static IEnumerable<Button> ReachableButtons => Scenes.FindAll<Button>().Where(button => button.IsWithinReach);

    public static void Save(SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public static void Screenshot(string file)
    {
        using var image = Painter.Snapshot();
        Save(image, file);
    }

    /// <summary>Makes a share of all advert loads and displays fail. The errors that they log count as expected.</summary>
    public static void FailAdverts(float chance) =>
        HouseAdKit.Instance.LoadFailureChance = HouseAdKit.Instance.DisplayFailureChance = chance;

    public void Step()
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        App.Step();
        LastStep = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (ClosesInterstitials && Singleton<HouseAdKit>.Instance?.Card is { Type: AdType.Interstitial } advert && advert != dismissed)
        {
            dismissed = advert;
            App.Input.SetKey(KeyCode.Escape, true);
            App.Input.SetKey(KeyCode.Escape, false);
        }

        Clock.Now += TimeSpan.FromSeconds(Time.RealDelta);
        Stepped?.Invoke();

        // The web, the service and the work done off the main thread go by the wall's clock: while the game waits for them, a step takes
        // as long as the frame that it stands for, so that their deadlines in game time mean what they mean in the window.
        if (Tournaments.IsStarting || Volatile.Read(ref sending) > 0 || GameOnManager.Instance?.IsBusy == true)
        {
            var left = TimeSpan.FromSeconds(Time.RealDelta) - Stopwatch.GetElapsedTime(started);
            if (left > TimeSpan.Zero)
                Thread.Sleep(left);
        }
    }

    public void Wait(float seconds)
    {
        for (var until = Time.Real + seconds; Time.Real < until;)
            Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var until = Time.Real + seconds; !condition(); Step())
        {
            if (Time.Real > until)
                throw new TimeoutException($"Waited {seconds} s for {what}. Errors: {string.Join('\n', Errors.Take(3))}");
        }
    }

    public void Click(Vector2 screenPoint)
    {
        App.Input.MoveMouse(screenPoint);
        Tap(down => App.Input.SetButton(MouseButton.Left, down));
    }

    /// <summary>Waits until the button with this name is within reach and at rest, and clicks it.</summary>
    public void Click(string buttonName)
    {
        Vector2? place = null;
        WaitUntil(
            () => place == (place = ReachableButtons.FirstOrDefault(button => button.Owner.Name == buttonName)?.ScreenCentre.Rounded()) && place is not null,
            what: $"the button '{buttonName}'");
        Click(place!.Value);
    }

    public void Press(KeyCode key) => Tap(down => App.Input.SetKey(key, down));

    public void Dispose()
    {
        App.Dispose();
        Tournaments.Dispose();
        web.Dispose();
    }

    private WebSend Counted(WebSend send) => async (request, cancel) =>
    {
        Interlocked.Increment(ref sending);
        try
        {
            return await send(request, cancel).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref sending);
        }
    };

    private void Tap(Action<bool> set)
    {
        set(true);
        Step();
        set(false);
        Step();
    }

    private void Record(LogLevel level, string message)
    {
        Logged?.Invoke(level, message);
        lock (Errors)
        {
            if (level == LogLevel.Error && message != ConsentLine && !message.Contains(HouseAdKit.SimulatedFailure))
                Errors.Add(message);
        }
    }
}

file sealed class DeviceClock(GameRig rig) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => rig.Clock.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => rig.Clock.Now + rig.DeviceClockAhead;
}

file static class Points
{
    // Coarse, so that a gently pulsing button counts as being at rest.
    public static Vector2 Rounded(this Vector2 point) => Vector2.Round(point / 4) * 4;
}
