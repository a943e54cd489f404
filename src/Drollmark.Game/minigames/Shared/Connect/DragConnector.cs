namespace MZ.Minigame;

/// <summary>
/// A connection drawn with the finger: a drag from either end draws a line from that end, and it connects when the finger comes within
/// three times the other end's radius of it. Drags count only while its minigame is in play.
/// </summary>
public class DragConnector : Component, ICompletable, IMZDraggable, IMZDragConditionEnd, IMZDragConditionCanDrag
{
    private const float kLineDepth = -1;
    private const float kSnapReach = 3;

    public Sprite? spriteRenderer;
    public Picture? activeSprite;

    /// <summary>Gets the trigger "Connect" once connected.</summary>
    public Animator? connectionAnim;
    public LineRenderer? lineRenderer;
    public DragEventListener endA = null!;
    public DragEventListener endB = null!;
    public string startDragSound = "MZSH_Bungee_Sfx_RopeStretch_opt1";
    public SceneObject[] gameObjectsToTurnOn = [];
    public SceneObject[] gameObjectsToTurnOff = [];

    protected Vector3 dragStartPos;
    protected Vector3 currentDragPos;
    protected Vector3 dragEndPos;
    protected float dragSnapRadius;
    protected bool complete;
    protected bool beingDragged;

    private CircleCollider2D endACollider = null!;
    private CircleCollider2D endBCollider = null!;
    private MiniGame? minigame;

    public bool BeingDragged => beingDragged;

    /// <summary>The end that the line is drawn from while dragged.</summary>
    public Vector3 DragStartPos => dragStartPos;

    public bool IsComplete() => complete;

    public bool CanDrag() => !complete;

    public bool AutoMove() => false;

    public bool IsSlippy() => false;

    /// <summary>Asked before each sample of the drag, so it judges the finger where the last sample left it.</summary>
    public bool ShouldDragEnd()
    {
        // Before play, and once there is a result, a drag ends at once and connects nothing.
        if (!IsInPlay)
            return true;
        if (Vector3.Distance(currentDragPos, dragEndPos) >= kSnapReach * dragSnapRadius)
            return false;

        complete = true;
        OnComplete();
        return true;
    }

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera)
    {
        if (!IsInPlay)
            return;

        beingDragged = true;
        var fromA = Vector3.DistanceSquared(startPos, endA.Owner.Position) < Vector3.DistanceSquared(startPos, endB.Owner.Position);
        var (start, target) = fromA ? (endA, endBCollider) : (endB, endACollider);
        dragStartPos = start.Owner.Position with { Z = kLineDepth };
        dragEndPos = target.Owner.Position with { Z = kLineDepth };
        dragSnapRadius = target.Radius;
        currentDragPos = startPos;
    }

    public void OnDragUpdate(Vector3 pos)
    {
        currentDragPos = pos with { Z = kLineDepth };
        Audio.PlayUnlessPlaying(startDragSound);
    }

    public void OnDragEnd(Vector3 pos)
    {
        beingDragged = false;
        lineRenderer?.Enabled = false;
    }

    /// <summary>The connection's effects: they run again each time it is made.</summary>
    protected virtual void OnComplete()
    {
        if (spriteRenderer is not null)
        {
            spriteRenderer.Enabled = true;
            spriteRenderer.Picture = activeSprite;
        }

        Array.ForEach(gameObjectsToTurnOn, thing => thing.SetActive(true));
        Array.ForEach(gameObjectsToTurnOff, thing => thing.SetActive(false));
        connectionAnim?.SetTrigger("Connect");
        endA.Enabled = endB.Enabled = false;
    }

    protected override void OnCreate()
    {
        minigame = Owner.GetInParents<MiniGame>();
        endA.RegisterDragEventRedirect(Owner);
        endB.RegisterDragEventRedirect(Owner);
        endACollider = endA.Owner.Require<CircleCollider2D>();
        endBCollider = endB.Owner.Require<CircleCollider2D>();
    }

    protected override void OnFrame()
    {
        if (!beingDragged || lineRenderer is null)
            return;

        lineRenderer.Enabled = true;
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(dragStartPos);
        lineRenderer.Points.Add(currentDragPos);
    }

    protected override void OnDestroy() => Audio.Stop(startDragSound);

    private bool IsInPlay => minigame?.state is null or MinigameStates.InPlay;
}
