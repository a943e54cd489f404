namespace Drollmark.Game.Services;

/// <summary>A stand-in answers as a real kit would: never within the call.</summary>
internal static class Later
{
    // A routine for each answer, so that one which throws delays no other.
    public static void Do(Action answer) => UPS.Dispatcher.Instance.StartRoutine(Routine.Call(Wait.Frame, answer));
}
