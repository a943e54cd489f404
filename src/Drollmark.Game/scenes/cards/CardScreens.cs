namespace Drollmark.Game;

/// <summary>The map's card book, an album with a page for each set, and the popup that presents a new card.</summary>
public static class CardScreens
{
    public static void AddTo(SceneObject canvas)
    {
        AddBook(canvas);
        RewardPopup.AddTo(canvas);
    }

    internal static IEnumerable<CardSetType> Sets => Enumerable.Range(0, (int)CardSetType.Count).Cast<CardSetType>();

    internal static string TitleOf(CardSetType set) => $"CardSet_{set}";

    private static void AddBook(SceneObject canvas)
    {
        var panel = canvas.CoveringPanel(PanelID.CollectableCards);
        var book = panel.Add<CardsBookUI>();
        panel.Diorama(0, -42).Place(CardBase.Art["album"], 0, 0);
        book.contentContainer = panel.Area("Page", 0, -28, 1080, 560);

        // The grid counts the cards at their full size, which is larger than they are shown.
        book.contentContainer.Add(new LayoutGroup { Columns = 3, Spacing = new Vector2(-34, -4) });
        book.setButtons = [.. Sets.Select(set => panel.Ribbon(TitleOf(set), 0, 310, 560).Owner.Parent!)];
        book.leftArrow = panel.RoundButton(Icon.Back, -594, -42, Turning(book.PrevPage), Hue.Orange).Owner;
        book.rightArrow = panel.RoundButton(Icon.Next, 594, -42, Turning(book.NextPage), Hue.Orange).Owner;
        book.AddTopRow("Cards_Title", "Cards_Info", CharacterType.Snap);

        Action Turning(Action turn) => () =>
        {
            turn();
            Audio.Play("Card_Page");
            book.contentContainer.Shake(6, 0.15f);
        };
    }
}
