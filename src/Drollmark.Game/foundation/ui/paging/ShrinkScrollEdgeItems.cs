/*
 * Each frame, turns every item's place in the frame into a scale from 0 at the near edge through
 * 0.5 in the open to 1 at the far edge. The scale drives the item's own animator, and the extremes
 * also decide which arrows show. The item list is a snapshot taken by Initialize.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Shrinks a list's items as they near its edges, and shows an arrow at each edge that hides some.</summary>
public sealed class ShrinkScrollEdgeItems : Component
{
    private const float kOpen = 0.5f;
    private const float kArrowMargin = 0.1f;

    public Directions direction;
    public Box frameRect = null!;
    public Box containerRect = null!;

    /// <summary>Takes the triggers "On" and "Off".</summary>
    public Animator? leftArrowAnim;
    public Animator? rightArrowAnim;
    public float edgeShrinkProximity = 100;

    private List<ScollShrinkItem> scrollItems = [];

    public enum Directions
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Call this again after adding items.</summary>
    public void Initialize() => scrollItems = containerRect.Owner.GetAllInChildren<ScollShrinkItem>(includeInactive: true);

    protected override void OnEnable() => Initialize();

    protected override void OnFrame()
    {
        (bool showLeftArrow, bool showRightArrow) = (false, false);
        foreach (ScollShrinkItem item in scrollItems)
        {
            // Destroyed items stay in the snapshot until the next Initialize.
            if (item.IsDestroyed)
                continue;

            float scale = ScaleAt(Along(frameRect.Owner.ToLocal(item.Owner.Position).XY - frameRect.Rect.Min));
            // An inactive item ignores SetScale but still counts towards the arrows.
            showLeftArrow |= scale <= kArrowMargin;
            showRightArrow |= scale >= 1 - kArrowMargin;
            item.SetScale(scale);
        }

        leftArrowAnim?.SetTrigger(showLeftArrow ? "On" : "Off");
        rightArrowAnim?.SetTrigger(showRightArrow ? "On" : "Off");
    }

    private float Along(Vector2 vector) => direction == Directions.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// With a proximity of 100, an item 75 from the near edge gets 0.25 and one 50 or less gets 0;
    /// at the far edge the same distances give 0.75 and 1. Both ramps meet 0.5 at 100. The near
    /// edge wins where the two zones overlap.
    /// </summary>
    private float ScaleAt(float fromNearEdge)
    {
        float fromFarEdge = Along(frameRect.Rect.Size) - fromNearEdge;
        if (fromNearEdge < edgeShrinkProximity)
            return Maths.Clamp01(fromNearEdge / edgeShrinkProximity - kOpen);
        return fromFarEdge < edgeShrinkProximity ? Maths.Clamp01(1 + kOpen - fromFarEdge / edgeShrinkProximity) : kOpen;
    }
}
