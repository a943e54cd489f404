namespace MZ.Minigame;

/// <summary>A javelin coming straight down on its mark. It quivers once it is in the ground.</summary>
public sealed class Javelin : Component
{
    private const float kSnapDistance = 0.1f;

    public float fallTime;
    public float fallSpeed;
    public Animator? anim;
    public required Sprite svgRenderer;
    public string landingSFX = "Track_Javelin_Land";

    private Vector3 targetPos;
    private bool grounded = true;

    public float AnimationSpeed
    {
        set
        {
            if (anim is not null)
                anim.Speed = value;
        }
    }

    public void Init(Vector3 target, float scale)
    {
        Owner.LocalScale = new Vector3(scale);
        Owner.Position = target + (Vector3.UnitY * (fallSpeed * fallTime));
        (targetPos, grounded) = (target, false);
        AnimationSpeed = 0;
        svgRenderer.Owner.SortingOrder = (int)(scale * 100);
    }

    public void HitGround() => AnimationSpeed = 1;

    protected override void OnFrame()
    {
        if (grounded)
            return;

        Owner.Position = Maths.MoveTowards(Owner.Position, targetPos, fallSpeed * Time.Delta);
        if (Vector3.Distance(Owner.Position, targetPos) > kSnapDistance)
            return;

        // The thud belongs to the moment it strikes, not to the throw.
        Owner.Position = targetPos;
        grounded = true;
        HitGround();
        Audio.Play(landingSFX);
    }
}
