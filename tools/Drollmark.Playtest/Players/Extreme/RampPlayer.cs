namespace Drollmark.Playtest.Players;

/// <summary>Turns each piece upright by the shorter way, from left to right.</summary>
[Plays("Extreme/Extreme_Ramp")]
internal sealed class RampPlayer : Player<MinigameExtremeRamp>
{
    private const float JudgingTime = 0.25f;

    protected override IEnumerable<Deed> Good()
    {
        foreach (var piece in Game.rotators)
        {
            yield return Hands.Wait(JudgingTime);
            if (Look(piece) is { } seen)
                yield return Hands.Turn(seen.At, 75, Maths.DeltaAngle(seen.Turned, 0), Turning.Careful);
        }
    }
}
