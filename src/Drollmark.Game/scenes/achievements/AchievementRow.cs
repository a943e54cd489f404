/*
 * Builds one row and hands its parts to an AchievementsItemUI, which is then filled through
 * onPopulated for a given achievement. The animator's bools Completed and Claimed set the plate's
 * tint, and its triggers play the celebrations. The claim button calls OnClaimPressed, and the
 * Claim clip ends by calling OnClaimPressAnimComplete.
 */
namespace Drollmark.Game;

/// <summary>The row of one achievement, in the map's list and on the game-over screen.</summary>
public static class AchievementRow
{
    public const float Width = 660;
    public const float Height = 88;

    /// <summary>
    /// The prize, the tick and the claim button share this spot, so they have to take turns.
    /// </summary>
    private const float PrizeX = 254;
    private const float ClaimLasts = 0.6f;

    private static readonly Colour ClaimableTint = Colour.Hex(0xffe9a8);

    public static void Build(SceneObject root)
    {
        root.Add(new Box { Size = new Vector2(Width, Height) });
        var row = root.Add<AchievementsItemUI>();
        var plate = root.Plate(0, 0, Width, Height, PlateStyle.Row);
        var badge = plate.Picture(null, -284, 0, 66, 66);
        badge.Owner.Name = "Badge";
        row.desc = plate.Text("", -30, 14, 420, 48, 24).Aligned(0);
        // The three bars lie on the same spot and differ in colour alone, so one at a time should
        // be active.
        row.defaultFillBarContainer = plate.Bar(-30, -22, 420, 22, Palette.Sky).Owner;
        row.claimBarContainer = plate.Bar(-30, -22, 420, 22, Palette.Gold).Owner;
        row.completeBarContainer = plate.Bar(-30, -22, 420, 22, Palette.Green).Owner;

        row.rewardIcon = plate.Symbol(Icon.Token, PrizeX - 24, 0, 52);
        // The amount is a child of the icon, so hiding the icon hides it too.
        var amount = row.rewardIcon.Owner.Label(58, 0, 60, 44, 30).Aligned(0);
        row.completedIcon = plate.RoundTick(PrizeX);
        var claim = plate.TextButton("Achievement_Claim", PrizeX, 0, row.OnClaimPressed, Hue.Green, 134, 66);
        row.claimButton = claim.Owner;
        // Cards take precedence over tokens: two cards and 50 tokens show the card icon and "+2".
        // Without cards the token rewards are summed, so 20 and 30 show "+50".
        row.onPopulated = def =>
        {
            var rewards = Achievements.GetRewards(def);
            var cards = rewards.OfType<CardReward>().Count();
            badge.Picture = Resources.Load<Picture>(AchievementDef.kIconsPath + def.icon);
            row.rewardIcon.Picture = Widgets.PictureOf(cards > 0 ? Icon.Cards : Icon.Token);
            amount.Text = Helpers.Format("+{0}", cards > 0 ? cards : rewards.OfType<TokenReward>().Sum(reward => reward.numTokens));
        };
        Animate(row, plate, badge.Owner);
    }

    /// <summary>
    /// Serves the badge that onPopulated loads. The name after the path must spell an Icon member,
    /// case included, or there is no picture.
    /// </summary>
    [ResourceFamily(AchievementDef.kIconsPath)]
    private static Picture? Badge(string name) => Enum.TryParse(name, out Icon icon) ? Widgets.PictureOf(icon) : null;

    private static SceneObject RoundTick(this SceneObject plate, float x)
    {
        var seal = plate.Picture(Widgets.Art[$"round-{Hue.Green}"], x, 0, 60, 60).Owner;
        seal.Symbol(Icon.Tick, 0, 3, 34);
        return seal;
    }

    private static void Animate(AchievementsItemUI row, SceneObject plate, SceneObject badge)
    {
        var animator = row.Owner.Add(new Animator { UsesRealTime = true });
        animator.OnBool("Completed", _ => Light()).OnBool("Claimed", _ => Light());
        animator.State("Idle");
        animator.State("Complete", new Clip(0.6f)
            .Bump(0.1f, badge, 0.5f).Burst(0.1f, badge, Effects.Stars, 0.7f).Sound(0.1f, "Sparkle")).On("Complete").Then("Idle");
        // The plate keeps its height until 0.4 seconds, then flattens to a twentieth by the clip's
        // end, when the row component is told. Unlike Complete, this state doesn't lead back to
        // Idle, which leaves the row flat.
        animator.State("Claim", new Clip(ClaimLasts)
            .Burst(0, row.claimButton, Effects.Cogs, 0.8f).Sound(0, "Token")
            .Hide(0, row.claimButton).Show(0, row.completedIcon).Bump(0, row.completedIcon, 0.5f)
            .Stretch(plate, (0.4f, 1, 1), (ClaimLasts, 1, 0.05f, Ease.In))
            .AtEnd(row.OnClaimPressAnimComplete)).On("Claim");

        // Runs when either bool is reported, and reads both, so their order doesn't matter. The
        // tint marks a row that is completed but not yet claimed.
        void Light() => plate.Require<Image>().Tint =
            animator.GetBool("Completed") && !animator.GetBool("Claimed") ? ClaimableTint : Colour.White;
    }
}
