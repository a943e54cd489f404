namespace Drollmark.Game.Foundation;

/// <summary>The screens of the interface. A scene holds at most one panel of each.</summary>
public enum PanelID
{
    MinigamePopup,
    Inventory,
    GameHUD,
    KRAWPopup,
    PledgeLeaderboard,
    Popups,
    Settings,
    Shop,
    Faster,
    Allegiance,
    TrainSafety,
    GameOver,
    MapHUD,
    Pause,
    Syncing,
    Achievements,
    CollectableCards,
    RewardPopup,
    AchievementBanner,
    GameOn,
    Advent,
}
