namespace MZ.Minigame;

/// <summary>Work a coffee machine: place the cup, turn the crank, move the slider and press the buttons, in any order.</summary>
public sealed class MinigameRioCoffee : MinigameControlPanel
{
    public SplinePather coffeeCup = null!;

    /// <summary>Shows while the cup waits to be moved.</summary>
    public SceneObject coffeeCupVisual = null!;
    public RotatableCircle crank = null!;
    public FrameAnimator crankFrames = null!;
    public SplinePather slider = null!;
    public FrameAnimator sliderFrames = null!;
    public List<RioCoffeeButton> buttons = [];

    protected override void InitGame()
    {
        coffeeCup.OnDragStartDelegate += () => coffeeCupVisual.SetActive(false);
        coffeeCup.OnDragEndDelegate += () => coffeeCupVisual.SetActive(!coffeeCup.IsComplete());
        AddCompletable(coffeeCup);
        AddCompletable(crank);
        AddCompletable(slider);
        AddSomeButtons(buttons);
    }

    protected override void ShowComplete(Component item)
    {
        if (item == crank)
            crankFrames.Frame = 0;
        else if (item == slider)
            sliderFrames.Frame = 0;
    }
}
