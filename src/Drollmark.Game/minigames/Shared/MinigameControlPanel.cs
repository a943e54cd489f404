namespace MZ.Minigame;

/// <summary>A panel of controls that is won when every one of them has been worked.</summary>
public abstract class MinigameControlPanel : MiniGame
{
    private const float kMostButtons = 3;

    private readonly List<CompletionData> completables = [];

    public override void UpdateGamePlay()
    {
        base.UpdateGamePlay();
        var allComplete = true;
        foreach (var (itemBehaviour, itemCompletion) in completables)
        {
            allComplete &= itemCompletion.IsComplete();
            if (!itemCompletion.IsComplete())
                continue;
            itemBehaviour.Enabled = false;
            ShowComplete(itemBehaviour);
        }

        if (allComplete)
            GameSucceeded();
    }

    /// <summary>Called in every frame of play for each control that is done.</summary>
    protected abstract void ShowComplete(Component item);

    protected void AddCompletable<T>(T item)
        where T : Component, ICompletable => completables.Add(new(item, item));

    /// <summary>Keeps as many buttons as the difficulty asks for, and hides the others.</summary>
    protected void AddSomeButtons<T>(List<T> buttons)
        where T : Component, ICompletable
    {
        var kept = (int)Math.Min(GameStateManager.Instance.Difficulty + 1, kMostButtons);
        while (buttons.Count > kept)
            buttons.RemoveRandomInList()!.Owner.SetActive(false);
        buttons.ForEach(AddCompletable);
    }

    private readonly record struct CompletionData(Component itemBehaviour, ICompletable itemCompletion);
}
