// PLACEHOLDER
namespace MZ.Minigame;

public sealed class MinigameWheelOfMisfortune : MiniGame
{
    public enum WOMPrizes
    {
        None,
        Life,
        Tokens,
        Spin,
        Character,
    }
}
