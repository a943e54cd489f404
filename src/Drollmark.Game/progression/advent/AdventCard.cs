namespace Drollmark.Game.Progression;

/// <summary>A day's card: red on even days and green on odd ones, and smaller the further it is from the middle of the list.</summary>
public sealed class AdventCard : Component
{
    private const float kShrinkDistance = 300;
    private const float kShrinkShare = 0.3f;

    /// <summary>For the titles of the series, in order.</summary>
    public Picture[] gameIcons = [];
    public SceneObject red = null!;
    public SceneObject green = null!;
    public SceneObject active = null!;
    public SceneObject completed = null!;
    public LocaleTextUI dayTitle = null!;
    public LocaleTextUI subtitle = null!;
    public Image titleIcon = null!;
    public Image mainImage = null!;
    public Image rewardIcon = null!;
    public Label rewardAmount = null!;

    public AdventData currentData { get; private set; } = null!;

    /// <summary>Days that were missed count as claimed too.</summary>
    public bool isClaimed { get; private set; }

    /// <summary>The store page of the sister title that it belongs to; empty for our own cards.</summary>
    public string storeLink { get; private set; } = "";

    public void Init(AdventData data, bool claimed)
    {
        (currentData, isClaimed) = (data, claimed || data.day < Clock.LocalNow.Day);
        storeLink = data.IsCurrentGame ? "" : MapOptions.LinkOfTitle(data.game);
        red.SetActive(data.day % 2 == 0);
        green.SetActive(!red.IsActive);
        active.SetActive(!isClaimed);
        completed.SetActive(isClaimed);

        dayTitle.SetLocaleText("Advent_Day", [data.day]);
        Show(titleIcon, gameIcons.ElementAtOrDefault(data.game - 1));
        subtitle.SetLocaleText(data.IsCurrentGame ? OwnSubtitle(data.day) : titleIcon.Enabled ? $"Advent_PlayTitle{data.game}" : "");
        Show(mainImage, Resources.Load<Picture>(data.iconMain));
        Show(rewardIcon, Resources.Load<Picture>(data.iconsRewards[0]));
        rewardAmount.Text = data.ShownAmount;
    }

    public void OnPosChanged(float relPosX) =>
        Owner.LocalScale = new Vector2(1 - (kShrinkShare * Math.Min(Math.Abs(relPosX / kShrinkDistance), 1))).WithZ(1);

    // Only today's card asks to be collected: a past one has been (or can no longer be), a later one is not open yet.
    private string OwnSubtitle(int day) => isClaimed ? "Advent_Collected" : day > Clock.LocalNow.Day ? "Advent_Soon" : "Advent_Collect";

    private static void Show(Image image, Picture? picture) => (image.Picture, image.Enabled) = (picture, picture is not null);
}
