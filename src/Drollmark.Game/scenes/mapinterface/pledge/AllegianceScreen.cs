/*
 * Builds the pledge popup around a carousel with one page for each PledgeCharacterType. AddTo sets
 * up the pager, fills it through AddCandidate and lays the buttons over it. As the pages move, the
 * SnapList calls StepBack to shrink those away from the middle, while each toy picks its own pose
 * from the popup's current character and the pledge already made.
 */
namespace Drollmark.Game;

/// <summary>The ten candidates on their drums. The one in the spotlight is the one that the button pledges to.</summary>
internal static class AllegianceScreen
{
    private const float Pitch = 310;
    private const float SizeAtTheSides = 0.72f;

    // The candidates shrink towards this height, so that their drums stay on the boards.
    private const float Floor = -205;

    public static PledgeAllegiancePopup AddTo(SceneObject canvas)
    {
        var screen = canvas.Panel(PanelID.Allegiance).OverMap();
        var popup = screen.Add(new PledgeAllegiancePopup { rankStickerColours = PledgeCharacters.RankColours });
        var stage = screen.Scenery(PledgeCharacters.Art["hall"]);
        stage.Place(PledgeCharacters.Art["spotlight"]);

        popup.carousel = screen.Pager(0, -6, Screen.Width, 540);
        popup.carousel.numItems = PledgeLeaderboardsPopup.kNumColumns;
        popup.itemsParent = popup.carousel.Pages();
        popup.carousel.Owner.Add(new SnapList { pitch = Pitch }).ItemMoved += StepBack;
        // Pages follow the order of the enum, so reordering PledgeCharacterType also reorders the
        // carousel.
        foreach (var who in Enum.GetValues<PledgeCharacterType>())
            AddCandidate(popup, who);

        screen.Ribbon("Pledge_ChooseTitle", 0, 304, 620);
        screen.Arrows(popup.carousel, 0, -306, 270);
        popup.pledgeButton = screen.TextButton("Pledge_Pledge", 0, -306, Pledge, Hue.Green, 380, 84, Icon.Flag).Owner;
        // Takes the same place and size as the pledge button, so only one of the two should be
        // visible at a time.
        popup.alreadyPledgedButton = screen.Plate(0, -306, 380, 84, PlateStyle.White);
        popup.alreadyPledgedButton.Symbol(Icon.Heart, -140, 5, 46);
        popup.alreadyPledgedButton.Text("Pledge_Pledged", 26, 5, 270, 52, 32);
        screen.CloseButton(584, 306, popup.BackPressed);
        return popup;

        void Pledge()
        {
            // The pledge is made first; the confetti and the cheer only follow if that call
            // returns.
            popup.PledgePressed();
            screen.Burst(Effects.Confetti, Screen.Centre);
            Audio.Play("Toy_Cheer");
        }
    }

    private static void StepBack(SceneObject entry, float offset)
    {
        // Half a pitch away, at 155, the size is 0.86 and the entry drops by 0.14 * 205 = 28.7.
        // Scaling about the entry's origin and then shifting by (1 - size) * Floor leaves a point
        // at -205 exactly where it was.
        var size = Maths.Lerp(1, SizeAtTheSides, Math.Abs(offset) / Pitch);
        entry.LocalScale = new Vector3(size, size, 1);
        entry.LocalXY = entry.LocalXY with { Y = (1 - size) * Floor };
    }

    private static void AddCandidate(PledgeAllegiancePopup popup, PledgeCharacterType who)
    {
        var entry = popup.itemsParent.Area($"Menu_{who}");
        entry.Diorama(0, -164).Place(PledgeCharacters.Art["drum"], 0, 0);
        var toy = entry.Diorama(0, -96).Toy(who, 1.45f);
        // Asked anew on each frame, so a fresh pledge or a turn of the carousel changes the pose
        // without an event.
        entry.EachFrame(() => toy.Act(
            who == PledgeLeaderboardsPopup.PledgedCharacter ? Mood.Cheer : Mood.Idle,
            who == popup.CurrentCharacter ? Move.Wave : Move.Stand));

        entry.Text(who.ToString(), 0, -150, 220, 44, 36);
        entry.Symbol(Icon.Flag, -84, -194, 28);
        entry.Label(16, -194, 160, 34, 26).Named("txt_PledgeNumber");
        entry.Picture(PledgeCharacters.Art["sticker"], -122, 150, 96, 96).Named("img_ranksticker");
        entry.Text("", -122, 150, 66, 40, 28).Outlined().Named("txt_RankNumber").Wraps = false;
    }
}
