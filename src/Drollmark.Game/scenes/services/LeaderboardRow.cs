/*
 * Builds a leaderboard row as a resource template, with its measurements derived from the list
 * that will hold it. SizeIn works out the row's size first, and the backgrounds, medal and three
 * texts are then laid out from that. The texts start without content, so a per-frame callback
 * reads them to choose the medal's colour and to show dashes while the name is empty.
 */
namespace Drollmark.Game;

/// <summary>One line of a leaderboard. It sizes itself so that eight of them fill the list that holds them.</summary>
public static class LeaderboardRow
{
    private const int RowsInList = 8;

    private static readonly Vector2 UsualSize = new(420, 40);
    private static readonly Colour[] Medals = [Palette.Gold, Palette.Silver, Palette.Orange];

    [Resource(LeaderboardUI.kItemPath)]
    private static void Build(SceneObject root)
    {
        var size = SizeIn(root.Parent!);
        var (half, height, letters) = (size.X / 2, size.Y, Math.Min(size.Y * 0.66f, 28));
        var (rankWidth, scoreWidth) = (Math.Min(height * 1.7f, 64), size.X * 0.3f);
        root.Add(new Box { Size = size });
        root.Layer("bg1").Add(new Image { Tint = Colour.White, CornerRadius = 10 });
        root.Layer("bg2").Add(new Image { Tint = Colour.Hex(0xfae9c6), CornerRadius = 10 });

        var texts = root.Layer("LayoutContainer");
        // Positions count from the row's centre, hence the "- half". At 420 by 40 the rank is 64
        // wide and centred at 5 + 32 - 210 = -173; the name then spans -130 to 72, where the score
        // begins.
        var rankX = 5 + (rankWidth / 2) - half;
        var medal = texts.Area("Medal", rankX, 0, rankWidth, Math.Min(height - 8, 34)).Add(new Image { CornerRadius = 9 });
        var rank = texts.Label(rankX, 0, rankWidth - 6, height, letters * 0.8f);
        var nameWidth = size.X - rankWidth - scoreWidth - 28;
        var name = texts.Label(rankWidth + 16 + (nameWidth / 2) - half, 0, nameWidth, height, letters).Aligned(0);
        var score = texts.Label(half - 12 - (scoreWidth / 2), 0, scoreWidth, height, letters).Aligned(1);
        (rank.Owner.Name, name.Owner.Name, score.Owner.Name) = ("rank", "name", "score");
        rank.Wraps = name.Wraps = score.Wraps = false;

        var vacancy = texts.Label(name.Owner.LocalXY.X, 0, nameWidth, height, letters, "- - - - -").Aligned(0);
        vacancy.Colour = Palette.Steel.WithAlpha(0.5f);
        root.EachFrame(() =>
        {
            // The first character decides the tint: "2" gives 1, which is silver. Empty text gives
            // Medals.Length, which falls through to the faint steel.
            var place = rank.Text is [var digit, ..] ? digit - '1' : Medals.Length;
            medal.Tint = place < Medals.Length ? Medals[place] : Palette.Steel.WithAlpha(0.22f);
            vacancy.Enabled = name.Text.Length == 0;
        });
    }

    private static Vector2 SizeIn(SceneObject list)
    {
        // Without a measured box or a layout group there is nothing to divide, so the usual size
        // is used.
        if (list.Get<Box>()?.Rect is not { Width: > 0, Height: > 0 } room || list.Get<LayoutGroup>() is not { } layout)
            return UsualSize;

        var columns = Math.Min(layout.Columns, RowsInList);
        var cells = new Vector2(columns, RowsInList / columns);
        // Padding comes off both sides and there is one gap fewer than there are cells. A single
        // column 360 high, with padding 10 and spacing 4, gives (360 - 20 - 28) / 8 = 39 per row.
        return (new Vector2(room.Width, room.Height) - (2 * layout.Padding) - (layout.Spacing * (cells - Vector2.One))) / cells;
    }
}
