namespace Drollmark.Playtest.Players;

/// <summary>Holds the right button and scrubs from side to side, about three times a second each way.</summary>
[Plays("Outdoors/Outdoors_Fire")]
internal sealed class FirePlayer : Player<MinigameOutdoorsFire>
{
    private static readonly Vector2 Reach = new(170, 0);

    protected override IEnumerable<Deed> Good()
    {
        var speed = Hands.Pace(1900, 0.13f);
        yield return Hands.InTurn(Hands.MoveTo(Screen.Centre), Hands.Press(MouseButton.Right), Hands.Rest);
        while (true)
            yield return Hands.InTurn(Hands.MoveTo(Screen.Centre + Reach, speed), Hands.MoveTo(Screen.Centre - Reach, speed));
    }
}
