// PLACEHOLDER
namespace Drollmark.Game.Services;

public static class FirebaseRemoteConfigManager
{
    public static int GetMiniGamesAdCooldown() => 2;
}
