namespace Drollmark.Game.Foundation;

/// <summary>How a text is adjusted in one language.</summary>
public abstract record LanguageInfoBase
{
    public LocManager.Languages language;
    public float sizeMultiplier = 1;
    public Vector3 positionOffset;
}
