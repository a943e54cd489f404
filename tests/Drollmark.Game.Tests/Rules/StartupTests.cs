/*
 * Launches through the game's own entry point with no table overrides, and checks that ten frames
 * reach the title with the starting tokens and with the consent message as the only error.
 */
namespace Drollmark.Game.Tests.Rules;

public sealed class StartupTests : RulesRig
{
    [Fact]
    public void TheGameReachesItsTitleWithEveryTableSound()
    {
        Launch(GameEntry.Start);
        Step(10);

        Assert.Equal((SceneNames.Intro, GameState.Intro), (Scenes.Active.Name, GameStateManager.Instance.GameState));
        Assert.Equal(3, Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens));
        Assert.All(Enum.GetValues<MinigameType>().Except([MinigameType.Count]), type => Assert.NotNull(Defs.minigames.GetType(type)));
        Assert.StartsWith("TrackingConsent is unable to request", Assert.Single(Errors));
    }
}
