namespace Drollmark.Game.Foundation;

/// <summary>A button's target that brings up one of the map's popup layouts as it was built.</summary>
public sealed class PopupWindowNotifier : Component
{
    public PopupWindowContainer.PopupIDs popupId;

    public void ShowPopup() => MapController.Instance?.popupController?.PopupOrQueue(popupId);
}
