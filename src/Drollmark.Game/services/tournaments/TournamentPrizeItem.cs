/*
 * Fills prize rows from a prize bundle. The plain row shows the texts, ranks and picture; the
 * featured row builds on it with details that may hold a store address, which decides whether the
 * link objects show and whether pressing does anything. A featured row needs the three-argument
 * Init, since the inherited one leaves those details unset.
 */
namespace Drollmark.Game.Services;

/// <summary>A prize row: its picture, title, description and the ranks that win it.</summary>
public class TournamentPrizeItem : Component
{
    public Image? image;
    public Label? titleLabel;
    public Label? descriptionLabel;
    public Label? rankLabel;
    public GameOnManager gameOnManager = null!;

    public GetCommonResponse_PrizeBundle prizeBundle { get; private set; } = new();

    /// <summary>
    /// Ranks 1 to 1 give "1", and ranks 1 to 3 give "1 - 3".
    /// </summary>
    public static string RankText(GetCommonResponse_PrizeBundle bundle) =>
        bundle.rankFrom == bundle.rankTo ? Helpers.Format("{0}", bundle.rankTo) : Helpers.Format("{0} - {1}", bundle.rankFrom, bundle.rankTo);

    public void Init(GameOnManager manager, GetCommonResponse_PrizeBundle bundle)
    {
        (gameOnManager, prizeBundle) = (manager, bundle);
        titleLabel?.Text = GameOnManager.Localised(bundle.title);
        descriptionLabel?.Text = GameOnManager.Localised(bundle.description ?? "");
        rankLabel?.Text = RankText(bundle);
        if (image is not null)
            manager.ShowPicture(image, bundle.imageUrl);
    }
}

/// <summary>A real-world prize's row, which may lead to a store page for the prize.</summary>
public sealed class TournamentPrizeItemFeatured : TournamentPrizeItem
{
    public List<SceneObject> enableIfStoreUrlIsValid = [];

    public FeaturedPrizeInfo? prizeInfo { get; private set; }

    public void Init(GameOnManager manager, GetCommonResponse_PrizeBundle bundle, FeaturedPrizeInfo? info)
    {
        prizeInfo = info;
        // Missing details and an empty address both switch these objects off.
        enableIfStoreUrlIsValid.ForEach(thing => thing.SetActive(info is { storePageUrl.Length: > 0 }));
        Init(manager, bundle);
    }

    public void OpenStoreURL()
    {
        if (prizeInfo is { storePageUrl.Length: > 0 } info)
            App.OpenLink(info.storePageUrl);
    }
}
