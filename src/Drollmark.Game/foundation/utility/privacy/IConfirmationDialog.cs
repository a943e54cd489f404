namespace Tallowby.Interfaces;

/// <summary>A yes-or-no question put to the player.</summary>
public interface IConfirmationDialog
{
    /// <summary>False when the question cannot be shown; otherwise one of the two actions runs later.</summary>
    bool ShowDialog(Action onConfirm, Action onDecline);
}
