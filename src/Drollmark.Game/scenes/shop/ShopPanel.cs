/*
 * Builds the shop's panel and connects it to a GameShopScreen, which receives the shields' parent
 * and the collect button. The map and the stand-alone scene share one builder and differ in the
 * action behind the close button. The scene version returns to the title and adds a token counter
 * of its own.
 */
namespace Drollmark.Game;

/// <summary>The shop: a stall on the map's canvas, or in a scene of its own when it is entered from the title.</summary>
public static class ShopPanel
{
    /// <summary>For the map, to which it goes back by way of the token counter.</summary>
    public static GameShopScreen AddTo(SceneObject canvas) =>
        AddTo(canvas, () => MapController.Instance?.uiCurrency?.NavigateBackFromShop());

    /// <summary>
    /// The panel starts hidden, and the caller says where closing it leads.
    /// </summary>
    public static GameShopScreen AddTo(SceneObject canvas, Action back)
    {
        var root = canvas.Panel(PanelID.Shop).Owner.Hidden();
        // Keeps clicks on the shop from reaching what lies behind it.
        root.Require<Box>().BlocksClicks = true;
        var shop = root.Add<GameShopScreen>();
        var (art, stall) = (Drawing.Load("scenes/shop/stall"), root.Diorama());
        // The order of placing is the order of depth: the stall, then the shopkeeper, then the
        // front that covers the shopkeeper's lower part.
        stall.Place(art["stall"]);
        stall.Toy(CharacterType.Piggy, -3.3f, -2.4f, 1.7f).Act(Mood.Idle, Move.Wave);
        stall.Place(art["front"]);
        AddShieldItem(root.Plate(170, -8, 640, 330), shop);
        root.Ribbon("Shop_Title", 0, 290, 420);
        root.CloseButton(584, 306, back);
        return shop;
    }

    [Scene(SceneNames.Shop)]
    private static void BuildScene(SceneObject root)
    {
        var canvas = root.Interface(PanelID.Shop);
        AddTo(canvas, () => GameStateManager.Instance.SetGameState(GameState.Intro)).Owner.TokenCounter(-515, 308);
    }

    private static void AddShieldItem(SceneObject card, GameShopScreen shop)
    {
        card.Text("Shop_Shields", 0, 112, 560, 76, 28);
        card.Plate(0, 14, 580, 112, PlateStyle.Inset);
        shop.victoriesParent = card.Area("Shields", 0, 14);
        for (var i = 0; i < GameShopScreen.kShieldsForBonus; i++)
        {
            // Subtracting 2.5 centres a row of six, with slots running from -230 to 230. A
            // different kShieldsForBonus needs a different offset.
            var slot = shop.victoriesParent.Symbol(Icon.ShieldEmpty, (i - 2.5f) * 92, 0, 82).Owner;
            // The filled shield is a child of its empty slot, so it lies over it and follows its
            // position.
            slot.Symbol(Icon.Shield, size: 82).Owner.Swaying(5).Name = "Filled";
        }

        var prize = card.Area("Prize", 0, -96, 580, 80);
        prize.Add(new LayoutGroup { Spacing = new Vector2(12) });
        for (var i = 0; i < GameShopScreen.kBonusTokens; i++)
            prize.Symbol(Icon.Token, size: 70).Owner.Spinning(i % 2 == 0 ? 30 : -30);
        // Added after the tokens, so the layout group puts the button at the end of their row.
        shop.collectTokensButton = prize.TextButton("Shields_Collect", 0, 0, shop.CollectBonusTokens, Hue.Green);
        shop.collectTokensButton.Clicked += () => Audio.Play("Token");
    }
}
