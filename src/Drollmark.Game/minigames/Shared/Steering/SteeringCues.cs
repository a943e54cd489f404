namespace Drollmark.Game.Minigames;

/// <summary>How the steered minigames answer the player's hand.</summary>
internal static class SteeringCues
{
    private const float SlightestTilt = 0.1f;
    private const float LeanRate = 12;

    /// <summary>Makes a call whenever, during play, a tilt begins or takes a new direction.</summary>
    public static void OnSteer(this MiniGame game, Action call)
    {
        var heading = Vector2.Zero;
        game.EachFrameOfPlay(() =>
        {
            var tilt = Input.Acceleration.XY;
            if (tilt.Length() < SlightestTilt)
            {
                heading = Vector2.Zero;
            }
            else if (Vector2.Dot(tilt.Normalised, heading) < 0.5f)
            {
                heading = tilt.Normalised;
                call();
            }
        });
    }

    /// <summary>Leans a figure to the side of the tilt, from the title card on, so that the keys can be tried out.</summary>
    public static void LeanWithTilt(this MiniGame game, SceneObject figure, float degrees) => figure.EachFrame(() =>
    {
        if (game.state is MinigameStates.PreGameDelay or MinigameStates.InPlay)
            figure.LocalAngle = Maths.Approach(figure.LocalAngle, -degrees * Input.Acceleration.X, LeanRate, Time.Delta);
    });
}
