/*
 * Keeps a callback together with its owner and its count of calls, and refuses further calls once
 * the limit is reached.
 */
namespace Drollmark.Game.Foundation;

public abstract partial class BaseObserver<T>
{
    /// <summary>One registered callback.</summary>
    public sealed class Listener(Type type, object? caller, OnEventF<T> callback, int maxInvokes)
    {
        public readonly Type type = type;
        public readonly object? caller = caller;
        public readonly int maxInvokes = maxInvokes;

        /// <summary>Keeps the listener until it is removed by force.</summary>
        public bool cannotDestroy;

        public int numInvokes { get; private set; }

        /// <summary>
        /// A negative limit never runs out, while a limit of 1 is spent after one call.
        /// </summary>
        public bool IsSpent => maxInvokes >= 0 && numInvokes >= maxInvokes;

        public void Invoke(T ev)
        {
            if (IsSpent)
                return;

            // Counted before the call, so a one-time callback that raises its own event again is
            // not entered twice.
            numInvokes++;
            callback(ev);
        }
    }
}
