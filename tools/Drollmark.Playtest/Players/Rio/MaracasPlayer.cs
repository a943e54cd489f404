namespace Drollmark.Playtest.Players;

/// <summary>
/// Wiggles the mouse from side to side, as fast as a wrist does, until the bar is full. It starts as the title card tells it to,
/// so that the maracas are already going when the clock starts.
/// </summary>
[Plays("Rio/Rio_Maracas")]
internal sealed class MaracasPlayer : Player<MinigameRioMaracas>
{
    /// <summary>Pixels from one end of a stroke to the other.</summary>
    private const float Stroke = 90;

    /// <summary>A wrist wiggles about five times a second, ten strokes.</summary>
    private const float StrokeSpeed = Stroke * 10;

    protected override MinigameStates BeginsIn => MinigameStates.PreGameDelay;

    protected override IEnumerable<Deed> Good()
    {
        var middle = Screen.Centre;
        for (var side = 1; ; side = -side)
            yield return Hands.MoveTo(middle + new Vector2(side * Stroke / 2, 0), StrokeSpeed);
    }
}
