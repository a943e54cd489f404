using Drollmark.Playtest;

namespace Drollmark.Game.Tests;

/// <summary>Plays a minigame with no scripted player: the test works the mouse itself, with the rules in view.</summary>
internal static class DrivenPlay
{
    /// <param name="eachStep">Called after every step of the minigame, from its creation to the end of its outro.</param>
    /// <returns>Whether it was won, how many steps its outro lasted, and the errors logged.</returns>
    public static (bool Won, int OutroSteps, List<string> Errors) Play<TGame>(string id, int difficulty, Action<TGame> eachStep)
        where TGame : MiniGame
    {
        using var rig = new GameRig(new AppHost { Seed = 1 });
        var (outroSteps, won) = (0, (bool?)null);
        new DebugRound { Id = id, Difficulty = difficulty, Finished = results => won = results.won }.Begin();
        rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null, seconds: 5);
        var game = (TGame)MinigameManager.Instance.currentMinigame!;
        rig.Stepped += () =>
        {
            if (won is not null)
                return;
            eachStep(game);
            outroSteps += game.state == MinigameStates.ShowingOutro ? 1 : 0;
        };
        rig.WaitUntil(() => won is not null, seconds: 30, "the end of the outro");
        return (won!.Value, outroSteps, [.. rig.Errors]);
    }
}
