/*
 * Eases a scroll view to whole pages after a drag, a wheel turn or a call to ScrollToIndex. Each
 * of these only sets a target position from 0 to 1 and the scrolling flag; OnFrame then does the
 * moving. Beginning a drag clears the flag, so the easing lets go of the view. While disabled,
 * input and easing are both ignored.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Makes the horizontal <see cref="ScrollView"/> on its object settle on whole pages.</summary>
public sealed class Carousel : Component, IDragHandler, IWheelHandler
{
    public const float kScrollSpeed = 10;
    public const float kScrollSnapDistance = 0.0004f;

    public int numItems = 1;
    public OnEnableF? onEnable;

    private GestureTypes lastGestureType;
    private float targetScrollPosition;
    private bool active = true;

    public delegate void OnEnableF(bool enabled);

    /// <summary>Whether it is easing towards a page.</summary>
    public bool scrolling { get; private set; }

    public int currentIndex => (int)currentIndexF;

    public float currentIndexF => GetScrollIndexF(View.HorizontalPosition);

    private ScrollView View => field ??= Owner.Require<ScrollView>();

    private int LastPage => Math.Max(numItems - 1, 0);

    public int GetScrollIndex(float position) => (int)GetScrollIndexF(position);

    /// <summary>
    /// Rounds to the nearest page: with 5 items, position 0.3 gives 0.3 * 4 = 1.2, so page 1.
    /// Overshoot is clamped to the first or last page.
    /// </summary>
    public float GetScrollIndexF(float position) => Maths.Clamp(MathF.Round(position * LastPage), 0, LastPage);

    public void Reset()
    {
        scrolling = false;
        View.HorizontalPosition = 0;
    }

    public void Enable() => SetActive(true);

    public void Disable() => SetActive(false);

    /// <summary>
    /// Page 2 of 5 items lies at 2 / 4 = 0.5. A single page has no span to divide by, so it goes to
    /// 0.
    /// </summary>
    public void ScrollToIndex(int index) => ScrollTo(LastPage == 0 ? 0 : (float)Math.Clamp(index, 0, LastPage) / LastPage);

    public void ScrollTo(float position) => (scrolling, targetScrollPosition) = (true, position);

    public void OnBeginDrag(Vector2 point)
    {
        if (active)
            scrolling = false;
    }

    public void OnEndDrag(Vector2 point)
    {
        // The swipe counts from the page nearest to where the drag left the view, not from where
        // it began.
        if (active)
            ScrollToIndex(currentIndex + lastGestureType switch { GestureTypes.SwipeLeft => 1, GestureTypes.SwipeRight => -1, _ => 0 });
    }

    public void OnWheel(float notches)
    {
        // During easing it counts from the target page, so quick notches add up instead of being
        // lost. A positive notch goes back a page.
        if (active)
            ScrollToIndex((scrolling ? GetScrollIndex(targetScrollPosition) : currentIndex) - Math.Sign(notches));
    }

    // The view's own gliding would fight the easing.
    protected override void OnCreate() => (View.HasInertia, View.TakesWheel) = (false, false);

    protected override void OnEnable() => Reset();

    protected override void OnFrame()
    {
        if (!active)
            return;

        // Gestures are polled even when nothing is easing, because OnEndDrag needs the latest one.
        if (TouchGestures.InstanceOrNull?.UpdateGestures() is { } gesture and not GestureTypes.None)
            lastGestureType = gesture;
        if (!scrolling)
            return;

        float position = Maths.Lerp(View.HorizontalPosition, targetScrollPosition, Time.Delta * kScrollSpeed);
        // Easing covers a share of the remaining distance each frame, so the last bit is closed by
        // landing exactly on the target.
        scrolling = Math.Abs(position - targetScrollPosition) >= kScrollSnapDistance;
        View.HorizontalPosition = scrolling ? position : targetScrollPosition;
    }

    private void SetActive(bool value)
    {
        active = value;
        View.Enabled = value;
        onEnable?.Invoke(value);
    }
}
