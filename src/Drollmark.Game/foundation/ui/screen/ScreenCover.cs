/*
 * Keeps one cover per id in a shared array, filled as each cover is created, so that other code
 * reaches it through Get. A fade or flash enables whichever of the image and renderer is set,
 * tints it and plays an animator state at a speed worked out from the duration. The public hooks
 * then hide the cover or run the caller's callback.
 */
namespace Drollmark.Game.Foundation;

public enum ScreenCoverIDs
{
    Main,
    Length,
}

/// <summary>A full-screen colour that fades on, fades off or flashes. It is black unless a colour is given.</summary>
public sealed class ScreenCover : Component
{
    public ScreenCoverIDs id;

    /// <summary>Has the states "FadeOff", "FadeOn" and "Flash", each one second long and calling its hook as it ends.</summary>
    public Animator fadeAnim = null!;
    public Image? colorImage;
    public Renderer? colorRenderer;

    private static readonly AppStatic<ScreenCover?[]> instances = new(() => new ScreenCover?[(int)ScreenCoverIDs.Length]);
    private Action? callbackWhenFaded;

    public static ScreenCover? Get(ScreenCoverIDs id) => instances.Value[(int)id].OrNull();

    public void FadeOff(float duration, Colour? colour = null) => Play("FadeOff", duration, colour);

    public void FadeOn(float duration, Colour? colour = null, Action? endOfFadeCallback = null)
    {
        // Replaces any callback still waiting, even with null, so an earlier fade's callback that
        // has not yet run is dropped.
        callbackWhenFaded = endOfFadeCallback;
        Play("FadeOn", duration, colour);
    }

    public void Flash(float duration, Colour? colour = null) => Play("Flash", duration, colour);

    public void hideComplete()
    {
        colorImage?.Enabled = false;
        colorRenderer?.Enabled = false;
    }

    public void CoverFadeOffComplete() => colorImage?.Enabled = false;

    public void CoverFadeOnComplete()
    {
        // Cleared before the call, so that a callback which starts another FadeOn keeps the new
        // callback it registers.
        Action? faded = callbackWhenFaded;
        callbackWhenFaded = null;
        faded?.Invoke();
    }

    protected override void OnCreate()
    {
        instances.Value[(int)id] = Get(id) is null ? this : throw new InvalidOperationException("ScreenCover singleton already created!");
        hideComplete();
    }

    private void Play(string state, float duration, Colour? colour)
    {
        foreach (Renderer? cover in (ReadOnlySpan<Renderer?>)[colorImage, colorRenderer])
        {
            cover?.Enabled = true;
            cover?.Tint = colour ?? Colour.Black;
        }

        fadeAnim.Play(state, 0);
        // The states last one second, so a duration of 0.5 plays at speed 2. A duration of zero or
        // less counts as one fixed step, which avoids dividing by zero.
        fadeAnim.Speed = 1 / Math.Max(duration, Time.FixedDelta);
    }
}
