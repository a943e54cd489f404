/*
 * Plays two minigames through whole debug rounds to check how the covers hide one beetle and what
 * a tap on them decides. Start begins a DebugRound whose Finished callback fills the shared
 * results field, waits for play and returns the running minigame; Tap clicks a cover and waits for
 * that callback. The results are therefore read only after Tap, and xUnit's new instance per case
 * keeps one round's result out of the next.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>The twins in which covers lift in turn and one hides the beetle.</summary>
public sealed class HiddenBugTests : IDisposable
{
    private readonly GameRig rig = new();
    private MinigameResults? results;

    public static TheoryData<string, int> Plays => new()
    {
        { "GoT/GoT_PoisonCake", 0 },
        { "GoT/GoT_PoisonCake", 8 },
        { "GoT/GoT_PoisonCake", 30 },
        { "Outdoors/Outdoors_Foraging", 0 },
        { "Outdoors/Outdoors_Foraging", 8 },
        { "Outdoors/Outdoors_Foraging", 30 },
    };

    public void Dispose() => rig.Dispose();

    // A guess wins one time in as many covers as there are: with four or more, seldom; and the beetle is always shown in time to act on.
    [Theory]
    [MemberData(nameof(Plays))]
    public void FourCoversOrMoreOneBeetleAndEveryCoverLiftsInTime(string id, int difficulty)
    {
        var game = Start(id, difficulty);
        Assert.True(game.rocks.Length >= 4);
        Assert.Single(game.rocks, rock => rock.ContainsBug);
        var reactAndReach = 0.6f;
        // The latest a cover may start to lift, plus 0.6 to see and reach it, must fall strictly
        // inside the game time, or a round could be lost without a fair chance.
        Assert.All(game.rocks, rock => Assert.True(rock.openDelayMax.CurrentVal + reactAndReach < game.GetGameTime()));
    }

    [Theory]
    [InlineData("GoT/GoT_PoisonCake")]
    [InlineData("Outdoors/Outdoors_Foraging")]
    public void TheBeetlesCoverWinsWhileItIsDown(string id)
    {
        var game = Start(id, 0);
        var bugged = Array.Find(game.rocks, rock => rock.ContainsBug)!;
        Assert.False(bugged.isOpen);
        Tap(bugged);
        Assert.True(results!.won);
    }

    [Theory]
    [InlineData("GoT/GoT_PoisonCake")]
    [InlineData("Outdoors/Outdoors_Foraging")]
    public void AnEmptyCoverLosesWhileItIsUp(string id)
    {
        var game = Start(id, 0);
        var empty = Array.Find(game.rocks, rock => !rock.ContainsBug)!;
        // An empty cover starts down, and the case under test is a tap while it is up, so the tap
        // waits.
        rig.WaitUntil(() => empty.isOpen);
        Tap(empty);
        Assert.False(results!.won);
    }

    private MinigameHiddenBugBase Start(string id, int difficulty)
    {
        new DebugRound { Id = id, Difficulty = difficulty, Finished = finished => results = finished }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.State == MinigameStates.InPlay);
        return (MinigameHiddenBugBase)MinigameManager.Instance.currentMinigame!;
    }

    private void Tap(ForagingRock rock)
    {
        // The click is aimed by projecting the cover's world position through the current camera,
        // so it needs a main camera.
        rig.Click(Camera.Main!.WorldToScreen(rock.Owner.Position).XY);
        rig.WaitUntil(() => results is not null);
        Assert.Empty(rig.Errors);
    }
}
