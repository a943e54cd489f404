namespace Drollmark.Tournaments.Faults;

/// <summary>
/// Faults for tests, set in the same process: each rule meets the next requests that match its route (segments after "/v1", "*" for
/// any one segment, none for every request) and its method, as many times as it is given. Rules are tried in the order they were added.
/// </summary>
public sealed class FaultPlan
{
    private readonly Lock gate = new();
    private readonly List<FaultRule> rules = [];
    private readonly Action expireSessions, forgetDevices;

    internal FaultPlan(Action expireSessions, Action forgetDevices)
    {
        this.expireSessions = expireSessions;
        this.forgetDevices = forgetDevices;
    }

    /// <param name="fault">What to do.</param>
    /// <param name="route">Such as "/players/auth" or "/matches/*/leaderboard"; null meets every request.</param>
    /// <param name="method">Such as "GET"; null meets every method.</param>
    /// <param name="times">How many requests it meets.</param>
    /// <param name="delay">For <see cref="Fault.Delay"/>.</param>
    public FaultRule Add(Fault fault, string? route = null, string? method = null, int times = 1, TimeSpan delay = default)
    {
        var rule = new FaultRule(fault, route, method, times, delay);
        lock (gate)
            rules.Add(rule);
        return rule;
    }

    /// <summary>Removes every rule and lets what they hold go.</summary>
    public void Clear()
    {
        lock (gate)
        {
            rules.ForEach(rule => rule.Release());
            rules.Clear();
        }
    }

    /// <summary>Every session given so far has expired.</summary>
    public void ExpireEverySession() => expireSessions();

    /// <summary>The service no longer knows any device: each must register again.</summary>
    public void ForgetEveryDevice() => forgetDevices();

    internal FaultRule? Take(string method, string[] path)
    {
        lock (gate)
            return rules.FirstOrDefault(rule => rule.Matches(method, path) && rule.TryTake());
    }

    internal void ReleaseAll()
    {
        lock (gate)
            rules.ForEach(rule => rule.Release());
    }
}
