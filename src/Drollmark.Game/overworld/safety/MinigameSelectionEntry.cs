namespace Drollmark.Game.Overworld;

/// <summary>One of the choices that a <see cref="MinigameSelectionPrompt"/> shows.</summary>
public abstract class MinigameSelectionEntry : Component
{
    public abstract bool IsActive { get; set; }

    public abstract Picture? DisplayImage { set; }
}
