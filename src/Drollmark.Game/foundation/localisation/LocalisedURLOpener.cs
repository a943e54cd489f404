namespace Drollmark.Game.Foundation;

/// <summary>A button's target that opens a link whose address depends on the language.</summary>
public sealed class LocalisedURLOpener : LocalisedComponent
{
    public LocManager.Categories Category;
    public string englishText = "";
    public string defaultUrlToOpen = "";

    private string urlToOpen = "";

    public void OpenURL() => App.OpenLink(urlToOpen);

    public override void RefreshText()
    {
        if (LocManager.Instance is { } texts && texts.Get(Category, englishText, out urlToOpen, []) && urlToOpen.Length == 0)
            urlToOpen = defaultUrlToOpen;
    }
}
