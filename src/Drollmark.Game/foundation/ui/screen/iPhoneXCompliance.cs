/*
 * Records the screen size at creation and, if the long side is over 1.8 times the short one,
 * shrinks and shifts the object's box along the long axis. The size is static, so a call to
 * SetUIOffsets on one instance also changes what the static shape and position checks answer.
 */
namespace Drollmark.Game.Foundation;

/// <summary>On a tall screen, draws its full-screen <see cref="Box"/> in from the cut-out and the home bar.</summary>
public sealed class iPhoneXCompliance : Component
{
    public const float safeMarginTopBottom = 0.04f;
    public const float safeMarginLeftRight = 0.036f;
    private const float kTallRatio = 1.8f;

    public float footerPadding = 50;
    public float eyebrowPadding = 80;

    private static readonly AppStatic<Vector2> screenSize = new(() => Screen.Size);

    /// <summary>Whether the screen is a tall one.</summary>
    public static bool iPhoneX => Math.Max(Size.X / Size.Y, Size.Y / Size.X) > kTallRatio;

    public static bool isLandscape => Size.X > Size.Y;

    private static Vector2 Size => screenSize.Value;

    public static bool IsPosInSafeZone(Vector2 position)
    {
        // The larger margin, 0.04, belongs to the long axis, so the two swap places in landscape.
        Vector2 margin = isLandscape ? new(safeMarginTopBottom, safeMarginLeftRight) : new(safeMarginLeftRight, safeMarginTopBottom);
        Vector2 share = position / Size;
        // On a screen that is not tall, every position passes, even one outside the screen.
        return !iPhoneX || (share.X > margin.X && share.X < 1 - margin.X && share.Y > margin.Y && share.Y < 1 - margin.Y);
    }

    public void SetUIOffsets(float screenWidth, float screenHeight)
    {
        screenSize.Value = new Vector2(screenWidth, screenHeight);
        if (!iPhoneX)
            return;

        Vector2 longAxis = isLandscape ? Vector2.UnitX : Vector2.UnitY;
        Owner.Require<Box>().Size = longAxis * -(eyebrowPadding + footerPadding);
        // With the default paddings the size is -130, which takes 65 off each end; moving the
        // centre by -15 turns that into 80 and 50.
        Owner.LocalXY = longAxis * (footerPadding - eyebrowPadding) / 2;
    }

    protected override void OnCreate() => SetUIOffsets(Screen.Width, Screen.Height);
}
