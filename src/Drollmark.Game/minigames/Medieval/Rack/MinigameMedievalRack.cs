namespace MZ.Minigame;

/// <summary>Turn each wheel of a rack, either way, until its limb is stretched.</summary>
public sealed class MinigameMedievalRack : MiniGame
{
    /// <summary>Has a layer for each limb, holding that limb's <see cref="LimbAndRotatorData.StretchState"/>.</summary>
    public Animator characterAnim = null!;
    public required ScaledFloat requiredTurns;
    public LimbAndRotatorData[] bodyData = [];

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var allStretched = true;
        foreach (var limb in bodyData)
        {
            if (limb.Progress >= 1)
                continue;
            characterAnim.Play(limb.StretchState, limb.Progress);
            allStretched = false;
        }

        if (allStretched)
            GameSucceeded();
    }

    protected override void InitGame()
    {
        ScaleToDifficulty(requiredTurns);
        foreach (var limb in bodyData)
            limb.Init(requiredTurns.CurrentVal);
    }
}
