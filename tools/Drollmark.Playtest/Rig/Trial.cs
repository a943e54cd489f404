namespace Drollmark.Playtest;

/// <summary>One play of one minigame by a scripted player, in a fresh copy of the game.</summary>
public sealed record Trial(string Id, Skill Skill, int Difficulty, int Seed, string Language = "en")
{
    private const float LongestPlay = 60;

    /// <summary>Every minigame in the table.</summary>
    public static List<MinigameDef> AllMinigames()
    {
        using var rig = new GameRig();
        return MinigameManager.GetAllMiniGameSet().minigames;
    }

    /// <summary>The ids of all that can be won by skill, which leaves out the prize wheel.</summary>
    public static List<string> PlayableIds() => [.. AllMinigames().Where(def => def.type != MinigameType.WheelOfMisfortune).Select(def => def.id)];

    /// <param name="watch">Called after every step in which the minigame lives.</param>
    public (bool Won, List<string> Errors) Run(Action<MiniGame>? watch = null)
    {
        using var rig = new GameRig(new AppHost { Seed = Seed, SystemLanguage = Language });
        return (PlayIn(rig, watch), rig.Errors);
    }

    /// <summary>Plays in a game that is already running, whose seed and language are its own. Returns whether it was won.</summary>
    public bool PlayIn(GameRig rig, Action<MiniGame>? watch = null)
    {
        MinigameResults? results = null;
        Action? afterStep = null;
        new DebugRound { Id = Id, Difficulty = Difficulty, Finished = finished => results = finished }.Begin();
        try
        {
            rig.WaitUntil(() => MinigameManager.InstanceOrNull?.currentMinigame is not null, seconds: 5);
            var minigame = MinigameManager.Instance.currentMinigame!;
            var play = Player.For(minigame, Skill) + (() => watch?.Invoke(minigame));
            rig.Stepped += afterStep = () => (minigame.IsAlive() ? play : null)?.Invoke();
            rig.WaitUntil(() => results is not null, LongestPlay, "the end of the outro");
        }
        catch (TimeoutException stuck)
        {
            rig.Errors.Add(stuck.Message);
        }

        rig.Stepped -= afterStep;
        return results?.won ?? false;
    }
}
