/*
 * The rotator's callback adds turns to a shared total, which each frame of play drains, shows as a
 * share of the goal and tests for the win.
 */
namespace MZ.Minigame;

/// <summary>Stir anticlockwise, faster than friction drains the progress.</summary>
public class MinigameMedievalPotion : MiniGame
{
    public RotatableCircle rotator = null!;

    /// <summary>Turns needed.</summary>
    public required ScaledFloat progressReqirement;

    /// <summary>Turns lost a second.</summary>
    public required ScaledFloat friction;
    public Slider progressSlider = null!;

    private float progress;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var goal = progressReqirement.CurrentVal;
        // Stopping at zero keeps idle time from building up a debt; stopping at the goal still
        // meets the test below.
        progress = Maths.Clamp(progress - (friction.CurrentVal * Time.Delta), 0, goal);
        progressSlider.Value = progress / goal;
        if (progress >= goal)
            GameSucceeded();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(friction, progressReqirement);
        // Negative degrees add nothing, and 90 add 0.25 of a turn.
        rotator.OnRotatedDelegate += degrees => progress += Math.Max(degrees, 0) / 360;
    }
}
