namespace Drollmark.Playtest.Players;

/// <summary>Holds the button down and scrubs back and forth across the ice in front of the stone until the gauge is full.</summary>
[Plays("Winter/Winter_Curling")]
internal sealed class CurlingPlayer : Player<MinigameWinterCurling>
{
    private const float Stroke = 260;
    private const float Speed = 2400;

    protected override IEnumerable<Deed> Good()
    {
        var middle = OnScreen(new Vector2(1, -1.6f));
        yield return Hands.MoveTo(middle);
        yield return Hands.Press();
        for (var stroke = 0; ; stroke++)
        {
            var side = stroke % 2 == 0 ? 1 : -1;
            yield return Hands.MoveTo(middle + new Vector2(side * Stroke / 2, Chance.Range(-20f, 20f)), Speed);
        }
    }
}
