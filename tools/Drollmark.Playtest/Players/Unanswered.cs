namespace Drollmark.Playtest.Players;

/// <summary>
/// What a player has just gone for, so that it does not go for the same again before it could have seen the game answer: the hands act a
/// reaction time late, and the answer takes a moment to show.
/// </summary>
internal sealed class Unanswered<T>
    where T : notnull
{
    private const float Patience = Hands.ReactionTime + 0.2f;

    private readonly Dictionary<T, float> tried = [];

    public bool JustTried(T thing) => tried.TryGetValue(thing, out var at) && Time.Real < at + Patience;

    public void Try(T thing) => tried[thing] = Time.Real;
}
