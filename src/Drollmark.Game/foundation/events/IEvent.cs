namespace Drollmark.Game.Foundation;

/// <summary>A small value record sent over one of the buses.</summary>
public interface IEvent;

/// <summary>An event of the game bus.</summary>
public interface IGameEvent : IEvent;

/// <summary>An event of the minigame bus.</summary>
public interface IMinigameEvent : IEvent;

/// <summary>An event of the system bus.</summary>
public interface ISystemEvent : IEvent;
