/*
 * Moves one shopper from its starting point to its place, then leaves it to the player's drag.
 * Initialise takes the owner's position at that moment as the destination, so it must be called
 * while the shopper still stands where it should end up. The first touch ends the walk for good,
 * and each release calls OnReleased.
 */
namespace MZ.Minigame;

/// <summary>Walks in to where the template put it, and stays there until dragged away.</summary>
public sealed class BlackFridayShopper : Component, IMZDraggable
{
    public Vector2 CenterBodyPointOffset;

    /// <summary>The body's radius.</summary>
    public float Size = 1.5f;

    /// <summary>Where it walks in from.</summary>
    public Vector2 StartTweenPosition;
    public required string WalkingAnimationName;
    public required string DragAnimationName;

    /// <summary>Seconds to walk in.</summary>
    public float lerpTime = 1;
    public string touchStartSFX = "";
    public Action? OnReleased;

    private bool wasTouched;

    public Vector3 CenterBodyPoint => Owner.Position + CenterBodyPointOffset.WithZ();

    public BoxCollider2D BoxCollider => Owner.Require<BoxCollider2D>();

    private Animator Skeleton => Owner.Require<Animator>();

    public void Initialise()
    {
        Skeleton.Play(WalkingAnimationName);
        (BoxCollider.IsTrigger, wasTouched) = (true, false);
        StartRoutine(WalkIn(Owner.Position));
    }

    public void OnDragBegin(Vector3 startPos, TouchCamera dragCamera)
    {
        wasTouched = true;
        Skeleton.Play(DragAnimationName);
        Audio.Play(touchStartSFX);
    }

    public void OnDragUpdate(Vector3 pos)
    {
    }

    public void OnDragEnd(Vector3 pos)
    {
        Skeleton.Play(WalkingAnimationName);
        OnReleased?.Invoke();
    }

    public bool AutoMove() => true;

    public bool IsSlippy() => false;

    private IEnumerator<Wait> WalkIn(Vector3 destination)
    {
        // Reaching lerpTime does not end the loop: it goes on writing the position every frame
        // until a drag begins, so it would undo any other move made before then. Without the
        // wasTouched test it would fight the drag as well.
        for (var elapsed = 0f; !wasTouched; elapsed += Time.Delta)
        {
            Owner.Position = Maths.Lerp(StartTweenPosition.WithZ(), destination, elapsed / lerpTime);
            yield return Wait.Frame;
        }
    }
}
