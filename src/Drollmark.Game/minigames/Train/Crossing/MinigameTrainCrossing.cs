/*
 * Counts taps up to targetValue within a time scaled by the safety difficulty, then runs the outro
 * by timers and calls from animations. A win enables the train and, 0.6 seconds later, triggers
 * the character. A loss triggers the character first; its clip calls SpawnTrainFail, and the
 * train's clip ends in TrainFinished, which closes the outro.
 */
using System.Globalization;

namespace MZ.Minigame;

/// <summary>Count to ten, a tap at a time, before the train comes.</summary>
public sealed class MinigameTrainCrossing : MiniGame
{
    private const float kTrainPassesIn = 0.6f;
    private const float kTrainArrivesIn = 0.15f;

    public Label countingText = null!;
    public int targetValue = 10;

    /// <summary>Disabled until the train is due.</summary>
    public Animator train = null!;
    public Animator character = null!;

    private float gameTime;
    private float movePlayerVictoryTime;
    private float hidePlayerOutroTime;
    private bool trainSpawned;

    /// <summary>
    /// A float, but raised only by 1 at a time from 0, so it stays whole and the == with
    /// targetValue is exact.
    /// </summary>
    public float currentCount { get; private set; }

    public override float GetGameTime() => gameTime;

    public override bool TimeUpWasGameWon() => currentCount == targetValue;

    public override int GetScore() => RatioScore;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (!Finger.Tapped)
            return;

        currentCount++;
        countingText.Text = currentCount.ToString(CultureInfo.InvariantCulture);
        PlayAudio("Crossing_Tap");
        if (currentCount == targetValue)
            GameSucceeded();
    }

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        // Until its time comes, a win falls through to the second test, where trainSpawned stops
        // it: only SpawnTrainFail sets that.
        if (bIsVictory && Time.Fixed > movePlayerVictoryTime)
            character.SetTrigger("Success");
        else if (trainSpawned && Time.Fixed > hidePlayerOutroTime)
            character.Owner.SetActive(false);
    }

    /// <summary>For the character's animation, once it stands on the track.</summary>
    public void SpawnTrainFail()
    {
        trainSpawned = train.Enabled = true;
        hidePlayerOutroTime = Time.Fixed + kTrainArrivesIn;
    }

    /// <summary>For the end of the train's animation.</summary>
    public void TrainFinished()
    {
        // The train passes on a win too, but there the end of the character's own clip closes the
        // outro.
        if (!bIsVictory)
            SetOutroOver();
    }

    protected override void InitGame()
    {
        TotalGameTime.UpdateScaling(GameStateManager.Instance.SafetyDifficulty);
        gameTime = TotalGameTime.CurrentVal;
    }

    protected override void ShowOutroVictory()
    {
        train.Enabled = true;
        movePlayerVictoryTime = Time.Fixed + kTrainPassesIn;
    }

    protected override void ShowOutroDefeat() => character.SetTrigger("Failed");
}
