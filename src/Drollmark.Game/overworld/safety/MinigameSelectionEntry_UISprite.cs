namespace Drollmark.Game.Overworld;

/// <summary>A choice shown in an image on a canvas.</summary>
public sealed class MinigameSelectionEntry_UISprite : MinigameSelectionEntry
{
    public Image? displayComponent;

    public override bool IsActive
    {
        get => Owner.IsActive;
        set => Owner.SetActive(value);
    }

    public override Picture? DisplayImage
    {
        set => displayComponent?.Picture = value;
    }
}
