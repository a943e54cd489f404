namespace MZ.Minigame;

/// <summary>Work a saucer's slider, lever and buttons, which change places from one play to the next.</summary>
public sealed class MinigameUFOController : MinigameControlPanel
{
    public UFOButton lever = null!;
    public SplinePather slider = null!;
    public Animator sliderVisual = null!;
    public List<UFOButton> buttons = [];
    public Animator buttonsVisual = null!;

    /// <summary>The places on the panel, one for each of <see cref="panelItemParents"/>.</summary>
    public SceneObject[] panelLocators = [];
    public SceneObject[] panelItemParents = [];

    protected override void InitGame()
    {
        AddCompletable(slider);
        AddCompletable(lever);
        panelLocators.Randomize();
        foreach (var (index, item) in panelItemParents.Index())
            item.Position = panelLocators[index].Position;
        AddSomeButtons(buttons);
    }

    protected override void ShowComplete(Component item)
    {
        if (item == slider)
            sliderVisual.SetTrigger("Complete");
        else if (buttons.TrueForAll(static button => button.IsComplete()))
            buttonsVisual.SetTrigger("Complete");
    }
}
