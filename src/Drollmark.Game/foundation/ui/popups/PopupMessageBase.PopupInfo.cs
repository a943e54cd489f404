namespace Drollmark.Game.Foundation;

public abstract partial class PopupMessageBase
{
    /// <summary>A popup to show. The texts are ids in the overworld table; an empty one leaves the layout's own text.</summary>
    public sealed class PopupInfo(
        string title = "",
        Template? imagePrefab = null,
        string message = "",
        string confirmButtonText = "",
        PopupWindowContainer.PopupIDs popupId = PopupWindowContainer.PopupIDs.Default,
        Action? confirmCallback = null,
        Action? cancelCallback = null,
        string cancelButtonText = "")
    {
        public string title = title;
        public Template? imagePrefab = imagePrefab;
        public string message = message;
        public string confirmButtonText = confirmButtonText;
        public string cancelButtonText = cancelButtonText;
        public PopupWindowContainer.PopupIDs popupId = popupId;
        public Action? confirmCallback = confirmCallback;
        public Action? cancelCallback = cancelCallback;

        /// <summary>Raised after the confirm action. Unlike that action, it does not bring up the cancel button.</summary>
        public Action? eventConfirm;
        public Action? eventCancel;
    }
}
