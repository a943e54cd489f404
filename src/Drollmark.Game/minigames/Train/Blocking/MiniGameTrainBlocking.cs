namespace MZ.Minigame;

/// <summary>Passengers stand in the train's doors: touch each of them once to send them back before the time is up.</summary>
public sealed class MiniGameTrainBlocking : MiniGame
{
    /// <summary>Everyone who might be in the way. Each reports one touch only, through <see cref="CharacterTouched"/>.</summary>
    public SceneObject[] characters = [];

    /// <summary>Its triggers "Success" and "Fail" answer the result at once.</summary>
    public Animator trainAnim = null!;

    private float gameTime;
    private int numCharactersActive;
    private int numCharactersMoved;

    public override float GetGameTime() => gameTime;

    public override int GetScore() => RatioScore;

    public void CharacterTouched()
    {
        // A touch after the result must not report a second one.
        if (state != MinigameStates.InPlay)
            return;

        numCharactersMoved++;
        if (numCharactersMoved == numCharactersActive)
            GameSucceeded();
    }

    public override void GameSucceeded()
    {
        base.GameSucceeded();
        trainAnim.SetTrigger("Success");
    }

    public override void GameFailed()
    {
        base.GameFailed();
        trainAnim.SetTrigger("Fail");
    }

    // The safety difficulty counts the safety rounds won in a row. Only a train stop's safety round changes it, so in quick play and
    // endless rounds it stays where the last stop left it, however long the run.
    protected override void InitGame()
    {
        var safety = GameStateManager.Instance.SafetyDifficulty;
        numCharactersMoved = 0;
        var active = new ScaledFloat(1, 3, 3);
        active.UpdateScaling(safety);
        numCharactersActive = (int)MathF.Round(active.CurrentVal, MidpointRounding.ToEven);

        // With fewer characters than that, nobody is hidden and the train cannot be cleared.
        List<int> indices = [.. Enumerable.Range(0, characters.Length)];
        for (var hidden = 0; hidden < characters.Length - numCharactersActive; hidden++)
            characters[indices.RemoveRandomInList()].SetActive(false);

        TotalGameTime.UpdateScaling(safety);
        gameTime = TotalGameTime.CurrentVal;
    }
}
