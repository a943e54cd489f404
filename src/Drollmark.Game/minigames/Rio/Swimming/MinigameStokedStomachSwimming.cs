namespace MZ.Minigame;

/// <summary>Swimmers drift towards a boundary; the player hauls them back, a moment at a time, until the time is up.</summary>
public sealed class MinigameStokedStomachSwimming : MiniGame
{
    public StokedSwimmingCharacter[] characters = [];

    /// <summary>Where a held swimmer may be put.</summary>
    public Rect dragArea;

    /// <summary>A point of the boundary.</summary>
    public Vector3 killAxis;

    /// <summary>Points to the boundary's deadly side.</summary>
    public Vector3 killAxisNormal = Vector3.UnitX;
    public Vector3 moveDirection = Vector3.UnitX;

    /// <summary>The longest that one touch holds a swimmer.</summary>
    public ScaledFloat holdTime = new(1, 0.1f);
    public ScaledFloat moveSpeed = new(0.05f, 0.175f, 0.175f);
    public Action? onSuccess;

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => FlatScore;

    public override void GameSucceeded()
    {
        onSuccess?.Invoke();
        base.GameSucceeded();
    }

    /// <summary>A swimmer has crossed the boundary. Of several in one frame, the first counts.</summary>
    public void GameFailed(StokedSwimmingCharacter character)
    {
        if (state != MinigameStates.Fail)
            GameFailed();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(holdTime, moveSpeed);
        killAxisNormal = killAxisNormal.Normalised;
        var boundary = new Plane(killAxisNormal, -Vector3.Dot(killAxisNormal, killAxis));
        foreach (var character in characters)
        {
            var area = Bounds.Of(dragArea) with { Centre = dragArea.Centre.WithZ(character.Owner.Position.Z) };
            character.Init(this, moveSpeed.CurrentVal * moveDirection, area, boundary, holdTime.CurrentVal);
        }
    }
}
