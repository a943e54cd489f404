/*
 * Turns each event into one ServiceJournal entry with its values as named details, whether or not
 * Initialise has been called.
 */
namespace Drollmark.Game.Services;

/// <summary>Writes the game's events to the journal.</summary>
internal sealed class LocalAnalytics : IAnalyticsKit
{
    private const string Kit = "analytics";

    private bool initialised;

    public void Initialise()
    {
        // The flag keeps repeated calls from writing the entry again.
        if (!initialised)
            ServiceJournal.Write(Kit, "initialise");
        initialised = true;
    }

    public void DesignEvent(string name) => ServiceJournal.Write(Kit, "design", ("name", name));

    public void ProgressionEvent(ProgressionStatus status, string levelType, int score) =>
        ServiceJournal.Write(Kit, "progression", ("status", status.ToString()), ("level", levelType), ("score", score));
}
