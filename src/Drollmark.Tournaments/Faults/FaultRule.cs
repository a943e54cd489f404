namespace Drollmark.Tournaments.Faults;

/// <summary>One fault of a <see cref="FaultPlan"/>: what it does, to which requests, how many more times.</summary>
public sealed class FaultRule
{
    private readonly string[]? route;
    private readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource met = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int left, hits;

    internal FaultRule(Fault fault, string? route, string? method, int times, TimeSpan delay)
    {
        Fault = fault;
        this.route = route?.Trim('/').Split('/');
        Method = method;
        left = times;
        Delay = delay;
    }

    public Fault Fault { get; }

    public string? Method { get; }

    public TimeSpan Delay { get; }

    /// <summary>How many requests it has met so far.</summary>
    public int Hits => Volatile.Read(ref hits);

    /// <summary>Completes when the rule has met its first request.</summary>
    public Task Met => met.Task;

    internal Task Released => released.Task;

    /// <summary>Lets every reply that the rule holds go, and every later one pass at once.</summary>
    public void Release() => released.TrySetResult();

    internal bool Matches(string method, string[] path) =>
        (Method is null || string.Equals(Method, method, StringComparison.OrdinalIgnoreCase))
        && (route is null || (route.Length == path.Length && route.Zip(path).All(pair => pair.First == "*" || pair.First == pair.Second)));

    internal bool TryTake()
    {
        for (int now; (now = Volatile.Read(ref left)) > 0;)
        {
            if (Interlocked.CompareExchange(ref left, now - 1, now) == now)
            {
                Interlocked.Increment(ref hits);
                met.TrySetResult();
                return true;
            }
        }

        return false;
    }
}
