namespace MZ.Minigame;

/// <summary>The doors have shut on the passengers' limbs: touch each caught limb once to free it before the train leaves.</summary>
public sealed class MiniGameTrainForcing : MiniGame
{
    /// <summary>Every limb that the doors might catch. Each reports one touch only, through <see cref="LimbTouched"/>.</summary>
    public SceneObject[] limbs = [];

    /// <summary>When set, its triggers "Success" and "Fail" answer the result at once.</summary>
    public Animator? characterAnim;

    private readonly List<int> limbsActive = [];
    private float gameTime;
    private int numLimbsMoved;

    public IReadOnlyList<int> LimbsActive => limbsActive;

    public override float GetGameTime() => gameTime;

    /// <summary>For the doors' animation, as they shut: the caught limbs show.</summary>
    public void DoorsClosed() => limbsActive.ForEach(limb => limbs[limb].SetActive(true));

    public void LimbTouched()
    {
        // A touch after the result must not report a second one.
        if (state != MinigameStates.InPlay)
            return;

        numLimbsMoved++;
        if (numLimbsMoved == limbsActive.Count)
            GameSucceeded();
    }

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        Audio.Play("Force_TrainAway");
        characterAnim?.SetTrigger("Success");
    }

    public override void GameFailed()
    {
        base.GameFailed();
        characterAnim?.SetTrigger("Fail");
        Audio.Play("Force_TrainAway");
    }

    // The safety difficulty counts the safety rounds won in a row. Only a train stop's safety round changes it, so in quick play and
    // endless rounds it stays where the last stop left it, however long the run.
    protected override void InitGame()
    {
        var safety = GameStateManager.Instance.SafetyDifficulty;
        var caught = new ScaledFloat(1, 3, 3);
        caught.UpdateScaling(safety);
        var count = Math.Min((int)MathF.Round(caught.CurrentVal, MidpointRounding.ToEven), limbs.Length);

        List<int> free = [.. Enumerable.Range(0, limbs.Length)];
        limbsActive.Clear();
        while (limbsActive.Count < count)
            limbsActive.Add(free.RemoveRandomInList());
        Array.ForEach(limbs, limb => limb.SetActive(false));

        TotalGameTime.UpdateScaling(safety);
        gameTime = TotalGameTime.CurrentVal;
    }
}
