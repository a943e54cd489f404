namespace Drollmark.Playtest.Players;

/// <summary>Draws each connection that is still open from one end to the end that bears its mark, left to right.</summary>
[Plays("Extreme/Extreme_Bungee")]
[Plays("Space/Space_Teleportation")]
[Plays("School/School_Twinkle")]
internal sealed class ConnectingPlayer : Player<MiniGame>
{
    private const float LineSpeed = 1500;

    protected override IEnumerable<Deed> Good()
    {
        var open = All<DragConnector>().OrderBy(connector => connector.endA.Owner.Position.X).ToList();
        foreach (var connector in open)
        {
            yield return Hands.Drag(OnScreen(connector.endA.Owner), OnScreen(connector.endB.Owner), LineSpeed);
            yield return Hands.Wait(0.05f);
        }
    }
}
