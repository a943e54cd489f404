/*
 * Exposes a dictionary of routines keyed by their owner through an AppStatic, with a nested
 * component type that tells whether the application is quitting.
 */
namespace Tallowby.Async;

/// <summary>A registry of routines by owner.</summary>
public static class CoroutineRunner
{
    private static readonly AppStatic<Dictionary<object, Routine>> routines = new(() => []);

    public static Dictionary<object, Routine> registeredCoroutines => routines.Value;

    public sealed class RunningMan : Component
    {
        public static bool ApplicationHasQuit => App.Current.IsQuitting;
    }
}
