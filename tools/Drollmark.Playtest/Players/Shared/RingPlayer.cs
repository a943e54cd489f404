namespace Drollmark.Playtest.Players;

/// <summary>
/// Taps each ring a moment after it closes on its dashed mark. It judges when that will be from how fast the ring is seen to shrink, and
/// presses ahead of time by its own reaction, as a person does who watches a ring close rather than waiting to see it shut. The careless
/// player taps each ring as soon as it sees it.
/// </summary>
internal abstract class RingPlayer<TGame> : Player<TGame>
    where TGame : MiniGame
{
    /// <summary>How long after the ring meets its mark the press is meant to land: inside the window, clear of the early side.</summary>
    private const float AfterClosing = 0.11f;

    /// <summary>How long a ring is watched before its pace is judged.</summary>
    private const float Judging = 0.1f;

    /// <summary>Shrinking slower than this, in pixels a second, is not closing.</summary>
    private const float Still = 20;

    private readonly Dictionary<KumbayaIndicator, Sighting> sightings = [];

    protected override IEnumerable<Deed> Good()
    {
        while (true)
        {
            if (Soonest() is not var (ring, closes))
            {
                yield return Hands.Rest;
                continue;
            }

            sightings[ring].Tapped = true;
            yield return Hands.MoveTo(Middle(ring));
            yield return Hands.Wait(closes + AfterClosing - Hands.ReactionTime - Time.Real);
            yield return Hands.Click();
        }
    }

    protected override IEnumerable<Deed> Careless()
    {
        while (true)
        {
            var ring = All<KumbayaIndicator>().FirstOrDefault(ring => Look(ring) is not null && !Seen(ring).Tapped);
            if (ring is null)
            {
                yield return Hands.Rest;
                continue;
            }

            Seen(ring).Tapped = true;
            yield return Hands.Click(Middle(ring));
        }
    }

    private static SceneObject Mark(KumbayaIndicator ring) => ring.Owner["Mark"];

    private Vector2 Middle(KumbayaIndicator ring) => Look(Mark(ring))?.Box.Centre ?? OnScreen(ring.Owner);

    /// <summary>The ring still to be tapped that will close first, and when it will, once it has been watched long enough to tell.</summary>
    private (KumbayaIndicator Ring, float Closes)? Soonest()
    {
        (KumbayaIndicator Ring, float Closes)? soonest = null;
        foreach (var ring in All<KumbayaIndicator>())
        {
            var sighting = Seen(ring);
            if (sighting.Tapped || Time.Real - sighting.Since < Judging || Look(ring) is not { } now)
                continue;
            var shrinking = (sighting.Width - now.Box.Width) / (Time.Real - sighting.Since);
            if (shrinking < Still)
                continue;
            var closes = Time.Real + ((now.Box.Width - sighting.MarkWidth) / shrinking);
            if (soonest is null || closes < soonest.Value.Closes)
                soonest = (ring, closes);
        }

        return soonest;
    }

    /// <summary>What has been seen of a ring since it last appeared, or grew again: a ring that grows has been shown afresh.</summary>
    private Sighting Seen(KumbayaIndicator ring)
    {
        if (Look(ring) is not { } now)
        {
            sightings.Remove(ring);
            return new Sighting();
        }

        if (!sightings.TryGetValue(ring, out var sighting) || now.Box.Width > sighting.Latest + 1)
            sightings[ring] = sighting = new Sighting { Since = Time.Real, Width = now.Box.Width, MarkWidth = Look(Mark(ring))?.Box.Width ?? 0 };
        sighting.Latest = now.Box.Width;
        return sighting;
    }

    private sealed class Sighting
    {
        public float Since { get; init; }

        public float Width { get; init; }

        public float MarkWidth { get; init; }

        public float Latest { get; set; }

        public bool Tapped { get; set; }
    }
}
