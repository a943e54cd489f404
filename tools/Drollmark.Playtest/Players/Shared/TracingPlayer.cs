namespace Drollmark.Playtest.Players;

/// <summary>Grips the marker and follows the middle of the band that is drawn, at a steady, careful pace, to its end.</summary>
[Plays("Train/Train_Handcar")]
[Plays("Extreme/Extreme_Volcano")]
[Plays("Medieval/Medieval_Rescue")]
internal sealed class TracingPlayer : Player<MinigameDrawPathBase>
{
    private const float TraceSpeed = 650;

    protected override IEnumerable<Deed> Good()
    {
        var band = All<LineRenderer>().MaxBy(line => line.Width)!;
        var handle = All<SplineSlider>()[0].Owner;
        yield return Hands.MoveTo(OnScreen(handle));
        yield return Hands.Press();
        yield return Hands.Wait(0.05f);
        foreach (var point in band.Points)
            yield return Hands.MoveTo(OnScreen(band.Owner.ToWorld(point)), TraceSpeed);

        // On into the rounded end of the band, until the marker is seen to have arrived.
        var (last, before) = (band.Owner.ToWorld(band.Points[^1]), band.Owner.ToWorld(band.Points[^4]));
        yield return Hands.MoveTo(OnScreen(last + ((last - before).Normalised * band.Width * 0.3f)), TraceSpeed);
        yield return Hands.Wait(1);
    }
}
