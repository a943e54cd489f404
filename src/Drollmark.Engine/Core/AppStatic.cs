using System.Runtime.CompilerServices;

namespace Drollmark.Engine;

/// <summary>A static variable with a value of its own in every <see cref="App"/>, so that a new application starts clean.</summary>
public sealed class AppStatic<T>(Func<T> initial)
{
    private readonly int slot = AppStaticSlots.Take();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.StaticSlot(slot) is not { } box)
            {
                // Made before the slot is touched: making it may grow the table of slots.
                box = new StrongBox<T>(initial());
                app.StaticSlot(slot) = box;
            }

            return ref ((StrongBox<T>)box).Value!;
        }
    }
}

file static class AppStaticSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken);
}
