using System.CommandLine;

namespace Drollmark.Playtest;

public static class ListCommand
{
    public static Command Create() => new Command("list", "Print each minigame's id and class").Doing(_ =>
    {
        var (lines, errors) = Lines();
        lines.ForEach(Console.WriteLine);
        return Options.Report(errors);
    });

    /// <summary>A line per minigame in the table: its id, a tab, the class of the rules that its template builds.</summary>
    public static (List<string> Lines, List<string> Errors) Lines()
    {
        var all = Trial.AllMinigames();
        using var rig = new GameRig();

        // Templates size themselves by the run's difficulty, so they are built once the game is up.
        rig.WaitUntil(() => GameStateManager.InstanceOrNull?.GameState is not (null or GameState.None), seconds: 10);
        var shelf = new SceneObject("Shelf").Hidden();
        var lines = all.Select(def =>
        {
            var template = Resources.Load<Template>(def.GetResourcePath(MinigameDef.ResourceType.GamePrefab));
            return $"{def.id}\t{template?.Spawn(shelf).Require<MiniGame>().GetType().Name}";
        }).ToList();
        return (lines, rig.Errors);
    }
}
