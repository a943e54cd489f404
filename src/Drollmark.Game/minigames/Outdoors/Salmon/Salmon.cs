namespace MZ.Minigame;

/// <summary>One leaping fish. It rises and falls along its arc until it is tapped, which freezes it, or until it lands.</summary>
public sealed class Salmon : MinigameEventListener
{
    private const string kTapSound = "Climbing_UI_Appear";

    /// <summary>The fish's drawing, whose order is that of its row.</summary>
    public SceneObject mainSGVRenderer = null!;

    /// <summary>Takes the trigger <see cref="tappedAnimTrigger"/>; its tapped animation ends in <see cref="TapAnimComplete"/>.</summary>
    public Animator fishAnim = null!;

    /// <summary>The splash ring; its animation ends in <see cref="RippleAnimComplete"/>.</summary>
    public Animator rippleAnim = null!;
    public string tappedAnimTrigger = "Tapped";

    /// <summary>The states that the fish's and the ring's animators start again from.</summary>
    public string fishAnimState = "Leap";
    public string rippleAnimState = "Splash";

    /// <summary>Moves along the arc and carries the collider.</summary>
    public SceneObject fishColliderTransform = null!;
    public SceneObject fishRotatorTransform = null!;
    public float jumpDistance = 3;
    public float jumpHeight = 2;

    /// <summary>The height over progress 0 to 1, as a share of <see cref="jumpHeight"/>.</summary>
    public Curve verticalOffset = new((0, 0), (0.5f, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>Degrees turned over the whole leap.</summary>
    public float jumpRotationZ = -135;

    private MinigameOutdoorsSalmon minigame = null!;
    private float progress;
    private float progressSpeed;
    private float duration;
    private bool stateFinished;
    private bool landed;
    private bool recycled;

    /// <summary>Tapped or landed.</summary>
    public bool IsFinished => stateFinished;

    public bool HasLanded => landed;

    public void Init(MinigameOutdoorsSalmon owner, float jumpDuration, int sortingLayer)
    {
        (minigame, duration) = (owner, jumpDuration);
        (stateFinished, landed, recycled) = (false, false, false);
        (progress, progressSpeed) = (0, 1 / Math.Max(jumpDuration, 0.01f));
        fishColliderTransform.LocalXY = Vector2.Zero;
        SetTouchable(true);
        fishRotatorTransform.LocalAngle = 0;
        mainSGVRenderer.SortingOrder = sortingLayer;

        // The entry splash.
        rippleAnim.Owner.LocalXY = Vector2.Zero;
        Restart(rippleAnim, rippleAnimState);
        Restart(fishAnim, fishAnimState);
        Step();
    }

    public override Action? GetMinigameUpdate() => Step;

    /// <summary>The end of the tapped animation.</summary>
    public void TapAnimComplete() => Recycle();

    /// <summary>The end of a splash: the ring goes, and a landed fish with it.</summary>
    public void RippleAnimComplete()
    {
        rippleAnim.Owner.SetActive(false);
        if (landed && !recycled)
        {
            recycled = true;
            minigame.SalmonEscaped(this);
        }
    }

    private static void Restart(Animator animator, string state)
    {
        animator.Owner.SetActive(true);
        animator.Play(state, 0);
    }

    private void Step()
    {
        if (minigame is null || recycled)
            return;

        if (!stateFinished && Input.PointerDown && minigame.touchCamera.CheckForTouchingGameObject(Input.PointerPosition) == fishColliderTransform)
        {
            Audio.Play(kTapSound);
            stateFinished = true;
            fishAnim.SetTrigger(tappedAnimTrigger);
            return;
        }

        // Caught, it stays where it is for its tapped animation, but from the next frame on takes no tap meant for a fish behind it.
        if (stateFinished)
        {
            SetTouchable(false);
            return;
        }

        progress += progressSpeed * Time.Delta;
        if (progress > 1)
        {
            (stateFinished, landed, progress) = (true, true, 1);
            fishAnim.Owner.SetActive(false);
            Place();
            rippleAnim.Owner.Position = fishColliderTransform.Position;
            Restart(rippleAnim, rippleAnimState);
            minigame.SalmonLanded(this);
            return;
        }

        Place();
    }

    private void SetTouchable(bool touchable)
    {
        if (fishColliderTransform.Get<Collider2D>() is { } collider)
            collider.Enabled = touchable;
    }

    private void Place()
    {
        fishColliderTransform.LocalXY = new Vector2(progress * jumpDistance, verticalOffset.Evaluate(progress) * jumpHeight);
        fishRotatorTransform.LocalAngle = progress * jumpRotationZ;
    }

    private void Recycle()
    {
        if (recycled)
            return;
        recycled = true;
        minigame.RecycleSalmon(this);
    }
}
