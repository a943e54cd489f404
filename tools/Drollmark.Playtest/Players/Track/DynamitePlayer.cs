namespace Drollmark.Playtest.Players;

/// <summary>Takes hold of the hand with the baton, and follows the other hand with it.</summary>
[Plays("Track/Track_Dynamite")]
internal sealed class DynamitePlayer : Player<MinigameTrackDynamite>
{
    private const float DragSpeed = 700;

    protected override IEnumerable<Deed> Good()
    {
        var arm = All<TrackDynamiteCharacter>()[0].Owner;
        yield return Hands.MoveTo(Look(arm)?.At ?? OnScreen(arm));
        yield return Hands.Press();
        while (true)
        {
            if (Look(Game.otherArm) is { } other && Look(Game.playerArm) is { } mine && Look(arm) is { } held)
                Hands.Aim(other.At - (mine.At - held.At), DragSpeed);
            yield return Hands.Rest;
        }
    }
}
