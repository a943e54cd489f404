// PLACEHOLDER
namespace Drollmark.Game.Services;

public sealed class Leaderboards : Component
{
    public static Leaderboards? instance => Singleton<Leaderboards>.Instance;

    public void PostMinigameScore(RoundType roundType, MinigameType minigameType, int score)
    {
    }
}
