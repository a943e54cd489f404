/*
 * Hosts the application for the rule tests: Launch starts it on a temporary folder, Step and
 * StepUntil drive it frame by frame, and Stroke feeds it mouse input. Launch has to come first, as
 * the other helpers use the application it stores. Log messages land in Errors and Warnings, which
 * carry over a relaunch just as the folder does, and Dispose makes a last check on the errors.
 */
namespace Drollmark.Game.Tests.Rules;

/// <summary>The game's rules on <see cref="BareScenes"/>, with a date and tables of the test's choosing.</summary>
public abstract class RulesRig : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drollmark-").FullName;
    private App? app;

    protected Dictionary<string, string> Tables { get; } = [];

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    protected DateTimeOffset Now { get; set; } = new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    protected string SystemLanguage { get; set; } = "en";

    protected string Folder => folder;

    protected DesktopInput Player => app!.Input;

    public void Dispose()
    {
        // Closing can still write saves, so it comes before the folder is deleted. The check comes
        // last so that it sees errors from closing, and so that its failure leaves no folder
        // behind.
        app?.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Errors, error => error.Contains("Exception"));
    }

    /// <summary>Starts an empty application, closing the previous one. Saves carry over.</summary>
    protected void Launch() => Launch(host => new App(host, typeof(RulesRig).Assembly));

    protected void Launch(Func<AppHost, App> start)
    {
        // The old application has to write its saves and close before the new one reads the same
        // folder.
        app?.Dispose();
        app = start(new AppHost
        {
            DataFolder = folder,
            Clock = new RigClock(this),
            SystemLanguage = SystemLanguage,
            TextOverrides = Tables,
            Log = (level, message) => (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(message),
        });
        Audio.Bank = id => new Sound(id, "", seconds: 1, loops: id.StartsWith("Music"), () => []);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            app!.Step();
    }

    protected void StepUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that is already met costs no
        // frame.
        for (int frames = 0; !condition(); frames++, Step())
            Assert.True(frames < 1200, "Still waiting after 20 seconds. " + string.Join('\n', Errors));
    }

    /// <summary>Presses at the first point, moves through the rest a frame at a time, and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        foreach (Vector2 point in points)
        {
            Player.MoveMouse(point);
            Player.SetButton(MouseButton.Left, down: true);
            Step();
        }

        Player.SetButton(MouseButton.Left, down: false);
        Step();
    }

    /// <summary>
    /// Now is read on each call, so a test can move the date while the application runs. UTC as the
    /// local zone puts midnight at the same moment on any machine.
    /// </summary>
    private sealed class RigClock(RulesRig rig) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => rig.Now;
    }
}
