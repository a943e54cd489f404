/*
 * Builds the weekly chart and the card beside it, and fills in the PledgeLeaderboardsPopup that
 * runs them. AddTo makes one column for each rank colour, from first place on the left, and
 * AddChampion prepares the player's portrait, names and button. The columns start without
 * characters; each only has a container for one.
 */
namespace Drollmark.Game;

/// <summary>The week's chart, as ten towers of building blocks on a stage, beside the player's own champion.</summary>
internal static class PledgeBoardScreen
{
    private const float ChartX = -150;
    private const float ColumnPitch = 90;

    public static void AddTo(SceneObject canvas)
    {
        // Runs at each showing, not just when built, so the inventory is closed whenever the chart
        // appears.
        var screen = canvas.Panel(PanelID.PledgeLeaderboard).OverMap().WhenShown(() =>
        {
            PanelManager.Instance.DisableScreen(PanelID.Inventory);
            Audio.Play("Pledge_Board");
        });
        var board = screen.Add(new PledgeLeaderboardsPopup { minColumnY = -206, maxColumnY = 104 });
        screen.Scenery(PledgeCharacters.Art["hall"]);
        board.columnsParent = screen.Area("Chart", ChartX, 0, 920, 520).Add<Mask>().Owner;
        foreach (var (rank, colour) in PledgeCharacters.RankColours.Index())
            AddColumn(board.columnsParent, rank, colour);

        screen.Ribbon("Pledge_Title", ChartX, 304, 620);
        board.leaderboardResetText = screen.Text("", ChartX, -312, 860, 44, 28).Outlined().Localised();
        AddChampion(screen.Plate(470, -40, 280, 520), board);
        screen.CloseButton(584, 306, MapController.ReturnToMap);
    }

    private static void AddColumn(SceneObject chart, int rank, Colour colour)
    {
        // Centres the row on the chart: with ten columns, rank 0 stands at -4.5 * 90 = -405 and
        // rank 9 at 405. The colours and kNumColumns must agree in number, or the row sits off
        // centre.
        var column = chart.Area("Column", (rank - ((PledgeLeaderboardsPopup.kNumColumns - 1) / 2f)) * ColumnPitch);
        column.Diorama().Place(PledgeCharacters.Art["tower"], 0, 0).Tinted(colour);
        column.Label(0, -29, 60, 44, 34, Helpers.Format("{0}", rank + 1)).Outlined();
        column.Diorama().Name = "Character_Container";
    }

    private static void AddChampion(SceneObject card, PledgeLeaderboardsPopup board)
    {
        card.Text("Pledge_Yours", 0, 208, 220, 60, 27);
        card.Picture(PledgeCharacters.Art["rosette"], 0, 44, 244, 244);
        board.pledgePortraitParent = card.Diorama(-8, -68);
        board.pledgeNameParent = card.Area("Names", 0, -112);
        // The names lie on top of one another in one spot, so just one of them may be shown; Txt_
        // and the enum's name tell them apart.
        foreach (var who in Enum.GetValues<PledgeCharacterType>())
            board.pledgeNameParent.Text(who.ToString(), 0, 0, 230, 48, 38).Named($"Txt_{who}");
        card.TextButton("Pledge_Choose", 0, -190, board.PledgePressed, Hue.Green, 236, 78, Icon.Flag);
    }
}
