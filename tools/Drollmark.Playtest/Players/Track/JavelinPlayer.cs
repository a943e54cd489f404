namespace Drollmark.Playtest.Players;

/// <summary>Keeps a finger on the athlete, and whenever a shadow grows near it, leads it well clear, to the roomier side.</summary>
[Plays("Track/Track_Javelin")]
internal sealed class JavelinPlayer : Player<MinigameTrackJavelin>
{
    // What looks like the grass, in screen pixels, kept a little inside its edges.
    private static readonly Rect Grass = Rect.Between(new Vector2(140, 60), new Vector2(1140, 270));

    private const float Clear = 230;

    protected override IEnumerable<Deed> Good()
    {
        var athlete = Game.characterAnim.Owner;
        yield return Hands.MoveTo(Look(athlete)?.At ?? OnScreen(athlete));
        yield return Hands.Press();
        var dodged = new HashSet<JavelinShadow>();
        while (true)
        {
            var shadow = All<JavelinShadow>().FirstOrDefault(found => !dodged.Contains(found) && Sight.Sees(found.Owner));
            if (shadow is not null && Look(athlete) is { } seen && Look(shadow) is { } mark)
            {
                dodged.Add(shadow);
                Hands.Aim(AwayFrom(mark.At, seen.At));
            }

            yield return Hands.Rest;
        }
    }

    private Vector2 AwayFrom(Vector2 mark, Vector2 athlete)
    {
        var centre = (Grass.Min + Grass.Max) / 2;
        var side = mark.X > centre.X ? -1 : 1;
        var upOrDown = Chance.NextDouble() < 0.5 ? -1 : 1;
        var to = athlete + new Vector2(side * Clear, upOrDown * 40);
        return Vector2.Clamp(to, Grass.Min, Grass.Max);
    }
}
