namespace Drollmark.Playtest.Players;

/// <summary>Draws one line through every spot, slowing down at each as a person does.</summary>
[Plays("School/School_Exam")]
[Plays("Track/Track_Shoelace")]
internal sealed class JoinTheDotsPlayer : Player<MinigamePaintOverBase>
{
    private const float LineSpeed = 800;
    private const float Dwell = 0.1f;

    protected override IEnumerable<Deed> Good()
    {
        var spots = All<TouchableObject>().Select(spot => Look(spot)).OfType<Seen>().Select(spot => spot.At).ToList();
        yield return Hands.MoveTo(spots[0], LineSpeed);
        yield return Hands.Press();
        foreach (var spot in spots)
            yield return Hands.InTurn(Hands.MoveTo(spot, LineSpeed), Hands.Wait(Dwell));
    }
}
