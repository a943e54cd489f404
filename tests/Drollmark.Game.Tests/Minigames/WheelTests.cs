/*
 * Checks the odds, prizes and bookkeeping of the wheel by spinning it with many seeds. Spin runs
 * SpinOnce for each seed in parallel, each with a rig of its own, and the tests judge the
 * collected results. SpinOnce starts the game, lets the test prepare the saved state, clicks
 * through the round and checks what must hold for any spin before it returns the prize, the loss
 * count and the tokens.
 */
using Drollmark.Playtest;
using WOMPrizes = MZ.Minigame.MinigameWheelOfMisfortune.WOMPrizes;

namespace Drollmark.Game.Tests;

public class WheelTests
{
    private const string Losses = MinigameWheelOfMisfortune.kConsecutiveLossesKey;

    [Fact]
    public void AboutOneSpinInThreeWinsAndEveryLossIsCounted()
    {
        var spins = Spin(200, () => Prefs.SetInt(Losses, 2));

        // Of 200 spins, 55 to 85 wins is 27.5 to 42.5 per cent. Starting from 2 losses, a lost
        // spin must store 3 and a win must store 0.
        Assert.InRange(spins.Count(spin => spin.Prize != WOMPrizes.None), 55, 85);
        Assert.All(spins, spin => Assert.Equal(spin.Prize == WOMPrizes.None ? 3 : 0, spin.Losses));
    }

    [Theory]
    [InlineData(10, false, new[] { WOMPrizes.Life, WOMPrizes.Tokens, WOMPrizes.Spin, WOMPrizes.Character })]
    [InlineData(11, false, new[] { WOMPrizes.Life, WOMPrizes.Spin, WOMPrizes.Character })]
    [InlineData(0, true, new[] { WOMPrizes.Life, WOMPrizes.Tokens, WOMPrizes.Spin })]
    public void AfterThreeLossesTheSpinWinsOneOfThePrizesStillWorthHaving(int tokens, bool ownsEveryToy, WOMPrizes[] offered)
    {
        var spins = Spin(24, () =>
        {
            Prefs.SetInt(Losses, 3);
            Inventory.Currencies.Set(Inventory.CurrencyTypes.Tokens, tokens);
            foreach (var toy in ownsEveryToy ? Defs.characters.defsList : [])
                Unlockables.character.Unlock(toy);
        });

        // Sorted by enum value, so each offered array must be in that order too. The 24 seeds
        // together have to hit each offered prize and no other.
        Assert.Equal(offered, spins.Select(spin => spin.Prize).Distinct().Order());
        Assert.All(spins, spin => Assert.Equal(spin.Prize == WOMPrizes.Tokens ? tokens + 1 : tokens, spin.Tokens));
    }

    private static List<(WOMPrizes Prize, int Losses, int Tokens)> Spin(int times, Action prepare) =>
        [.. Enumerable.Range(1, times).AsParallel().Select(seed => SpinOnce(seed, prepare))];

    private static (WOMPrizes Prize, int Losses, int Tokens) SpinOnce(int seed, Action prepare)
    {
        using var rig = new GameRig(new AppHost { Seed = seed });
        rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState == GameState.Intro);
        // Runs after startup has reached the intro and before the round begins, so the wheel sees
        // the prepared values.
        prepare();
        List<MinigameObserver.SpinWheelOfMisfortune> announced = [];
        Observers.minigame.ListenSignal<MinigameObserver.SpinWheelOfMisfortune>(rig, announced.Add);
        new DebugRound { Id = "WheelOfMisfortune/Wheel", Finished = _ => { } }.Begin();

        rig.Click("Wheel_Spin");
        rig.Click("Wheel_OK");

        var (prize, success) = Assert.Single(announced);
        Assert.Equal(prize != WOMPrizes.None, success);
        Assert.Equal((1, 1), (SaveState.minigame.daily.numWOMSpins.value, SaveState.minigame.total.numWOMSpins.value));
        // After Life or Spin there must be no end-of-round results; after Tokens, Character or no
        // prize there must be some.
        Assert.Equal(prize is WOMPrizes.Life or WOMPrizes.Spin, GameStateManager.Instance.endRoundResults is null);
        Assert.Empty(rig.Errors);
        return (prize, Prefs.GetInt(Losses), Inventory.Currencies.Get(Inventory.CurrencyTypes.Tokens));
    }
}
