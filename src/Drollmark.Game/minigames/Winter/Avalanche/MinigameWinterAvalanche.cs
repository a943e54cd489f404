namespace MZ.Minigame;

/// <summary>An avalanche is coming: every open shutter must be tapped shut before it arrives.</summary>
public sealed class MinigameWinterAvalanche : MiniGame
{
    private const int kFewestToShut = 2;

    /// <summary>One per shutter, each with its animator on the same object; taps close them, and each counts once.</summary>
    public List<TouchableObject> shuttables = [];
    public int numToShutLeft;

    public override bool TimeUpWasGameWon() => false;

    /// <summary>How many of so many shutters open: two more than the difficulty, two at the least, and never more than there are.</summary>
    public static int ShuttersToShut(int count, float difficulty) => Math.Min(Math.Max((int)(difficulty + kFewestToShut), kFewestToShut), count);

    public void ShuttableClosed() => numToShutLeft--;

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        if (numToShutLeft <= 0)
            GameSucceeded();
    }

    protected override void InitGame()
    {
        numToShutLeft = ShuttersToShut(shuttables.Count, GameStateManager.Instance.Difficulty);
        for (var closed = shuttables.Count - numToShutLeft; closed > 0; closed--)
        {
            shuttables.RemoveRandomInList()!.ForceInteract();
            numToShutLeft++;
        }
    }

    protected override void OnPreGameDelay() => shuttables.ForEach(shutter => shutter.Owner.Require<Animator>().SetTrigger("Open"));
}
