namespace Drollmark.Game.Foundation;

/// <summary>Hands a scene's own tables to the manager, for categories that it has not loaded.</summary>
public sealed class PreloadLocales : Component
{
    public List<CategoryAsset> assetStrings = [];

    protected override void OnCreate()
    {
        foreach ((LocManager.Categories category, string asset) in assetStrings)
        {
            if (Resources.LoadText(asset) is { } text)
                LocManager.Instance?.Add(category, LocTable.Parse(text));
        }
    }

    /// <param name="asset">The table's resource path.</param>
    public sealed record CategoryAsset(LocManager.Categories category, string asset);
}
