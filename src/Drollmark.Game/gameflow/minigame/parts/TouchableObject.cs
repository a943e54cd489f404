/*
 * Answers a touch with an animation trigger, the switching off of its collider or object, a sound
 * and the OnInteracted callback, the first two by option. Interact is the guarded way in: it
 * checks Interactable and, with onlyTriggerInPlay, that play is under way. ForceInteract skips
 * those checks. The animator and colliders are looked up once, in OnCreate.
 */
namespace MZ.Minigame;

/// <summary>Reacts to one kind of touch on its collider. <see cref="TouchCamera"/> finds it.</summary>
public class TouchableObject : MinigameEventListener
{
    public InteractTypes interactType;
    public Action? OnInteracted;
    public bool callAnimTriggerOnInteract = true;
    public bool turnOffColliderOnInteract;
    public bool turnOffOnTouch;
    public bool onlyTriggerInPlay;
    public string touchedAnimTrigger = "Touched";
    public string interactSound = "";

    /// <summary>Without one, the nearest animator at or above the object is used.</summary>
    public Animator? overrideAnimator;

    protected bool minigameInProgress;
    protected Animator? anim;

    public enum InteractTypes
    {
        Tap,
        DragOver,
        SwipeUp,
        SwipeDown,
        SwipeLeft,
        SwipeRight,
        Release,
        TapAndRelease,
        SwipeAny,
    }

    public bool Interactable { get; set; } = true;

    public Collider3D? AttachedCollider { get; private set; }

    public Collider2D? AttachedCollider2D { get; private set; }

    private bool IsInTime => !onlyTriggerInPlay || minigameInProgress;

    public void Interact()
    {
        if (Interactable && IsInTime)
            OnInteract();
    }

    /// <summary>
    /// CallAnimTrigger still checks IsInTime, so outside play an object with onlyTriggerInPlay
    /// shows no animation here, though the rest of OnInteract runs.
    /// </summary>
    public void ForceInteract() => OnInteract();

    public void CallAnimTrigger()
    {
        if (IsInTime)
            anim?.SetTrigger(touchedAnimTrigger);
    }

    public override Action? GetMinigameStarted() => () => minigameInProgress = true;

    public override Action? GetMinigamePostGame() => () => minigameInProgress = false;

    protected virtual void OnInteract()
    {
        if (callAnimTriggerOnInteract)
            CallAnimTrigger();
        if (turnOffColliderOnInteract)
        {
            // Nothing in this class switches the colliders on again. Interact does not look at
            // them, so a direct call still works.
            AttachedCollider?.Enabled = false;
            AttachedCollider2D?.Enabled = false;
        }

        if (turnOffOnTouch)
            Owner.SetActive(false);
        Audio.PlayUnlessPlaying(interactSound);
        // Called last, so a subscriber finds the collider and the object already switched off
        // where the options ask for it.
        OnInteracted?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // May stay null, in which case CallAnimTrigger does nothing.
        anim = overrideAnimator ?? Owner.GetInParents<Animator>();
        AttachedCollider = Owner.Get<Collider3D>();
        AttachedCollider2D = Owner.Get<Collider2D>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Audio.Stop(interactSound);
    }
}
