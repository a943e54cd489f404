namespace MZ.Minigame;

/// <summary>Tap to hold back a horde of rats. Whatever the result, they stampede on in the outro.</summary>
public sealed class MinigameMedievalPlague : MinigameTapToEscapeBase
{
    private const float kOutroLerpSpeed = 0.04f;

    public float ratSpeedMultiplierVictory = 6;

    public override void OutroUpdate()
    {
        base.OutroUpdate();
        enemyDesiredPos += enemyMoveSpeed.CurrentVal * Time.Delta * ratSpeedMultiplierVictory;
        enemy.Position = new Vector3(Maths.Lerp(enemy.Position.X, enemyDesiredPos, kOutroLerpSpeed), 0, 0);
    }
}
