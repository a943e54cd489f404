/*
 * Forwards button presses to PanelManager, using a configured list of panels and transition names.
 */
namespace Drollmark.Game.Foundation;

public sealed record PanelNotifyTarget(PanelID id, string transitionName);

/// <summary>A button's target that plays transitions on panels.</summary>
public sealed class PanelNotifier : Component
{
    public List<PanelNotifyTarget> panelNotifyTargets = [];

    public void TransitionAll() => panelNotifyTargets.ForEach(Play);

    public void Transition(int index) => Play(panelNotifyTargets[index]);

    /// <summary>
    /// Uses only the ids: all panels get their off transition, then the listed ones their default
    /// on transition.
    /// </summary>
    public void TransitionOnly() => PanelManager.Instance.EnableOnlyScreens(panelNotifyTargets.Select(target => target.id));

    /// <summary>
    /// Peeks at the top of the history without removing it, and throws when the history is empty.
    /// </summary>
    public void TransitionToLastScreen() => PanelManager.Instance.Transition(PanelManager.Instance.PeekLastScreen(), "On");

    public void NavigateBack() => PanelManager.Instance.NavigateBack();

    private static void Play(PanelNotifyTarget target) => PanelManager.Instance.Transition(target.id, target.transitionName);
}
