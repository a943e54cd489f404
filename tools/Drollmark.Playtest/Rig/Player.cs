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

/// <summary>
/// A script for one minigame, held to what a person can see and do. It finds the things on stage through the minigame, but learns about
/// them only through its <see cref="Sight"/>: where they are drawn, how they move, how full a gauge shows. It never reads the rules' state,
/// their tuning or their chance, and it acts only through its <see cref="Hands"/>.
/// </summary>
public abstract class Player
{
    private static readonly Dictionary<string, Type> TypesById = typeof(Player).Assembly.GetTypes()
        .SelectMany(type => type.GetCustomAttributes<PlaysAttribute>().Select(plays => (plays.Id, type)))
        .ToDictionary();

    private Deed? script;
    private bool isDone;

    protected Hands Hands { get; private set; } = null!;

    /// <summary>What is drawn on the screen: all that the player may know of the things that it finds.</summary>
    protected Sight Sight { get; } = new();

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

    /// <summary>How a thing looks now, or null when none of it is drawn in view.</summary>
    protected Seen? Look(SceneObject thing) => Sight.Look(thing);

    /// <inheritdoc cref="Look(SceneObject)"/>
    protected Seen? Look(Component part) => Sight.Look(part.Owner);

    /// <summary>Where a point of the world shows on the screen, for a point that is drawn, such as the end of a painted track.</summary>
    protected static Vector2 OnScreen(Vector3 worldPoint) => Camera.Main!.WorldToScreen(worldPoint).XY;

    protected static Vector2 OnScreen(Vector2 worldPoint) => OnScreen(worldPoint.WithZ());

    /// <summary>Where a thing's origin shows on the screen, whether or not it is drawn: prefer <see cref="Look(SceneObject)"/>.</summary>
    protected static Vector2 OnScreen(SceneObject thing) => OnScreen(thing.Position);

    /// <summary>Tries to win. It may loop for ever: the script ends with the minigame.</summary>
    protected abstract IEnumerable<Deed> Good();

    /// <summary>Does nothing. Where that wins, override it to do the wrong thing.</summary>
    protected virtual IEnumerable<Deed> Careless() => [];

    private void Step(Skill skill)
    {
        Sight.Step();
        if (Minigame.state == BeginsIn)
            script ??= Hands.InTurn(skill == Skill.Good ? Good() : Careless());
        isDone = isDone || (script?.Invoke() ?? false);
        Hands.Step();
    }
}

public abstract class Player<TGame> : Player
    where TGame : MiniGame
{
    /// <summary>The minigame, for finding the things on its stage, which are then looked at. Its other fields are not for a player.</summary>
    protected TGame Game => (TGame)Minigame;

    /// <summary>The active components of a kind in the minigame, for finding things as <see cref="Game"/> is.</summary>
    protected List<T> All<T>()
        where T : class => Game.Owner.GetAllInChildren<T>();
}
