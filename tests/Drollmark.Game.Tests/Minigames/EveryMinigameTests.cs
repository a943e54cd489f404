/*
 * Has simulated players play each playable minigame and compares their wins with what their skill
 * should bring, and checks that the list command describes each minigame. Wins runs the rounds and
 * fails on a logged error before it counts.
 */
using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

public class EveryMinigameTests
{
    /// <summary>Minigames whose rules cannot be lost, so that a careless player wins them as surely as a good one.</summary>
    public static readonly HashSet<string> CannotBeLost = ["Outdoors/Outdoors_Kumbaya"];

    public static TheoryData<string> Ids => [.. Trial.PlayableIds()];

    [Theory]
    [MemberData(nameof(Ids))]
    public void AGoodPlayerWinsAndACarelessOneLoses(string id)
    {
        Assert.InRange(Wins(id, Skill.Good, 0, 2, 4, 4), 3, 4);
        Assert.InRange(Wins(id, Skill.Careless, 0, 0, 0), CannotBeLost.Contains(id) ? 3 : 0, CannotBeLost.Contains(id) ? 3 : 1);
    }

    [Fact]
    public void EveryTemplateBuildsInARunningGame()
    {
        var (lines, errors) = ListCommand.Lines();
        Assert.Empty(errors);
        Assert.Equal(Trial.AllMinigames().Select(def => def.id), lines.Select(line => line.Split('\t')[0]));
        Assert.All(lines, line => Assert.Matches(@"^[^\t]+\t\w+$", line));
    }

    private static int Wins(string id, Skill skill, params int[] difficulties)
    {
        // The seed is the place in the list plus one, so the two plays at difficulty 4 differ. The
        // list is made at once, because each later pass over the query would play the rounds
        // again.
        var plays = difficulties.Select((difficulty, index) => new Trial(id, skill, difficulty, Seed: index + 1).Run()).ToList();
        Assert.Empty(plays.SelectMany(play => play.Errors).Distinct());
        return plays.Count(play => play.Won);
    }
}
