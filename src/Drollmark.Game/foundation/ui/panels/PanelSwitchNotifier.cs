/*
 * Finds the panel it sits under when created, then uses that id as the one to leave when
 * switching.
 */
namespace Drollmark.Game.Foundation;

/// <summary>A button's target that leaves the panel it is in for another.</summary>
public sealed class PanelSwitchNotifier : Component
{
    public PanelID PanelToSwitchTo;

    public PanelID PanelToSwitchFrom { get; private set; }

    public void Switch() => PanelManager.Instance.SwitchToScreen(PanelToSwitchFrom, PanelToSwitchTo);

    public void BackButtonPressed() => Switch();

    /// <summary>
    /// Only hides the given object; no panel changes.
    /// </summary>
    public void BackButtonPressed(SceneObject toHide) => toHide.SetActive(false);

    /// <summary>
    /// Goes back through the history, closing what was opened since, rather than just swapping two
    /// panels.
    /// </summary>
    public void ReturnToScreen() => PanelManager.Instance.ReturnToScreen(PanelToSwitchTo);

    protected override void OnCreate() => PanelToSwitchFrom = Owner.GetInParents<Panel>()?.id
        ?? throw new InvalidOperationException($"Can't find Panel component anywhere above '{Owner.Name}' in the hierarchy");
}
