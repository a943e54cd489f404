namespace Drollmark.Game.GameFlow;

/// <summary>The character who sees the player off after an ordinary round.</summary>
public sealed class RegularGameOverScreen : Component
{
    /// <summary>Its animator has the state "StepLeft".</summary>
    public SceneObject character = null!;

    public void Show()
    {
        character.SetActive(true);
        character.Require<Animator>().Play("StepLeft");
    }

    public void Close() => character.SetActive(false);
}
