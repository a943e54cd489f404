/*
 * Tests the screen's shape once in the creation hook and leaves the change itself, an added offset
 * or a replaced scale, to the subclass's Adjust.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Changes its object once, at creation, on a screen that is 4:3 or squarer.</summary>
public abstract class AspectRatioAdjust : Component
{
    /// <summary>
    /// The two branches match each other: 1024 by 768 gives 1.333, under 1.34, and 768 by 1024
    /// gives exactly 0.75, which the test includes.
    /// </summary>
    public static bool IsNearFourByThree(Vector2 screen) =>
        screen.X > screen.Y ? screen.X / screen.Y <= 1.34f : screen.X / screen.Y >= 0.75f;

    protected abstract void Adjust();

    protected override void OnCreate()
    {
        if (IsNearFourByThree(Screen.Size))
            Adjust();
    }
}

public sealed class AspectRatioPosAdjust : AspectRatioAdjust
{
    public Vector2 anchoredPosOffset;

    protected override void Adjust() => Owner.LocalXY += anchoredPosOffset;
}

public class AspectRatioScaleAdjust : AspectRatioAdjust
{
    public Vector3 targetScale = Vector3.One;

    protected override void Adjust() => Owner.LocalScale = targetScale;
}

public sealed class AspectRatioScale : AspectRatioScaleAdjust;
