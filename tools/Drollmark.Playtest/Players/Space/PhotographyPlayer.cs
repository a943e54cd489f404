namespace Drollmark.Playtest.Players;

/// <summary>Waits with the pointer in the middle of the view for an alien to put its head up, and clicks on it.</summary>
[Plays("Space/Space_Photography")]
internal sealed class PhotographyPlayer : Player<MinigameSpacePhotography>
{
    protected override IEnumerable<Deed> Good()
    {
        Hands.Aim(Screen.Size / 2);
        while (true)
        {
            // A head over a boulder: the alien has come up above where it hides.
            var peeking = All<SpacePhotographyAlien>().Find(alien => alien.Owner.Children[0].LocalXY.Y > -0.6f);
            if (peeking is null)
            {
                yield return Hands.Rest;
                continue;
            }

            yield return Hands.Click(OnScreen(peeking.Owner));
        }
    }
}
