namespace Drollmark.Playtest.Players;

/// <summary>
/// Keeps something that leans near upright with the arrow keys, as a person does: it judges where the lean is heading from how it
/// has been moving, and leans against that before it gets there.
/// </summary>
/// <param name="slack">How far from upright it lets the lean go before it answers.</param>
/// <param name="lookAhead">Seconds ahead that it judges the lean.</param>
internal sealed class Balancer(Hands hands, float slack, float lookAhead = Hands.ReactionTime + 0.1f)
{
    private float? was;

    /// <param name="lean">What is seen: an angle, a place, anything that should stay near 0.</param>
    /// <param name="rightward">1 where a tilt to the right makes the lean larger, -1 where it makes it smaller.</param>
    public Deed Keep(float lean, float rightward)
    {
        var velocity = was is { } before ? (lean - before) / Time.Delta : 0;
        was = lean;
        var ahead = lean + (velocity * lookAhead);
        hands.Steer(new Vector2(Math.Abs(ahead) > slack ? -Maths.Sign(ahead) * rightward : 0, 0));
        return Hands.Rest;
    }
}
