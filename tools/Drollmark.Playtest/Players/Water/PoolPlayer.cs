namespace Drollmark.Playtest.Players;

/// <summary>Taps for a hop, then waits until the toy has come down and steadied on the float before the next.</summary>
[Plays("Water/Water_Pool")]
internal sealed class PoolPlayer : Player<MinigameWaterPool>
{
    protected override IEnumerable<Deed> Good()
    {
        var walker = All<Toy>().First(toy => toy.Owner.Parent == Game.Owner).Owner;
        yield return Hands.MoveTo(Screen.Size / 2);
        while (true)
        {
            yield return Hands.WaitFor(() => IsSteady(walker), 3);
            yield return Hands.Click();

            // The hop is seen to begin once the hand's click has landed, and to end when he has stood still for a moment.
            yield return Hands.Wait(Hands.ReactionTime);
            yield return Hands.WaitFor(() => Sight.Motion(walker).Length() > 1, 1);
        }
    }

    /// <summary>Taps as fast as a hand can: the second hop comes before the first is down.</summary>
    protected override IEnumerable<Deed> Careless()
    {
        yield return Hands.MoveTo(Screen.Size / 2);
        while (true)
            yield return Hands.Click();
    }

    private Rect? lastBox;
    private float steadyFor;

    /// <summary>Neither moving nor still squashed from the landing, over the last step.</summary>
    private bool IsSteady(SceneObject walker)
    {
        var box = Look(walker)?.Box;
        var still = box is { } now && lastBox is { } before && Sight.Motion(walker).Length() < 1 && Math.Abs(now.Height - before.Height) < 0.5f;
        (lastBox, steadyFor) = (box, still ? steadyFor + Time.RealDelta : 0);
        return steadyFor >= 0.05f;
    }
}
