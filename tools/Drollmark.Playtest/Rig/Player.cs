using System.Reflection;

namespace Drollmark.Playtest;

public enum Skill
{
    Good,
    Careless,
}

/// <summary>Says which minigame a <see cref="Player"/> plays.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PlaysAttribute(string id) : Attribute
{
    public string Id => id;
}

/// <summary>A script for one minigame. It may look at anything in the scene, but acts only through its <see cref="Hands"/>.</summary>
public abstract class Player
{
    private static readonly Dictionary<string, Type> TypesById = typeof(Player).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<PlaysAttribute>().Select(plays => (plays.Id, type)))
        .ToDictionary();

    private Deed? script;
    private bool isDone;

    protected Hands Hands { get; private set; } = null!;

    /// <summary>The player's own chance, for whatever it varies: the game's stream is the game's.</summary>
    protected Random Chance { get; private set; } = null!;

    /// <summary>The state in which the script begins.</summary>
    protected virtual MinigameStates BeginsIn => MinigameStates.InPlay;

    private protected MiniGame Minigame { get; private set; } = null!;

    /// <summary>Returns what to call after every step for as long as the minigame lives.</summary>
    public static Action For(MiniGame minigame, Skill skill)
    {
        if (!TypesById.TryGetValue(minigame.def.id, out var type))
            throw new InvalidOperationException($"No scripted player plays '{minigame.def.id}'");
        var player = (Player)Activator.CreateInstance(type)!;
        var seed = App.Current.Host.Seed;
        (player.Minigame, player.Hands, player.Chance) = (minigame, new Hands(App.Current.Input, Person.Stream(seed, 1)), Person.Stream(seed, 2));
        return () => player.Step(skill);
    }

    protected static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).XY;

    protected static Vector2 OnScreen(Vector2 worldPoint) => OnScreen(worldPoint.WithZ());

    protected static Vector2 OnScreen(SceneObject thing) => OnScreen(thing.Position);

    /// <summary>Tries to win. It may loop for ever: the script ends with the minigame.</summary>
    protected abstract IEnumerable<Deed> Good();

    /// <summary>Does nothing. Where that wins, override it to do the wrong thing.</summary>
    protected virtual IEnumerable<Deed> Careless() => [];

    private void Step(Skill skill)
    {
        if (Minigame.state == BeginsIn)
            script ??= Hands.InTurn(skill == Skill.Good ? Good() : Careless());
        isDone = isDone || (script?.Invoke() ?? false);
        Hands.Step();
    }
}

public abstract class Player<TGame> : Player
    where TGame : MiniGame
{
    protected TGame Game => (TGame)Minigame;

    /// <summary>The active components of a kind in the minigame.</summary>
    protected List<T> All<T>()
        where T : class => Game.Owner.GetAllInChildren<T>();
}
