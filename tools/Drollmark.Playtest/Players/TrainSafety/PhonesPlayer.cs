namespace Drollmark.Playtest.Players;

/// <summary>Leaves a finger, with a right click, on each person seen leaning out over the edge, and keeps it there.</summary>
[Plays("TrainSafety/TrainSafety_Phones")]
internal sealed class PhonesPlayer : Player<MinigameSafetyPhones>
{
    /// <summary>Degrees of lean that a person at the screen would call reaching out.</summary>
    private const float Leaning = 8;

    protected override IEnumerable<Deed> Good()
    {
        HashSet<PhoneCharacter> held = [];
        while (true)
        {
            var reaching = Game.characters.FirstOrDefault(person =>
                !held.Contains(person) && Look(person.Owner.Require<Toy>().Figure) is { } seen && Math.Abs(seen.Turned) > Leaning);
            if (reaching is null)
            {
                yield return Hands.Rest;
                continue;
            }

            held.Add(reaching);
            // On the body, a little above the feet, rather than the arm stretched out.
            var feet = Look(reaching)!.Value.At;
            yield return Hands.MoveTo(feet + new Vector2(0, 70));
            yield return Hands.Click(MouseButton.Right);

            // A hand stays put until the button is up and the finger has settled before it sets off for the next person: one that
            // hurries on can let its next click go on the way there, near the finger it has just left, and that lifts the finger.
            yield return Hands.Wait(0.25f);
        }
    }
}
