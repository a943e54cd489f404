namespace MZ.Minigame;

/// <summary>A yeti is to be waxed for a race; every strip on it must be ripped off before the time is up.</summary>
public sealed class MinigameYetiWaxing : MiniGame
{
    private const int kFewestStrips = 3;
    private const int kMoreStripsAtMost = 2;
    private const float kStripsPerDifficulty = 0.5f;

    public List<YetiWaxStrip> waxStrips = [];
    public int numStrips;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (waxStrips.TrueForAll(strip => strip.IsComplete()))
            GameSucceeded();
    }

    protected override void InitGame()
    {
        base.InitGame();
        numStrips = (int)Math.Min(GameStateManager.Instance.Difficulty * kStripsPerDifficulty, kMoreStripsAtMost) + kFewestStrips;
        for (var removing = waxStrips.Count - numStrips; removing > 0; removing--)
            waxStrips.RemoveRandomInList()!.Owner.SetActive(false);
    }
}
