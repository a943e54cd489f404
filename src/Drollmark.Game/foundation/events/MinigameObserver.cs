namespace Drollmark.Game.Foundation;

/// <summary>The bus for what happens inside a minigame.</summary>
public sealed class MinigameObserver : BaseObserver<IMinigameEvent>
{
    public readonly record struct PluckFeather(PluckableObject feather) : IMinigameEvent;

    public readonly record struct SpinWheelOfMisfortune(MinigameWheelOfMisfortune.WOMPrizes prize, bool success) : IMinigameEvent;
}
