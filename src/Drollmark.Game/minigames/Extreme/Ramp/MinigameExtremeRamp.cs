/*
 * Wins the round as soon as every piece left in rotators is complete. InitGame may first take one
 * piece away to make it easier, and the outros hide the ramp or move it into the failure scene.
 */
namespace MZ.Minigame;

/// <summary>Turn every loose piece of a ramp upright before the rider sets off.</summary>
public sealed class MinigameExtremeRamp : MiniGame
{
    private const float kDifficultyForAllPieces = 3;

    public List<RotatableCircleRamp> rotators = [];
    public SceneObject rampObject = null!;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (rotators.TrueForAll(static piece => piece.IsComplete()))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        // The count check keeps a lone piece, since an empty list would count as solved at once.
        if (GameStateManager.Instance.Difficulty >= kDifficultyForAllPieces || rotators.Count < 2)
            return;

        var spared = Rng.Range(0, rotators.Count - 1);
        // Destroyed and also removed, so the per-frame check never asks a destroyed piece.
        rotators[spared].Owner.Destroy();
        rotators.RemoveAt(spared);
    }

    protected override void ShowOutroVictory()
    {
        base.ShowOutroVictory();
        rampObject.SetActive(false);
    }

    protected override void ShowOutroDefeat()
    {
        base.ShowOutroDefeat();
        rampObject.SetParent(failAnims[0]);
    }
}
