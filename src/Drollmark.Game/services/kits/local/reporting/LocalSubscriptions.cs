/*
 * Notes the set-up flags and the user properties as journal entries under one kit name.
 */
namespace Drollmark.Game.Services;

/// <summary>Writes to the journal, but never the key.</summary>
internal sealed class LocalSubscriptions : ISubscriptionKit
{
    private const string Kit = "subscriptions";

    public void Initialise(string projectKey, bool analyticsOnly, bool production, bool kidsMode) =>
        ServiceJournal.Write(Kit, "initialise", ("analyticsOnly", analyticsOnly), ("production", production), ("kidsMode", kidsMode));

    public void SetUserProperty(string name, string value) => ServiceJournal.Write(Kit, "property", (name, value));

    /// <summary>
    /// Goes through SetUserProperty, so the id appears as a "property" entry with "advertisingId"
    /// as its key.
    /// </summary>
    public void SetAdvertisingId(string id) => SetUserProperty("advertisingId", id);
}
