/*
 * Declares the events that this bus can carry, each a small read-only value marked with
 * ISystemEvent. A sender builds one and passes it to Dispatch, as LocNotifier does with
 * RefreshLocales. Copying an event copies only references, so a receiver of AchievementClaimed
 * sees the sender's own rewards list.
 */
namespace Drollmark.Game.Foundation;

/// <summary>The bus for achievements, unlocks, rewards, language and navigation.</summary>
public sealed class SystemObserver : BaseObserver<ISystemEvent>
{
    public readonly record struct AchievementComplete(Achievement achievement) : ISystemEvent;

    public readonly record struct AchievementClaimed(Achievement achievement, List<Reward> rewards) : ISystemEvent;

    public readonly record struct AchievementClaimAnimComplete(Achievement achievement) : ISystemEvent;

    public readonly record struct ReceivedReward(Reward reward) : ISystemEvent;

    public readonly record struct RefreshLocales : ISystemEvent;

    public readonly record struct OnRefreshInterstitial : ISystemEvent;

    public readonly record struct NavigateBack(PanelID from, PanelID to) : ISystemEvent;

    public readonly record struct CardUnlocked(CardDef def) : ISystemEvent;

    public readonly record struct CharacterUnlocked(CharacterDef def) : ISystemEvent;
}
