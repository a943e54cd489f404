namespace MZ.Minigame;

/// <summary>A bug that sits where it was put until a finger comes down on it, and is squashed for good.</summary>
public sealed class InsectoidMashBug : MinigameEventListener
{
    public Collider2D dragCollider = null!;

    /// <summary>Has the trigger "Pop".</summary>
    public Animator myAnimator = null!;
    public float rotateAngleMin;
    public float rotateAngleMax = 360;
    public MinigameInsectoidMash parentMinigame = null!;

    public bool Popped { get; private set; }

    public void Init(MinigameInsectoidMash minigame, SceneObject parentTransform, float localX, float localY)
    {
        parentMinigame = minigame;
        Owner.SetParent(parentTransform, keepWorldPlace: false);
        Owner.LocalPosition = new Vector3(localX, localY, 0);
        Owner.LocalAngle = Rng.Range(rotateAngleMin, rotateAngleMax);
        dragCollider.Enabled = true;
        Popped = false;
    }

    /// <summary>Only a finger of play squashes.</summary>
    public void OnDragBegin()
    {
        if (Popped || parentMinigame.state != MinigameStates.InPlay)
            return;

        Audio.Play("InsectMash_Squish");
        myAnimator.SetTrigger("Pop");
        dragCollider.Enabled = false;
        Popped = true;
        parentMinigame.BugPulled(this);
    }
}
