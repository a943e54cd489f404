namespace Drollmark.Game.Foundation;

/// <summary>Owns the three event buses and polls them every frame. Creates itself on first use.</summary>
public sealed class Observers : Component
{
    private readonly GameObserver gameBus = new();
    private readonly MinigameObserver minigameBus = new();
    private readonly SystemObserver systemBus = new();

    public static Observers instance => LongLived.GetOrCreate<Observers>();

    public static GameObserver game => instance.gameBus;

    public static MinigameObserver minigame => instance.minigameBus;

    public static SystemObserver system => instance.systemBus;

    /// <summary>Removes an owner's listeners from every bus.</summary>
    public static void RemoveAll(object target, bool force = false)
    {
        // Owners call this as they are destroyed, which is no time to create the buses.
        if (Singleton<Observers>.Instance is not { } root)
            return;

        root.gameBus.RemoveAll(target, force);
        root.minigameBus.RemoveAll(target, force);
        root.systemBus.RemoveAll(target, force);
    }

    /// <summary>The event type with a full name such as "GameObserver+MinigameComplete", or null.</summary>
    public static Type? FindEventType(string fullName) =>
        typeof(Observers).Assembly.GetType($"{typeof(Observers).Namespace}.{fullName}") is { } type && type.IsAssignableTo(typeof(IEvent))
            ? type
            : null;

    protected override void OnCreate() => LongLived.Claim(this);

    protected override void OnFrame()
    {
        gameBus.Poll();
        minigameBus.Poll();
        systemBus.Poll();
    }
}
