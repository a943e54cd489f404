namespace Drollmark.Game.Foundation;

/// <summary>A button's target that queues a popup on the map's window or, failing that, the game scene's.</summary>
public sealed class PopupWindowNotifierWithPopulate : Component
{
    public PopupMessageBase.PopupInfo? popupInfo;
    public string messageOverrideAndroid = "";

    public void ShowPopup()
    {
        if (popupInfo is null)
            return;

        if (OperatingSystem.IsAndroid() && messageOverrideAndroid.Length > 0)
            popupInfo.message = messageOverrideAndroid;
        (MapController.Instance?.popupController ?? GameAccessors.Instance?.PopupController)?.PopupOrQueue(popupInfo);
    }
}
