namespace Drollmark.Game.Progression;

/// <summary>Announces completed achievements one at a time. They wait while the scene has no banner.</summary>
public sealed class AchievementBanners : Component
{
    private readonly Queue<Achievement> bannerQueue = [];

    public void Init() => Observers.system.ListenSignal<SystemObserver.AchievementComplete>(this, done => Add(done.achievement));

    public void Add(Achievement achievement)
    {
        bannerQueue.Enqueue(achievement);
        TryShowNext();
    }

    public bool TryShowNext()
    {
        if (bannerQueue.Count == 0 || AchievementBannerUI.Instance is not { IsShowing: false } banner)
            return false;

        banner.Show(bannerQueue.Dequeue());
        return true;
    }

    protected override void OnFrame() => TryShowNext();
}
