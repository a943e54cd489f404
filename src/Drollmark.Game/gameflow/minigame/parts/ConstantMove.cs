namespace MZ.Minigame;

/// <summary>Moves its object in a straight line, at a speed that follows the difficulty.</summary>
public sealed class ConstantMove : MinigameEventListener
{
    public ScaledFloat moveSpeed = new(0, 0);
    public Vector3 moveDir;

    /// <summary>Whether the object is left standing once it is to the left of <see cref="killX"/>.</summary>
    public bool enableKillX;
    public float killX;

    public float MoveSpeed { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        moveSpeed.UpdateScaling(GameStateManager.Instance.Difficulty);
        (moveDir, MoveSpeed) = (moveDir.Normalised, moveSpeed.CurrentVal);
    }

    protected override void OnFrame()
    {
        Owner.Position += moveDir * MoveSpeed * Time.Delta;
        if (enableKillX && Owner.Position.X < killX)
            Remove();
    }
}
