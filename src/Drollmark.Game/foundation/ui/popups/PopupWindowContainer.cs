namespace Drollmark.Game.Foundation;

/// <summary>One layout of the popup window. Every part of it is optional.</summary>
public class PopupWindowContainer : Component
{
    public PopupIDs popupId;
    public SceneObject? cancelButton;
    public Label? titleText;
    public Label? messageText;
    public SceneObject? imageContainer;
    public Label? confirmButtonText;
    public LocaleTextUI? confirmButtonLocalised;
    public UILocTextLabel? cancelButtonText;

    private readonly Dictionary<LocaleTextUI, string> ownTexts = [];

    public enum PopupIDs
    {
        Default,
        YesNo,
        AllShieldsReward,
        ExtraLife,
        ReleaseNotes195,
        ReleaseNotes196,
        InvalidTokens,
        PurchaseSticker,
        ReleaseNotesSuperHeroes,
        UpdatePopup,
        Rate,
    }

    public PopupWindowUI parent { get; private set; } = null!;

    /// <summary>Called each time that the layout is brought up.</summary>
    public virtual void Init(PopupWindowUI parent) => this.parent = parent;

    internal void ShowTexts(PopupMessageBase.PopupInfo info)
    {
        Fill(titleText, info.title);
        Fill(messageText, info.message);
        if (info.confirmButtonText.Length > 0)
            confirmButtonLocalised?.SetLocaleText(info.confirmButtonText);
        Fill(confirmButtonText, info.confirmButtonText);
        if (info.cancelButtonText.Length > 0)
            cancelButtonText?.SetNewText(info.cancelButtonText);
    }

    private void Fill(Label? label, string id)
    {
        // A label that translates itself would undo a plain text when it is enabled, and must not keep the last popup's.
        if (label?.Owner.Get<LocaleTextUI>() is { } localised)
        {
            ownTexts.TryAdd(localised, localised.localeId);
            localised.SetLocaleText(id.Length > 0 ? id : ownTexts[localised]);
        }
        else if (id.Length > 0)
        {
            label?.Text = LocManager.Instance?.Get(LocManager.Categories.Overworld, id) ?? id;
        }
    }
}
