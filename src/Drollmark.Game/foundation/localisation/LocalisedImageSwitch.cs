/*
 * Looks up a path at each refresh and loads the picture from it. An unknown id clears the picture,
 * while a missing LocManager leaves the old one in place.
 */
namespace Drollmark.Game.Foundation;

/// <summary>Shows the picture whose resource path is a localised text.</summary>
public sealed class LocalisedImageSwitch : LocalisedComponent
{
    public Sprite imageToSwitch = null!;
    public string englishText = "";
    public LocManager.Categories Category;

    public void UpdateImage()
    {
        if (LocManager.Instance is { } texts)
            imageToSwitch.Picture = texts.Get(Category, englishText, out string path, []) ? Resources.Load<Picture>(path) : null;
    }

    public override void RefreshText() => UpdateImage();
}
