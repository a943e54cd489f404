using System.CommandLine;

namespace Drollmark.Playtest;

internal static class ListCommand
{
    public static Command Create() => new Command("list", "Print each minigame's id and class").Doing(_ =>
    {
        var all = Trial.AllMinigames();
        using var rig = new GameRig();

        // Some templates size themselves to the run's difficulty.
        rig.WaitUntil(() => GameStateManager.InstanceOrNull is not null);
        var shelf = new SceneObject("Shelf").Hidden();
        foreach (var def in all)
        {
            var template = Resources.Load<Template>(def.GetResourcePath(MinigameDef.ResourceType.GamePrefab));
            Console.WriteLine($"{def.id}\t{template?.Spawn(shelf).Require<MiniGame>().GetType().Name}");
        }

        return Options.Report(rig.Errors);
    });
}
