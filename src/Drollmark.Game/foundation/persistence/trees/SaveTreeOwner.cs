namespace Drollmark.Game.Foundation;

/// <summary>A component that writes its saved trees at the end of every frame, and once more as the game quits.</summary>
public abstract class SaveTreeOwner : Component
{
    /// <summary>Calls <see cref="SavePropRoot.Update"/> on each tree.</summary>
    protected abstract void UpdateTrees();

    protected override void OnLateFrame() => UpdateTrees();

    protected override void OnQuit() => UpdateTrees();
}
