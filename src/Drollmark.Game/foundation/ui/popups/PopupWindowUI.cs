namespace Drollmark.Game.Foundation;

/// <summary>A scene's popup window, on the popups panel. The back key cancels.</summary>
public sealed class PopupWindowUI : PopupMessageBase
{
    private bool hidden;
    private int shownInFrame = -1;

    /// <summary>The layouts; unless set, all those below the window.</summary>
    public List<PopupWindowContainer> popups
    {
        get => field ??= Owner.GetAllInChildren<PopupWindowContainer>(includeInactive: true);
        set;
    }

    public override void Show()
    {
        PanelManager.Instance.EnableScreen(PopupPanelId);
        (hidden, shownInFrame) = (false, Time.FrameCount);
    }

    public override void Hide()
    {
        PanelManager.Instance.DisableScreen(PopupPanelId);
        hidden = true;
    }

    public override bool IsShowing() => PanelManager.Instance.IsScreenEnabled(PopupPanelId);

    public override PopupWindowContainer? ShowContainer(PopupWindowContainer.PopupIDs id)
    {
        hidden = false;
        foreach (PopupWindowContainer layout in popups)
        {
            layout.Owner.SetActive(layout.popupId == id);
            if (layout.popupId == id)
                layout.Init(this);
        }

        return popups.FindLast(layout => layout.popupId == id);
    }

    // A popup that is queued while the window closes is shown once it has closed.
    protected override void OnFirstFrame() => PanelManager.Instance.SetPanelDisableCallback(PopupPanelId, ShowNextIfFree);

    protected override void OnFrame()
    {
        // The press that asked for a popup must not also cancel it.
        if (!hidden && Time.FrameCount != shownInFrame && Input.KeyDown(KeyCode.Escape))
            PopupCancelled();
    }
}
