namespace Drollmark.Game.Art;

/// <summary>Words for minigames that are played by tapping anywhere.</summary>
public static class Tapping
{
    private const float GaugeLength = 340;

    /// <summary>Answers every tap of play, the winning one too, late in its frame.</summary>
    public static void OnTap(this Stage stage, Action answer)
    {
        var game = stage.Root.Require<MiniGame>();
        var wasInPlay = false;
        stage.Root.EachFrame(() =>
        {
            if (wasInPlay && Finger.Tapped)
                answer();
            wasInPlay = game.state == MinigameStates.InPlay;
        });
    }

    /// <summary>A ring where a press of play lands on nothing, for minigames whose things answer only when they are hit.</summary>
    public static void RingsOnMisses(this Stage stage) => stage.OnTap(() =>
    {
        if (stage.TouchCamera.CheckForTouchingGameObject(Finger.Position) is null)
            stage.RingAtFinger();
    });

    /// <summary>A ring where the finger is: the answer to a press that came to nothing.</summary>
    public static void RingAtFinger(this Stage stage) => stage.Root.Burst(Effects.Ring, stage.FingerInWorld());

    /// <summary>Where the finger is, in the world that the stage's camera shows.</summary>
    public static Vector2 FingerInWorld(this Stage stage) => stage.Camera.ScreenToWorld(Finger.Position).XY;

    /// <summary>An upright bar at the left edge that fills towards a picture of the goal.</summary>
    public static Slider Gauge(this Stage stage, Picture goal, Colour colour)
    {
        var canvas = stage.Overlay("Gauge");
        var bar = canvas.Bar(-584, 70, GaugeLength, 36, colour);
        bar.Owner.Turned(90);
        var badge = canvas.Picture(Widgets.Art[$"round-{Hue.Cream}"], -584, 270, 84, 84).Owner;
        badge.Picture(goal, 0, 3, 54, 54);
        stage.OnTap(() => badge.Bump(0.15f));
        return bar;
    }

    /// <summary>Plays a sound that climbs, by up to a fifth, as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static void PlayRising(string id, float progress) => Audio.Play(id)?.Pitch = 1 + (Maths.Clamp01(progress) / 2);
}
