namespace Drollmark.Playtest.Players;

/// <summary>For the minigames won by touching nothing: the good player keeps its hands still, the careless one gives in and clicks.</summary>
[Plays("TrainSafety/TrainSafety_SeatTemptation")]
[Plays("Winter/Winter_Pole")]
internal sealed class RestraintPlayer : Player<MiniGame>
{
    protected override IEnumerable<Deed> Good() => [];

    protected override IEnumerable<Deed> Careless()
    {
        yield return Hands.Wait(Chance.Range(0.3f, 1.5f));
        yield return Hands.Click(Screen.Size / 2);
    }
}
