/*
 * Gives the engine's tests an application they move on by hand with Step, and lists for what it
 * logs and what a test hears.
 */
namespace Drollmark.Engine.Tests;

/// <summary>A fresh application for each test, with its logged errors kept.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// The property initialisers run before this body, so the mixer and the lists exist when the
    /// application starts.
    /// </summary>
    protected EngineTest() => App = new App(
        new AppHost { Mixer = Mixer, Log = (level, message) => Errors.AddRange(level == LogLevel.Error ? [message] : []) },
        typeof(EngineTest).Assembly);

    protected App App { get; }

    protected Mixer Mixer { get; } = new();

    protected List<string> Errors { get; } = [];

    protected List<string> Heard { get; } = [];

    public void Dispose() => App.Dispose();

    protected static SceneObject At(float x, float y, SceneObject? parent = null) => new("Thing", parent) { LocalXY = new Vector2(x, y) };

    /// <summary>
    /// The tolerance is on the distance between the points, not on each axis.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");

    protected void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Step();
    }

    /// <summary>Checks, and forgets, what has been heard.</summary>
    protected void AssertHeard(string expected)
    {
        // An empty expected string means that nothing was heard since the last check.
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
