/*
 * Journals advertiser settings and activations at once, whether or not Initialise has been called.
 */
namespace Drollmark.Game.Services;

/// <summary>Writes what a social kit would be told to the journal.</summary>
internal sealed class LocalSocial : ISocialKit
{
    private const string Kit = "social";

    public bool IsInitialised { get; private set; }

    /// <summary>
    /// The flag is set just before done runs, so the callback can rely on it, but code straight
    /// after this call cannot.
    /// </summary>
    public void Initialise(Action done) => Later.Do(() =>
    {
        IsInitialised = true;
        done();
    });

    public void SetAdvertiserTracking(bool tracking, bool collectsId) =>
        ServiceJournal.Write(Kit, "advertiser", ("tracking", tracking), ("collectsId", collectsId));

    public void ReportActivation() => ServiceJournal.Write(Kit, "activate");
}
