/*
 * Passes each tap by index to its tie, and wins on the frame that finds them all undone.
 */
namespace MZ.Minigame;

/// <summary>Undo the tie on every limb, with three taps each.</summary>
public sealed class MinigameGoTRack : MiniGame
{
    public List<LimbTieData> tieData = [];

    public void Tap(int tieIndex)
    {
        if (tieData.ElementAtOrDefault(tieIndex) is { } tie)
            tie.Tap();
        else
            Log.Error($"There is no matching TieData for: {tieIndex}");
    }

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        // True for an empty list too, so ties must be added before play.
        if (tieData.TrueForAll(static tie => tie.IsUndone))
            GameSucceeded();
    }
}
