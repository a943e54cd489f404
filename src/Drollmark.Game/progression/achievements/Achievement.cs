namespace Drollmark.Game.Progression;

/// <summary>A live achievement: it watches the buses and completes itself when its condition holds.</summary>
public abstract class Achievement(Achievements achievements, AchievementDef def) : IDisposable
{
    public Achievements achievements { get; } = achievements;

    public AchievementDef def { get; } = def;

    public AchievementSaves.AchievementSave? saveData => achievements.saves.GetSave(this);

    /// <summary>Subscribes to the events that can complete it, unless it is complete.</summary>
    public void Listen()
    {
        if (!IsComplete())
            Subscribe();
    }

    /// <summary>1 or more means complete.</summary>
    public float GetProgress() => achievements.IsComplete(this) ? 1 : Measure();

    public bool IsComplete() => GetProgress() >= 1;

    /// <summary>The arguments of its description.</summary>
    public virtual object[] GetDescLocaleContext() => [];

    public bool TryComplete()
    {
        if (!IsComplete())
            return false;

        Complete();
        return true;
    }

    public bool IsClaimed() => achievements.IsClaimed(this);

    public bool CanClaim() => achievements.CanClaim(this);

    public void Claim() => achievements.Claim(this);

    public void Dispose()
    {
        Observers.RemoveAll(this);
        GC.SuppressFinalize(this);
    }

    protected abstract void Subscribe();

    /// <summary>The progress of an achievement that has not been recorded as complete.</summary>
    protected virtual float Measure() => 0;

    protected void Complete()
    {
        achievements.Complete(this);
        Observers.RemoveAll(this);
    }
}
