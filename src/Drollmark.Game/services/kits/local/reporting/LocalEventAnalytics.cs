/*
 * Answers the consent question with false through Later, after the call has returned, and notes
 * each Start in the journal.
 */
namespace Drollmark.Game.Services;

/// <summary>Sends nothing anywhere, and so needs no consent.</summary>
internal sealed class LocalEventAnalytics : IEventAnalyticsKit
{
    public bool HasStarted { get; private set; }

    public string UserId => "local";

    public void AskIfConsentIsRequired(Action<bool> answer) => Later.Do(() => answer(false));

    public void Start()
    {
        HasStarted = true;
        ServiceJournal.Write("event-analytics", "start");
    }
}
