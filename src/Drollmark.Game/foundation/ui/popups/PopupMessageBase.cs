namespace Drollmark.Game.Foundation;

/// <summary>Shows popups one at a time, in the order in which they were asked for.</summary>
public abstract partial class PopupMessageBase : Component
{
    public const PanelID PopupPanelId = PanelID.Popups;

    private readonly Queue<PopupInfo> PopupQueue = [];
    private PopupInfo? unanswered;
    private SceneObject? spawnedImage;

    public abstract void Show();

    public abstract void Hide();

    public abstract bool IsShowing();

    /// <summary>Brings up a layout; null when the window has none of that id.</summary>
    public abstract PopupWindowContainer? ShowContainer(PopupWindowContainer.PopupIDs id);

    public void PopupOrQueue(PopupInfo info)
    {
        PopupQueue.Enqueue(info);
        ShowNextIfFree();
    }

    /// <summary>Queues a layout with the texts that it was built with.</summary>
    public void PopupOrQueue(PopupWindowContainer.PopupIDs id) => PopupOrQueue(new PopupInfo(popupId: id));

    /// <summary>Whether a popup of the layout is showing or waiting.</summary>
    public bool IsOffered(PopupWindowContainer.PopupIDs id) => unanswered?.popupId == id || PopupQueue.Any(info => info.popupId == id);

    public void PopupConfirmed() => Answer(unanswered?.confirmCallback, unanswered?.eventConfirm);

    public void PopupCancelled() => Answer(unanswered?.cancelCallback, unanswered?.eventCancel);

    /// <summary>Stands in for the action of a popup that has none.</summary>
    public void DefaultConfirmCallback() => PanelManager.Instance.DisableScreen(PopupPanelId);

    protected void ShowNextIfFree()
    {
        if (!IsShowing())
            TryShowNext();
    }

    protected bool TryShowNext()
    {
        while (PopupQueue.TryDequeue(out PopupInfo? info))
        {
            if (ShowContainer(info.popupId) is not { } container)
            {
                Log.Error($"'{Owner.Path}' has no popup layout '{info.popupId}'");
                continue;
            }

            container.ShowTexts(info);
            ShowImage(container.imageContainer, info.imagePrefab);

            // A question with an action gets a way to decline; a plain notice does not.
            container.cancelButton?.SetActive(info.confirmCallback is not null);
            unanswered = info;
            Show();
            return true;
        }

        return false;
    }

    // The answer's action is in hand before the next popup takes the window, so that it runs whether or not one waits.
    private void Answer(Action? action, Action? answerEvent)
    {
        bool hadPopup = unanswered is not null;
        unanswered = null;
        if (!TryShowNext())
        {
            Hide();
            if (hadPopup)
                action ??= DefaultConfirmCallback;
        }

        action?.Invoke();
        answerEvent?.Invoke();
    }

    private void ShowImage(SceneObject? frame, Template? image)
    {
        frame?.SetActive(image is not null);
        if (frame is null || image is null)
            return;

        spawnedImage?.Destroy();
        spawnedImage = image.Spawn(frame);
    }
}
