namespace MZ.Minigame;

/// <summary>An enemy comes from the left and each tap pushes it back. Keep it short of x = 0 until the time is up.</summary>
public class MinigameTapToEscapeBase : MiniGame
{
    public SceneObject enemy = null!;
    public SceneObject? player;

    /// <summary>World units per second.</summary>
    public ScaledFloat enemyMoveSpeed = new(0, 0);

    /// <summary>World units per tap.</summary>
    public ScaledFloat tapPower = new(0, 0);

    /// <summary>The share of the way to its target that the enemy covers each frame.</summary>
    public float enemyLerpSpeed;

    protected float enemyDesiredPos;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        enemyDesiredPos += enemyMoveSpeed.CurrentVal * Time.Delta;
        if (Finger.Tapped)
            enemyDesiredPos -= tapPower.CurrentVal;

        enemy.Position = enemy.Position with { X = Maths.Lerp(enemy.Position.X, enemyDesiredPos, enemyLerpSpeed) };
        if (enemy.Position.X > 0)
            GameFailed();
    }

    public override bool TimeUpWasGameWon() => true;

    public override int GetScore() => bIsVictory ? GetDefaultScore() : 0;

    protected override void InitGame() => ScaleToDifficulty(tapPower, enemyMoveSpeed);

    protected override void StartGame()
    {
        base.StartGame();
        enemyDesiredPos = enemy.Position.X;
    }
}
