// PLACEHOLDER
namespace Drollmark.Game.Services;

public static class GameOnManager
{
    public static void GameHasFinished(int score)
    {
    }
}
