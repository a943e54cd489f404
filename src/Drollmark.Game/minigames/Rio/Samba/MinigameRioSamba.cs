namespace MZ.Minigame;

/// <summary>A dancer's costume carries more feathers than the dancer can; some must be plucked before the time is up.</summary>
public sealed class MinigameRioSamba : MiniGame
{
    /// <summary>How many of the placed feathers are kept: at least one, and no more than there are.</summary>
    public ScaledFloat numFeathers = new(3, 6, 8);
    public List<SambaFeather> sambaFeathers = [];

    /// <summary>Width and height of the box that each feather is moved within, about where it was placed.</summary>
    public float randOffsetX;
    public float randOffsetY;

    /// <summary>Width of the range of angles that each feather is turned within, in degrees.</summary>
    public float randRotation;

    public int FeathersToKeep => Math.Clamp((int)MathF.Floor(numFeathers.CurrentVal), 1, Math.Max(sambaFeathers.Count, 1));

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (sambaFeathers.TrueForAll(feather => feather.IsComplete()))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        base.InitGame();
        ScaleToDifficulty(numFeathers);
        var keep = FeathersToKeep;
        while (sambaFeathers.Count > keep)
            sambaFeathers.RemoveRandomInList()!.Owner.SetActive(false);

        foreach (var feather in sambaFeathers)
        {
            feather.Owner.LocalXY += new Vector2(Rng.Range(0, randOffsetX) - (randOffsetX / 2), Rng.Range(0, randOffsetY) - (randOffsetY / 2));
            feather.Owner.LocalAngle += Rng.Range(0, randRotation) - (randRotation / 2);
        }
    }
}
